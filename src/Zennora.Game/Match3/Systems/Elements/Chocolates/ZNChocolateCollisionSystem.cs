/*
 * Adds a particle effect at the view's position to the destroy animation, and leaves the rest of
 * the break to the base class.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Elements.Chocolates;

public sealed class ZNChocolateCollisionSystem(Contexts contexts, ServicesContext services)
    : ChocolateCollisionSystem(contexts, services)
{
    protected override void PlayDestroyAniimation(BaseItemView view)
    {
        base.PlayDestroyAniimation(view);
        _services.PowerUpFXService.PlayFx(view.Position, TypeParticle.ChocolateDestroyFX);
    }
}
