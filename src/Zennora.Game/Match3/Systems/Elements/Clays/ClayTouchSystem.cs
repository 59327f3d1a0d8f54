/*
 * Answers a tap on a clay tile that has a ClayView. The tile shakes with a sound unless it hides a
 * ClayAim or is already animating; in those cases the held preview shakes instead, without a sound
 * and only if it is at rest.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Systems.Touches;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Covers;

namespace Zennora.Game.Match3.Systems.Elements.Clays;

/// <summary>A tapped tile shakes. One that hides a goal item, or is busy, leaves that to what it holds.</summary>
public sealed class ClayTouchSystem(Contexts contexts, ServicesContext services) : BaseTouchSystem(contexts, services)
{
    protected override bool Filter(GameEntity entity) => ClayLogicSystem.IsClay(entity) && base.Filter(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var tile in entities)
        {
            if (_services.ItemViews.Pool.Get(tile) is not ClayView view)
                continue;

            // A tile with no child passes the first test, so an empty one shakes too.
            if (tile is not { hasChild: true, child.Value.Type: ElementTypes.ClayAim } && !view.IsAnimationPlay)
            {
                view.Animation = ItemAnimationsConstants.WRONG_TAP;
                _services.SoundService.Play(SoundName.WrongMove);
            }
            else if (view.PreviewElement is { IsAnimationPlay: false } held)
            {
                held.Animation = ItemAnimationsConstants.WRONG_TAP;
            }

            // Cleared even if nothing could shake, so the tap is used up and not kept for later.
            tile.touchItem.IsClicked = false;
        }
    }
}
