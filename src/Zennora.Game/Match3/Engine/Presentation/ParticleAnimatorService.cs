/*
 * Links item views to the effects service: AddSpawnListener subscribes SpawnParticle to a view's
 * spawn event and sets the colour, and RemoveSpawnlistener ends the subscription. Both ignore a
 * null view or one without the animator component.
 */
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Plays the effects that items ask for in their clips.</summary>
public sealed class ParticleAnimatorService : BaseService
{
    public void AddSpawnListener(BaseItemView? view, ElementColors color)
    {
        if (view?.ParticleAnimatorComponent is not { } effects)
            return;

        effects.GameMode = true;
        effects.SPAWN_EVENT += SpawnParticle;
        effects.SetColor(color);
    }

    public void RemoveSpawnlistener(BaseItemView? view) => view?.ParticleAnimatorComponent?.SPAWN_EVENT.Remove(SpawnParticle);

    public void SpawnParticle(string name, Node container, bool includeInParent, ElementColors color)
    {
        // Without a colour, includeInParent has no effect: only the coloured call receives the
        // container.
        if (color == ElementColors.None)
            _services.PowerUpFXService.PlayFx(container.Position, name);
        else
            _services.PowerUpFXService.PlayColorFx(container.Position, name, color, includeInParent ? container : null);
    }
}
