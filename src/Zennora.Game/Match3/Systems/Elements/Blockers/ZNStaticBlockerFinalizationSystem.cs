/*
 * Gives a blocker that survives a hit its own sounds and look, and leaves its destruction to the
 * base class.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Elements.Blockers;

public sealed class ZNStaticBlockerFinalizationSystem(Contexts contexts, ServicesContext services)
    : StaticBlockerFinalizationSystem(contexts, services)
{
    public static SoundName GetSoundName(int gradation) => gradation == 1 ? SoundName.ButterfliesOpen : SoundName.ButterfliesOn;

    protected override void ValidateSkin(GameEntity entity)
    {
        var count = entity.gradation.RemainingCount;
        Sound(GetSoundName(count));
        var view = ShowLoss(entity);
        // The same effect that the base class plays at this count, where 1 + 1 gives layer 2;
        // other counts get none.
        if (count == 1)
            _services.PowerUpFXService.PlayFx(view.Position, TypeParticle.StaticBlockerDestroyFX + 2);
        // The base method is not called, so the hit has to be cleared here.
        entity.ClearHit();
    }
}
