namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>Finds the bubble over a cell and bursts it.</summary>
public sealed class BubbleService : BaseService
{
    public void CheckDestroyBuble(List<GameEntity> entities) { }

    public void DestroyBubleByPosition(Vector2 position) { }
}
