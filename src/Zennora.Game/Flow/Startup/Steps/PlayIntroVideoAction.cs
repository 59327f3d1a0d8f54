/*
 * Starts the scene's player and ends on whichever comes first, a skip or a scheduled task that
 * lasts as long as the clip. Both routes lead to OnFinished, and Dispose removes the timer and the
 * skip handler.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;
using Zennora.Game.UI.Screens.Intro;

namespace Zennora.Game.Flow.Startup.Steps;

/// <summary>Plays the intro scene's film until it ends or is skipped.</summary>
public sealed class PlayIntroVideoAction(StartupListener? view) : BaseStartupAction(view)
{
    private IntroPlayer? _player;
    private ITask? _task;

    public override void Dispose()
    {
        base.Dispose();
        _task?.Abort();

        // The button is still there while the splash fades in over the film's end.
        _player?.OnSkip -= OnSkip;
    }

    protected override bool Do()
    {
        _player = Stage.Find<IntroPlayer>();
        if (_player == null)
        {
            Log.Error("INTRO VIDEO PLAYER SCRIPT DOESN'T EXIST!");
            // With no player there is nothing to wait for, so the step ends at once.
            return true;
        }

        _player.OnSkip += OnSkip;
        _player.PlayVideo();
        Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.LOADING_S3_INTRO_MOVIE_START);
        // The film's end is timed from the clip's length, not reported by the player.
        _task = Scheduler.Execute(OnFinished, (float)_player.ClipLength);
        return false;
    }

    private void OnSkip()
    {
        // A skip records S4 and then S5, so S5 without S4 means that the time ran out.
        Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.LOADING_S4_INTRO_MOVIE_SKIPPED);
        OnFinished();
    }

    private void OnFinished()
    {
        Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.LOADING_S5_INTRO_MOVIE_FINISHED);
        Complete(true);
    }
}
