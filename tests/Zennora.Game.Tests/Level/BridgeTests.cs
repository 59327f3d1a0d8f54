/*
 * Checks how the bridge carries a level's outcome into the player's progress: the credit for a
 * win, the loading of the next level, rush levels, a level that does not exist, the difficulty by
 * attempts, and the price of extra moves. Apart from the difficulty test, each begins with a saved
 * player. Wins and spent moves are raised straight through Match2Events instead of being played
 * out on the board.
 */
using Zennora.Game.Flow.States;
using Zennora.Game.Level;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels.Authoring;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Staging;

namespace Zennora.Game.Tests.Level;

public sealed class BridgeTests : PlayerTest
{
    // Two moves to spare are 3000 points.
    [Theory]
    [InlineData("3001 4000 5000", 0)]
    [InlineData("1000 3000 3001", 2)]
    public void AWinIsCreditedOnceAndSurvivesAKillInTheBonusShow(string thresholds, int stars)
    {
        Begin(new SavedPlayer(Level: 1, Keys: 1, Stars: 10));
        // The 3000 points miss a first threshold of 3001, so the first case earns no star.
        // Thresholds of 1000, 3000 and 3001 earn two, because a threshold met exactly counts.
        Play($"moves 2\ngoals red 50\nstars {thresholds}");
        // A level in play already counts as unfinished and lost, with one attempt on record. Only
        // the win takes that back.
        Assert.Equal((true, true, 1), (Values.IsUnfinishedLevelExist, Bridge.LoseLastLevel, Managers.Match2LevelAttemptsManager.Attempt));

        Match2Events.CompleteLevel();
        // A second completion must change nothing: the level and the keys each go from 1 to 2, not
        // to 3.
        Match2Events.CompleteLevel();
        Assert.False(Bridge.LoseLastLevel);
        // The kill comes right after the win, so the values read after the restart must have been
        // stored by then.
        Harness.Kill();
        Harness.Start();

        Assert.Equal((2, 2, 10 + stars, 5), (Values.CurrentLevel, Values.Keys, Values.Stars, Values.Lives));
        Assert.Equal(0, Managers.Match2LevelAttemptsManager.Attempt);
    }

    [Fact]
    public void TheNextLevelIsLoadedOnlyWhenTheWinWindowCloses()
    {
        Begin(new SavedPlayer(Level: 1));
        // The unusual 77 moves mark this level, so the asserts below can tell whether another one
        // has been loaded.
        Play("moves 77\ngoals red 50");
        Match2Events.CompleteLevel();

        // Closing any other window must not load the next level.
        Windows.CLOSE.Invoke(WindowType.CommonInfoWindow);
        Assert.Equal(77, Match2Events.MaxCountMove);
        Windows.CLOSE.Invoke(WindowType.m2_LevelCompletePopup);
        Assert.NotEqual(77, Match2Events.MaxCountMove);
    }

    [Fact]
    public void ARushLevelHasNoNumberAndEarnsNoKey()
    {
        Begin(new SavedPlayer(Level: 1, Keys: 1));
        Play();
        var (states, animations) = (new List<Match2FlowState>(), 0);
        Bridge.OnStateChange += states.Add;
        Bridge.OnLevelIncreaseAnimationPlay += _ => animations++;

        Managers.RoyalRushManager.OnEventStart.Invoke();
        Match2Events.CompleteLevel();
        var isDone = false;
        // During a rush the callback still has to run, though no animation is played; a caller
        // waiting for it would otherwise hang.
        Bridge.LevelIncreaseAnimation(() => isDone = true);

        Assert.Equal((1, 1, false, LevelLook.RoyalRush), (Values.CurrentLevel, Values.Keys, Values.IsUnfinishedLevelExist, Bridge.Look));
        Assert.Equal((true, 0), (isDone, animations));

        Managers.RoyalRushManager.OnEventComplete.Invoke();
        // With the event over, the same call raises the animation event again, which brings the
        // count to 1.
        Bridge.LevelIncreaseAnimation(() => { });
        Assert.Equal([Match2FlowState.RoyalRush, Match2FlowState.Default], states);
        Assert.Equal(1, animations);
    }

    [Fact]
    public void AMissingLevelIsReportedAndCostsNothing()
    {
        Begin(new SavedPlayer(Level: 9999) { Boosters = 1 });
        // A saved level past the last one is held to MaxMatch2Level - 1, and the bridge says that
        // the levels are over.
        Assert.Equal((Bridge.MaxMatch2Level - 1, true), (Bridge.Match2Level, Bridge.IsNotifyLevelsAreOver));

        Managers.CheatsManager.SetMatch2Cheats(true);
        Windows.ForceOpen(WindowType.m2_PreLevelPopup);
        Assert.False(Shows(StartWindow + "Paper/Inset/Goals/Goal"));
        // A booster is selected before the start, so the last assert can show that a refused start
        // does not use it up.
        Tap(StartWindow + "Paper/Boosters/RadialBomb/Toggle");
        Tap(StartWindow + "Paper/Start");

        Assert.True(Managers.NotificationManager.IsActiveNotificationExist);
        Assert.Equal((WindowType.m2_PreLevelPopup, GameState.Renovation), (Windows.GetOpenedWindowType, Managers.GameStateManager.Current));
        Assert.All(Values.Boosters, booster => Assert.Equal(1, booster.Count));
    }

    [Fact]
    public void TheDifficultyGoesByTheLastThresholdReached()
    {
        Harness.Boot();
        var level = LevelText.Parse($"moves 5\ngoals red 5\n{LevelSample.Dots}");
        Match2Events.SetConfig(level);
        (List<int> Thresholds, int Attempt, int Index)[] cases =
            [([], 9, 0), ([3, 6, 10], 2, 0), ([3, 6, 10], 3, 1), ([3, 6, 10], 11, 3), ([5, 3], 7, 2), ([3, 3, 6], 4, 1)];

        foreach (var (thresholds, attempt, index) in cases)
        {
            (Match2Events.ConfigIndex, level.LevelOptions.AlternativeColorConfigIndexes) = (0, thresholds);
            // With thresholds 3, 6, 10, attempt 2 gives 0, attempt 3 gives 1 and attempt 11 gives
            // 3. The order need not be ascending: 5, 3 at attempt 7 gives 2. A repeated threshold
            // counts at its first place, so 3, 3, 6 at attempt 4 gives 1.
            Assert.Equal(index, Managers.DynamicMatch2DifficultyManager.CalculateAlternateColorConfigIndex(attempt));
            // The method stores its result as well as returning it. ConfigIndex was set to 0 for
            // each case, so the value found here is this call's own.
            Assert.Equal(index, Match2Events.ConfigIndex);
        }
    }

    [Fact]
    public void MoreMovesGrowDearerAndReopenTheBoard()
    {
        Begin(new SavedPlayer(Level: 1, Coins: 600));
        Play("moves 3\ngoals red 50");
        var placed = new List<PowerUp>();
        Match2Events.OnStartPowerUpAdded += (powerUp, _) => placed.Add(powerUp);
        // Taking away all three moves ends the level and blocks input, the state from which more
        // moves are bought.
        Match2Events.AddMove(-3);
        Assert.True(Match2Events.IsInputBlock);

        Managers.ExtraMovesManager.BuyMoves();
        Assert.Equal((5, 0, false), (Match2Events.CountMove, Values.Coins, Match2Events.IsInputBlock));

        // The second purchase costs 900 and no coins are left, so it waits on the bank. The 1000
        // coins added then leave 100, and the moves go from 5 to 10.
        Managers.ExtraMovesManager.BuyMoves();
        Assert.Equal(WindowType.Bank, Windows.GetOpenedWindowType);
        Values.AddCoins(1000);
        Windows.Close();
        StepSeconds(4);

        Assert.Equal((10, 100, WindowType.None), (Match2Events.CountMove, Values.Coins, Windows.GetOpenedWindowType));
        // The handler listened through both purchases, and together they placed a single power-up.
        Assert.Equal([PowerUp.LinePowerUp], placed);
        Assert.Equal([("ExtraMoves", 5, 600), ("ExtraMoves", 5, 900)], Spent.Select(spent => (spent.Id, spent.Amount, spent.Price)));

        Managers.GameStateManager.Reload();
        Step(2);
        WaitForBoard();
        // The rise from 600 to 900 belongs to one run of the level; a reload brings the first
        // price back.
        Assert.Equal(600, Managers.ExtraMovesManager.GetPriceConfig().Price);
    }
}
