/*
 * Gives player tests their common steps: start from a save, enter a level, tap by scene path and
 * read what is shown. A test calls Begin first, since the managers behind the static properties
 * belong to the running game, and then Play or a window of its own choice. Taps go through the
 * harness, which waits for the target to appear.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.Player;
using Zennora.Game.Flow.States;
using Zennora.Game.Level;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model.Levels.Authoring;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Input;
using Zennora.Platform.Text;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Staging;

namespace Zennora.Game.Tests.Level;

/// <summary>A saved player, taken through the real start-up to the house, and from there into levels.</summary>
public abstract class PlayerTest() : GameTest(boot: false)
{
    protected const string StartWindow = "m2_PreLevelPopup/Panel/", RetryWindow = "m2_LevelRetryPopup/Panel/";

    protected static GameValuesManager Values => Managers.GameValuesManager;

    protected static WindowsManager Windows => Managers.WindowsManager;

    protected static Match2BridgeManager Bridge => Managers.Match2BridgeManager;

    protected static Match2BoosterManager Boosters => Managers.Match2BoosterManager;

    /// <summary>
    /// Filled by the handler that Begin attaches, so purchases made during start-up are not in it.
    /// </summary>
    protected List<(AnalyticsPurchaseType Type, string? Id, int Amount, int Price)> Spent { get; } = [];

    protected void Begin(SavedPlayer player)
    {
        Harness.StartAs(player);
        // Windows that start-up opened by itself would cover the ones a test wants to tap.
        Windows.CloseAll();
        Match2AnalyticsEvents.OnCoinsSpendEvent +=
            bought => Spent.Add((bought.analyticsPurchaseType, bought.purchaseId, bought.purchaseAmount, bought.purchasePrice));
    }

    /// <param name="level">Played in place of the shipped one, on a board of random cubes.</param>
    protected void Play(string? level = null)
    {
        Windows.ForceOpen(WindowType.m2_PreLevelPopup);
        Tap(StartWindow + "Paper/Start");
        // The replacement must be set after the tap on Start and before the wait, while the board
        // is still on its way.
        if (level != null)
            Match2Events.SetConfig(LevelText.Parse($"{level}\n{LevelSample.Dots}"));
        WaitForBoard();
    }

    protected void WaitForBoard()
    {
        Harness.StepUntilIn(GameState.Match2);
        // Reaching the state is not enough, because windows can still lie over the board and catch
        // taps.
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.None);
    }

    protected void Tap(string path) => Harness.TapWhenThere(path);

    protected static bool Shows(string path) => SceneTree.Find(path) != null;

    protected static string TextAt(string path) => SceneTree.Require(path).Require<Label>().Text;

    protected static void PressEscape()
    {
        Hand.Strike(Key.Escape);
        Hand.Finish();
    }
}
