using Zennora.Game.Content;
using Zennora.Game.Flow.States;
using Zennora.Game.Flow.Transitions;
using Zennora.Game.Framework;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Staging;

/// <summary>Moments on the way into the game and between its scenes.</summary>
internal static class FlowSamples
{
    public static void ShowIntro(GameHarness game, int shot)
    {
        game.Launch();
        game.TapWhenThere(GameHarness.AcceptButton);
        game.StepUntilIn(GameState.GameIntro);
        game.StepSeconds(1.5f + shot * 5.5f);
    }

    /// <summary>It waits for a state that does not come, and so stays up.</summary>
    public static void ShowSplash(GameHarness game, PrefabName splash)
    {
        game.StartAs(new SavedPlayer(Level: 40));
        Context.Managers.ActionManager.AddAction(new SplashScreenAction(splash, GameState.Restart, () => { }, null));
    }

    public static void ShowRatePrompt(GameHarness game)
    {
        game.StartAs(new SavedPlayer());
        Context.Managers.RateUsManager.ForceShowRateUs();
    }
}
