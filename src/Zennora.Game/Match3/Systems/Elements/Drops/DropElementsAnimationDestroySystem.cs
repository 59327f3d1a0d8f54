/*
 * Reacts when an item finishes moving: a drop element on a fitting drop point is destroyed by a
 * routine, and one elsewhere may play its landing. The constructor subscribes and Cleanup
 * unsubscribes. The reactive side does nothing, as Filter refuses every entity.
 */
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Drops;

/// <summary>
/// Collects a drop element that ends a fall on a drop point. It works by the board's event, and is here for its routines.
/// </summary>
public sealed class DropElementsAnimationDestroySystem : BaseReactiveSystem
{
    public DropElementsAnimationDestroySystem(Contexts contexts, ServicesContext services) : base(contexts.game, services) =>
        services.GameBoardEvents.ON_MOVING_ITEM_COMPLETE += CheckCompleteDropElement;

    public override void Cleanup()
    {
        base.Cleanup();
        // Pairs with the constructor. Left subscribed, the handler would go on running after
        // cleanup.
        _services.GameBoardEvents.ON_MOVING_ITEM_COMPLETE -= CheckCompleteDropElement;
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Interactive.Added;

    protected override bool Filter(GameEntity entity) => false;

    protected override void Execute(List<GameEntity> entities) { }

    private void CheckCompleteDropElement(Vector2Int cell)
    {
        // An empty cell gives null, which fails the pattern as well.
        if (_gameContext.GetEntityWithItemPosition(cell) is not { hasDropDown: true, hasUfo: false } drop)
            return;

        var view = _services.ItemViews.Pool.Get<BaseItemView>(drop);
        var isBig = drop.dropDown.ElementTypes == ElementTypes.BigDropElement;
        // Size and point must agree: a big element on an ordinary point is not collected and can
        // only land.
        if (isBig && _services.DropDownService.IsBigDropPoint(cell))
            ExecuteTask(_services.DropElementDestroyService.DestroyBigCactus(drop, view.AnimationLength));
        else if (!isBig && _services.DropDownService.IsDropDownPoint(cell))
            ExecuteTask(_services.DropElementDestroyService.DestroyCactus(drop, view.AnimationLength));
        else if (drop.hasCollisionAnimation)
            view.Animation = ItemAnimationsConstants.LANDING;
    }
}
