/*
 * Runs the closing sequence as a coroutine on the task scheduler. Tweens are started but not
 * awaited, so the fixed waits set the pace. The view is checked again at each stage: if the screen
 * has gone, its visuals are skipped, while the sound, the analytics and the completion still
 * happen.
 */
using System.Collections;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Scene.Input;

namespace Zennora.Game.Flow.Startup.Steps;

/// <summary>Plays the loading screen out: the ruin dissolves, the logo drops in, and all of it fades.</summary>
public sealed class PlayFinalAnimationAction(StartupListener? view) : BaseStartupAction(view)
{
    protected override bool Do()
    {
        Scheduler.Execute(Play());
        return false;
    }

    private IEnumerator Play()
    {
        yield return null;
        Animate(0, 1, seconds: 4, static (view, level) => view.SetDissolveLevel(level));
        yield return new TaskWait(0.5f);

        View?.DisableLoadBar();
        yield return new TaskWait(3f);

        View?.BackgroundsElementsActivity(false);
        // The dissolve takes 4 seconds and the waits so far add up to 3.5, so its last half second
        // overlaps this blur.
        Animate(0, 1, seconds: 1, static (view, level) => view.SetBlurLevel(level));
        SoundController.PlaySound(SoundsUIName.WelcomeScreen);
        Match2AnalyticsEvents.OnSessionLoadingStage(StageNames.GameLogo);
        yield return new TaskWait(3f);

        Animate(1, 0, seconds: 0.25f, static (view, alpha) => view.FadeOut(alpha));
        // Slightly longer than the 0.25-second fade, which can so finish before the view is
        // destroyed.
        yield return new TaskWait(0.3f);

        RaycastThrow.inputChecker?.SetInputMode(InputMode.normal);
        View?.DestroyView();
        Complete(true);
    }

    private void Animate(float from, float to, float seconds, Action<StartupListener, float> show)
    {
        if (View is { } shown)
            Tween.Float(from, to, seconds, value => show(shown, value)).OwnedBy(shown);
    }
}
