using Zennora.Game.Flow.Startup;
using Zennora.Game.Flow.States;
using Zennora.Game.Flow.Transitions;
using Zennora.Game.Framework;
using Zennora.Platform.Scenes;

namespace Zennora.Playtest.Harness;

public static class EmptyStage
{
    /// <summary>
    /// Boots straight into the house's state with no scene and no loading screen: enough for windows, darkening, taps and Escape.
    /// </summary>
    public static void BootToEmptyStage(this GameHarness game)
    {
        game.Boot();
        var managers = Context.Managers;
        Stage.Find<StartupListener>()?.DestroyView();
        managers.ContentManager.ContentLoader.OnLoadingComplete.Invoke();
        managers.GameStateManager.STATE_CHANGED.Invoke(GameState.Startup);
        managers.GameStateManager.Map<BaseGameStateTransition>(GameState.Startup, GameState.Renovation);
        managers.GameStateManager.Current = GameState.Renovation;
        game.Step();
    }
}
