/*
 * Overrides the hooks of the base goal service. A view that is an IGoalFlyEffect has a trail
 * attached before it flies and keeps it in Effect, which is how the restore after the flight finds
 * it to release. Other views go through the base steps alone.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Goals;

namespace Zennora.Game.Match3.Engine.Goals;

/// <summary>Gives flying items their trails and their own sizes, and one sound for every landing.</summary>
public sealed class ZNGoalService : GoalService
{
    protected override void PrepareViewToFly(BaseItemView view, Vector2 initialPosition)
    {
        base.PrepareViewToFly(view, initialPosition);
        if (view is IGoalFlyEffect flyer)
            flyer.Effect = _services.PowerUpFXService.AttachTrail(flyer.EffectType, flyer.EffectContainer);
    }

    protected override void RestoreViewAfterFly(BaseItemView view)
    {
        // Matches only while a trail is held; clearing Effect below keeps a second restore from
        // releasing the same trail twice.
        if (view is IGoalFlyEffect { Effect: { } trail } flyer)
        {
            _services.PowerUpFXService.ReleaseTrail(trail);
            flyer.Effect = null;
        }

        base.RestoreViewAfterFly(view);
    }

    protected override float GetScaleValue(ElementTypes type) => type switch
    {
        ElementTypes.DropElement or ElementTypes.Ufo => 0.8f,
        ElementTypes.SuitCase => 1.7f,
        ElementTypes.Generator => 1.4f,
        _ => base.GetScaleValue(type),
    };

    protected override void PlayTargetSound(GoalInfo goalInfo) => _services.SoundService.Play(SoundName.TargetHit);
}
