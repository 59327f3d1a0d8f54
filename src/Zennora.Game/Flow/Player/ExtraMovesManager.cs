namespace Zennora.Game.Flow.Player;

public sealed class ExtraMovesManager : BaseManager
{
    public int ExtraMovesPurchaseStep => 0;
}
