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
        if (view is not IGoalFlyEffect flyer || _services.ParticleViews.Pool.Pop(flyer.EffectType) is not { } trail)
            return;

        flyer.Effect = trail;
        trail.Node.SetParent(flyer.EffectContainer);
        trail.Node.LocalPosition = Vector2.Zero;
    }

    protected override void RestoreViewAfterFly(BaseItemView view)
    {
        if (view is IGoalFlyEffect { Effect: { } trail } flyer)
        {
            trail.Node.SetParent(_services.ParticleViews.Pool.GetParticleContainer(), keepWorld: true);
            trail.Node.LocalScale = Vector2.One;
            _services.PowerUpFXService.PushParticle(trail);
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
