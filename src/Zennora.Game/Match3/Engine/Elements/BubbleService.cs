namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>Finds the bubble over a cell and bursts it.</summary>
public sealed class BubbleService : BaseService
{
    public bool IsEntityAvailableForBubble(GameEntity entity) =>
        entity is { isDestroy: false, isForceDestroy: false, hasItemPosition: true, hasSize: false, hasParent: false }
        && entity.elementType.Value is not (ElementTypes.Cage or ElementTypes.Clay or ElementTypes.ClayEmpty or ElementTypes.ClayAim
            or ElementTypes.Generator or ElementTypes.GeneratorBubble or ElementTypes.Bubble or ElementTypes.Wall);

    public void CheckDestroyBuble(List<GameEntity> entities) { }

    public void DestroyBubleByPosition(Vector2 position) { }
}
