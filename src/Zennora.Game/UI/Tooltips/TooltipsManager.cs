namespace Zennora.Game.UI.Tooltips;

public sealed class TooltipsManager : BaseManager
{
    public OneListener<ToolTipType> OPEN = new(), CLOSE = new();
}
