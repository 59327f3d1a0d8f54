/*
 * Queues a scene load and then the closing animation, and asks for the game state only when that
 * animation completes. The subclasses supply just the load and the state.
 */
using Zennora.Game.Flow.Navigation;

namespace Zennora.Game.Flow.Startup.Steps;

/// <summary>Loads a scene behind the loading screen, plays that out, and asks for the scene's state.</summary>
public abstract class FirstSceneFlow(StartupListener? view, ActionBase loadScene, GameState state) : BaseStartupFlow(view)
{
    protected override bool Do()
    {
        // This flow starts with its own parts at zero, so the earlier phases are filled in here;
        // the bar then stands at 0.95 until the scene has loaded.
        StartupProgress(1);
        BundlesLoadingProgress(1);
        LocationLoadingProgress(0);

        var closing = new PlayFinalAnimationAction(View);
        loadScene.COMPLETE += _ => LocationLoadingProgress(1);
        closing.COMPLETE += FlowComplete;
        AddActions(loadScene, closing);
        return true;
    }

    private void FlowComplete(bool result) => _managersContexts.GameStateManager.Current = state;
}

public sealed class FirstStartupFlow(StartupListener? view)
    : FirstSceneFlow(view, new LoadSceneFlow(Scenes.GameIntro), GameState.GameIntro);

public sealed class DefaultStartupFlow(StartupListener? view)
    : FirstSceneFlow(view, new LoadRenovationWithoutSplashAction(), GameState.Renovation);
