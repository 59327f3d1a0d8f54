namespace Zennora.Game.UI.Components.Motion;

/// <summary>Sways its node for ever, between its rest and an angle drawn once.</summary>
public sealed class LeavesRandomRot(float min = -30, float max = 30, float duration = 1, Ease? ease = null) : Component
{
    protected override void OnStart() =>
        Node.TweenSpinTo(Chance.Decoration.Range(min, max), duration).Ease(ease ?? Ease.InOutSine).Yoyo();

    protected override void OnDestroy() => Node.KillTweens();
}
