/*
 * Adds a particle effect at the view's position to the clock's destroy animation, and leaves hits,
 * score and removal to the base class.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Elements.Clocks;

public sealed class ZNClockFinalizationSystem(Contexts contexts, ServicesContext services)
    : ClockFinalizationSystem(contexts, services)
{
    protected override void PlayDestroyEffect(BaseItemView view)
    {
        base.PlayDestroyEffect(view);
        _services.PowerUpFXService.PlayFx(view.Position, ZNTypeParticle.ClockDestroyFX);
    }
}
