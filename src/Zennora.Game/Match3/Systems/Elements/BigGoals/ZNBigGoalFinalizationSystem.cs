/*
 * Replaces the pooled pastry burst with a particle effect at the pastry's position, and animates
 * the box as well when it survives the hit.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Boxes;

namespace Zennora.Game.Match3.Systems.Elements.BigGoals;

public sealed class ZNBigGoalFinalizationSystem(Contexts contexts, ServicesContext services)
    : BigGoalFinalizationSystem(contexts, services)
{
    protected override void DestroyCroiassant(BigGoalView? boxView, Node croissant)
    {
        boxView?.Animation = ItemAnimationsConstants.ACTIVATE;
        _services.PowerUpFXService.PlayFx(croissant.Position, TypeParticle.BoxOfSweetsDonutDestroyFX);
        // Take picks out pastries by this flag, so an override has to clear it too.
        croissant.Active = false;
    }
}
