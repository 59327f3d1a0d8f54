namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>Remembers an item's layers from before a hit, for the score.</summary>
public sealed class OldGradationService : BaseService
{
    public void AddNewGradationItem(GameEntity entity) { }
}
