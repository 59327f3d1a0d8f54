/*
 * Plays levels from start to finish and checks that keys, coins, lives and boosters change by the
 * right amount, also after the game is killed and started again. The base class does not boot the
 * game, so each test first calls StartAs with its own saved player and can later use Kill, Quit
 * and Start on that save. Most tests then switch the level lessons off and enter a level.
 * RunOutOfMoves brings a board to the offer of extra moves, from which the tests buy, give up or
 * try again.
 */
using Zennora.Game.Flow.Player;
using Zennora.Game.Flow.States;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Input;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Level;

/// <summary>Whole levels from the house and back, by taps.</summary>
public sealed class LevelRoadTests() : GameTest(boot: false)
{
    private const WindowType Retry = WindowType.m2_LevelRetryPopup, OutOfMoves = WindowType.m2_LevelPreFailPopup;

    private static GameValuesManager Values => Managers.GameValuesManager;

    private static WindowType OpenWindow => Managers.WindowsManager.GetOpenedWindowType;

    /// <summary>
    /// The reward must already be saved when the window opens. A kill at that moment and a normal
    /// way home lead to the same values after a restart.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinGivesOneKeyAndOneLevelEvenIfTheGameIsKilledWhileItIsShown(bool killed)
    {
        Harness.StartAs(new SavedPlayer(Level: 1, Keys: 0));
        // Comes after StartAs, as it works on the running game's managers, and before the level is
        // entered.
        WithoutLevelLessons();
        new Bot(Harness.EnterLevel(), Manner.Goals, seed: 1).PlayToEnd();
        Harness.StepUntilOpen(WindowType.m2_LevelCompletePopup);

        if (killed)
        {
            Harness.Kill();
        }
        else
        {
            Harness.StepSeconds(0.5f);
            Harness.TapWhenThere("m2_LevelCompletePopup/Continue");
            Harness.StepUntilIn(GameState.Renovation);
            Harness.StepSeconds(4);
            // Levels are counted from zero, so the value 2 checked below appears on the button as
            // 3.
            Assert.Equal("3", SceneTree.Require($"{LevelRoad.PlayButton}/Look/Icon/Level").Require<Platform.Text.Label>().Text);
            Harness.Quit();
        }

        Harness.Start();
        // A second key would mean that the restart paid the win again, and no key that the kill
        // had lost it.
        Assert.Equal((2, 1, 5), (Values.CurrentLevel, Values.Keys, Values.Lives));
        Assert.InRange(Values.Stars, 1, 3);
    }

    [Fact]
    public void MovesAreBoughtOnceAndGivingUpCostsOneLife()
    {
        Harness.StartAs(new SavedPlayer(Level: 2, Coins: 5000));
        WithoutLevelLessons();
        var board = Harness.EnterLevel();
        // Read before the purchase, because the next offer can have another price.
        var offer = Managers.ExtraMovesManager.GetPriceConfig();

        RunOutOfMoves(board);
        // The back key must leave the offer open, or the tap on its button would find nothing.
        Press(Key.Escape);
        Harness.TapIn(OutOfMoves, "Buttons/Continue");
        Assert.Equal((WindowType.None, offer.Count, 5000 - offer.Price), (OpenWindow, board.MovesLeft, Values.Coins));

        RunOutOfMoves(board);
        Harness.TapIn(OutOfMoves, "Close");
        Assert.Equal((Retry, 4), (OpenWindow, Values.Lives));

        // The new try starts with the level's full 24 moves, so the moves bought before are not
        // carried over.
        Assert.Equal(24, Harness.StartFrom(Retry).MovesLeft);
        Harness.Kill();
        Harness.Start();
        // Killing the game in the middle of a level costs a life, just as giving up did: 5, then
        // 4, then 3.
        Assert.Equal((3, 5000 - offer.Price), (Values.Lives, Values.Coins));
    }

    [Fact]
    public void BeingShortOfCoinsSellsNothingAndLeavesTheOfferOpen()
    {
        Harness.StartAs(new SavedPlayer(Level: 2, Coins: 1));
        WithoutLevelLessons();
        var board = Harness.EnterLevel();
        RunOutOfMoves(board);

        Harness.TapIn(OutOfMoves, "Buttons/Continue");
        // Closing the bank without new coins returns to the offer, with the single coin untouched.
        Harness.TapIn(WindowType.Bank, "Close");

        Assert.Equal((OutOfMoves, 0, 1), (OpenWindow, board.MovesLeft, Values.Coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastLifeComesBackByTimeOrByCoins(bool byCoins)
    {
        Harness.StartAs(new SavedPlayer(Level: 1, Coins: 5000, Lives: 1));
        WithoutLevelLessons();
        Harness.EnterLevel();
        Press(Key.Escape);
        Harness.TapIn(WindowType.m2_LevelQuitPopup, "Quit");
        // The only life went with the quit, so Start leads to the window for missing lives and not
        // to a board.
        Harness.TapIn(Retry, "Start");
        Harness.StepUntilOpen(WindowType.m2_LevelNoLivesPopup);
        var price = Managers.LivesRestoringManager.RefillCost;

        if (byCoins)
            Harness.TapIn(WindowType.m2_LevelNoLivesPopup, "Refill");
        else
            Platform.Time.Clock.Skip(TimeSpan.FromSeconds(Managers.LivesRestoringManager.LivesRestoringTime));
        Harness.TapIn(Retry, "Close");
        Harness.StepUntilIn(GameState.Renovation);

        Assert.Equal(byCoins ? (5, 5000 - price) : (1, 5000), (Values.Lives, Values.Coins));
    }

    [Fact]
    public void ABoughtBoosterComesBackSelectedAndOneOfThePackGoesIntoTheLevel()
    {
        Harness.StartAs(new SavedPlayer(Level: 20, Coins: 5000));
        var pack = Managers.Match2BoosterManager.FindPrice(BoosterType.RadialBomb)!;
        Managers.WindowsManager.Open(WindowType.m2_PreLevelPopup);

        Harness.TapIn(WindowType.m2_PreLevelPopup, "Boosters/RadialBomb/Add");
        Harness.TapIn(WindowType.m2_LevelBoosterPopup, "Buy");
        // The test does not select the booster after buying it. Starting straight away shows that
        // the purchase did so: one of the pack is used up and lies on the board.
        var board = Harness.StartFrom(WindowType.m2_PreLevelPopup);

        Assert.Equal((pack.Count - 1, 5000 - pack.Price), (Values.GetMatch2BoosterCount(BoosterType.RadialBomb), Values.Coins));
        Assert.Contains("bomb", board.Board);
    }

    [Fact]
    public void TheThirdLossWithoutBoostersBringsATipAndThenTheRetryWindow()
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        WithoutLevelLessons();
        var board = Harness.EnterLevel();
        // The first two losses go on to another try from the retry window. The third stops after
        // the offer is closed, where the tip must appear instead.
        for (var loss = 1; loss <= 3; loss++)
        {
            RunOutOfMoves(board);
            Harness.TapIn(OutOfMoves, "Close");
            if (loss < 3)
                board = Harness.StartFrom(Retry);
        }

        Harness.TapIn(WindowType.m2_LevelTipPopup, "Close");

        Harness.StepUntilOpen(Retry);
        Assert.True(SceneTree.IsTappable(SceneTree.Require($"{Retry}/Panel/Paper/Start")));
    }

    /// <summary>
    /// The lessons stay on here, because the proof is that the third level's lesson still starts
    /// after all the early taps.
    /// </summary>
    [Fact]
    public void TheBoardTakesNoTapWhileTheSplashStillCoversIt()
    {
        // The third level's lesson wants its own board: a move made before it starts leaves it nothing to point at.
        Harness.StartAs(new SavedPlayer(Level: 2));
        Harness.TapWhenThere(LevelRoad.PlayButton);
        Harness.TapIn(WindowType.m2_PreLevelPopup, "Start");
        // Taps in each frame for at most 20 seconds, until the window with the goals opens.
        for (var frame = 0; frame < 20 * 60 && OpenWindow != WindowType.m2_LevelGoalsPopup; frame++)
        {
            // A player in a hurry, tapping the middle of the screen and pressing the back key.
            Hand.Tap(new Vector2(640, 360));
            Press(Key.Escape);
            Harness.Step(1);
        }

        // Taken as the goals window opens, before the steps below, so that it counts only moves
        // made while the level was coming up.
        var spentBefore = Match2Events.MaxCountMove - Match2Events.CountMove;

        Harness.StepUntil(() => OpenWindow == WindowType.None, seconds: 20);
        Harness.StepSeconds(1);
        Assert.Equal(0, spentBefore);
        // The cells that the lesson allows are set, so it has found its board and begun.
        Assert.NotEmpty(Match2StartBehaviour.Instance!.Services!.Tutorial.AllowedCells!);
    }

    private static void Press(Key key)
    {
        Hand.Strike(key);
        Hand.Finish();
    }

    private void RunOutOfMoves(PuzzleRig board)
    {
        // Gives a board that was just started, or has just received moves, time to settle before
        // it is tapped.
        Harness.StepSeconds(3);
        board.AddMoves(1 - board.MovesLeft);
        var (column, row) = new Bot(board, Manner.Goals, seed: 1).Choose()!.Value;
        board.Tap(column, row);
        // Unlike a bare last move, this waits for the offer, so callers can tap in that window at
        // once.
        Harness.StepUntilOpen(OutOfMoves);
    }

    // These play the first levels for their road, not for their lessons, which would take the taps.
    private static void WithoutLevelLessons() => Managers.TutorialManager.CreateLevelLesson = static _ => null;
}
