/*
 * Tweens the tutorial manager's BlockerAlpha to TargetValue. Do finishes at once if IsReached
 * holds; otherwise Animate starts the tween, and OnAnimationCompleted ends the action later.
 */
using Zennora.Game.Tutorial.Actions;
namespace Zennora.Game.Tutorial.Board;

/// <summary>Darkens the screen through the block window to the standard darkness.</summary>
public class TutorialDarknessScreenAction(float duration = TutorialDarknessScreenAction.kDefaultDuration) : TutorialTweenAction
{
    public const float kAlphaValue = 0.63f, kDefaultDuration = 0.5f;

    protected readonly float kDuration = duration;

    protected virtual float TargetValue => kAlphaValue;

    protected virtual float Value
    {
        get => _managersContexts.TutorialManager.BlockerAlpha;
        set => _managersContexts.TutorialManager.BlockerAlpha = value;
    }

    protected override bool Do()
    {
        if (IsReached())
            return true;

        Animate();
        return false;
    }

    /// <summary>
    /// Fits a rising fade only: an alpha of 0.7 counts as reached and is not brought back to 0.63.
    /// A subclass that fades downwards must override this.
    /// </summary>
    protected virtual bool IsReached() => Value >= TargetValue;

    protected virtual void Animate() =>
        ProcessTween(Tween.To(() => Value, value => Value = value, TargetValue, kDuration).OnComplete(OnAnimationCompleted));

    protected virtual void OnAnimationCompleted() => Complete(true);
}
