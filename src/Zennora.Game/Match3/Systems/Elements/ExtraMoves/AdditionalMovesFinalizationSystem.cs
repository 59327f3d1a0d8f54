/*
 * Turns a hit on an extra-moves item into a flight to the moves counter. The cell is freed and the
 * score given at once, while the moves are added and the views returned in the callback at the end
 * of the flight.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Goals;

namespace Zennora.Game.Match3.Systems.Elements.ExtraMoves;

/// <summary>Sends extra moves that are hit to the moves counter. They count when they arrive.</summary>
public sealed class AdditionalMovesFinalizationSystem(Contexts contexts, ServicesContext services)
    : ElementHitSystem(contexts, services, ElementTypes.AdditionalMoves)
{
    private const float FlightSeconds = 2.5f;

    protected override void OnHit(GameEntity item)
    {
        // The count is read now because the callback runs after the item has given up its cell.
        var (view, moves) = (ViewOf<AdditionalMovesView>(item), item.additionalMoves.MovesCount);
        view.Animation = ItemAnimationsConstants.FLY;
        var trail = _services.ParticleViews.Pool.Pop(TypeParticle.AdditionalMovesFlyFX)!;
        trail.Node.SetParent(view.ParticlesContainer);
        trail.Node.LocalPosition = Vector2.Zero;
        trail.PlayAll();

        // Without a HUD, the item's own position serves as the goal of the flight.
        var counter = _services.Match2Finalization.ViewHud?.MovesCountPosition ?? view.Position;
        _services.GoalService.FlyTo(counter, item, FlightSeconds, OnAnimationEnd);
        item.BecomeEmptyCell();
        Score();

        void OnAnimationEnd()
        {
            Match2Events.AddMove(moves);
            _services.ParticleViews.Pool.Push(trail);
            PutAway(item);
        }
    }
}
