/*
 * Covers the screen with a splash, then clears the local files, takes down timers, scheduler,
 * windows, scene roots, bundles and context in that order, and starts the setup again.
 */
using Zennora.Game.Content;

namespace Zennora.Game.Flow.Transitions;

/// <summary>Wipes the local progress, tears the whole game down and starts it again, so that the server's profile is taken.</summary>
public sealed class RestartTransition : BaseGameStateTransition
{
    protected override bool Do()
    {
        AddNewQueue(new SplashScreenAction(PrefabName.Match2ToRenovationSplashWindow, GameState.Restart, Restart, null));
        return false;
    }

    private void Restart()
    {
        OnPrevSceneHided.Invoke();
        var managers = _managersContexts;
        Defines.NEW_USER = false;
        ProgressReset.ClearLocalFilesWithoutFB();
        // Stopped before the teardown, so that nothing after this point saves the old progress
        // back.
        DataHandler.StopSaving();

        managers.GlobalTimersManagers.Dispose();
        managers.TaskManager.TaskScheduler.Dispose();
        managers.WindowsManager.UnActive();
        // Copied to a list first, since destroying a root changes the set that is being walked.
        foreach (var root in Stage.Roots.Where(root => root.Get<SurvivesRestart>() == null).ToList())
            root.DestroyNow();

        // Completed while the context still exists, because this makes the state manager raise
        // STATE_CHANGED.
        Complete(true);
        managers.ContentManager.Bundles.UnloadAll();
        Renovation.Scene.Building.SpriteManager.Instance.ForceUnloadAll();
        Context.Dispose();
        GameSetup.Start();
    }
}
