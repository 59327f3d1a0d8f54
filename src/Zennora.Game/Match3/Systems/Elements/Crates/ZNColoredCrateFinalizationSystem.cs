/*
 * Picks the effect shown when a coloured crate loses a layer.
 */
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Elements.Crates;

public sealed class ZNColoredCrateFinalizationSystem(Contexts contexts, ServicesContext services)
    : ColoredCrateFinalizationSystem(contexts, services)
{
    private const int OuterLayer = 2;

    protected override void PlayGradationEffect(Vector2 position, int gradation, ElementColors color)
    {
        // From gradation 2 up, one effect serves and takes the colour as an argument. Below that,
        // colour and gradation are part of the effect's name.
        if (gradation >= OuterLayer)
            _services.PowerUpFXService.PlayColorFx(position, TypeParticle.ColoredCrateDestroyFX + OuterLayer, color);
        else
            _services.PowerUpFXService.PlayFx(position, $"{TypeParticle.ColoredCrateDestroyFX}{color}{gradation}");
    }
}
