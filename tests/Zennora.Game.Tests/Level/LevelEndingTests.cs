/*
 * Drives a level to its last move, its win or its quit window, then acts at once and checks which
 * window follows and what it cost in lives, coins and moves. Enter saves a player and starts a
 * level through the window before it; MakeLastMove spends the final move and returns without
 * waiting, so a test can step in while the board still plays it out. Most tests follow one fixed
 * path, while the seeded one taps at random and asks only that the game can go on.
 */
using System.Numerics;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Links;
using Zennora.Game.Level.Boosters;
using Zennora.Game.Level.OutOfMoves;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Sound;
using Zennora.Game.UI.Tooltips;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Device;
using Zennora.Platform.Drawing;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI.Controls;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Level;

/// <summary>The ways out of a level, taken at awkward moments.</summary>
public sealed class LevelEndingTests : PlayerTest
{
    private const WindowType Retry = WindowType.m2_LevelRetryPopup, OutOfMoves = WindowType.m2_LevelPreFailPopup,
        Quit = WindowType.m2_LevelQuitPopup, Complete = WindowType.m2_LevelCompletePopup;

    private static WindowType OpenWindow => Windows.GetOpenedWindowType;

    private static Node SettingsButton => Managers.UILinkStorageManager.GetComponent(UILinkKey.ButtonSettings)!.Node;

    /// <summary>
    /// The coins repeat after 3 seeds and the lives after 4, so 12 seeds meet each pair of the two
    /// once.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    /// <summary>
    /// Random taps and back keys follow a last move, and from time to time the game must reach a
    /// state that the player can go on from. The seed fixes the player and the acts, so a failing
    /// run can be repeated.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoClicksAndEscapesLeaveADeadBoard(int seed)
    {
        var random = new Random(seed);
        // Seed 5, for example, gives 3000 coins, 2 lives and 1 booster, and seed 3 gives no coins,
        // 4 lives and 1 booster.
        var player = new SavedPlayer(Level: 20, Coins: seed % 3 * 1500, Lives: 1 + seed % 4) { Boosters = seed % 2 };
        var board = Enter(player);
        var isOver = false;
        // A retry loads a new board, which ends the state that the retry window set. Both handlers
        // are in place before the last move, so that no window is missed.
        Match2Events.OnMatch2Loaded += () => isOver = false;
        Windows.OPEN += window => isOver |= window is Retry or Complete;
        MakeLastMove(board);
        // Seeds 5 and 10 win the level while the last move is still playing out.
        if (seed % 5 == 0)
            Match2Events.CompleteLevel();

        for (var act = 0; act < 40 && Managers.GameStateManager.Current == GameState.Match2; act++)
        {
            var controls = SceneTree.Describe().Where(item => item.IsTappable == true && item.Node.Get<Control>() != null).ToList();
            if (random.Next(4) == 0)
                Hand.Strike(Key.Escape);
            else if (controls.Count == 0 || random.Next(4) == 0)
                Hand.Tap(new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size);
            else
                Hand.Tap(controls[random.Next(controls.Count)].Node);
            Hand.Finish();
            // The first factor is zero half of the time, so many acts follow with no frame between
            // them; the others wait up to 44 frames.
            Harness.Step(random.Next(2) * random.Next(45));
            // Waiting after each act would let the game settle and hide what happens in the middle
            // of a change, so only about one act in eight is followed by this check.
            if (random.Next(8) == 0)
                Harness.StepUntil(HasAWayOn, seconds: 60);
        }

        Harness.StepUntil(HasAWayOn, seconds: 60);

        // Tapping about, the player may start a purchase and cancel it in the store's dialog, which the shop logs as failed.
        Harness.Errors.RemoveAll(error => error.Text.Contains($"failureReason {Store.UserCancelled}"));

        // At the house there must be no window and a play button in view. In the level either a
        // window is open, or the board is neither lost nor won, has moves left and is not held by
        // a popup.
        bool HasAWayOn() => Managers.GameStateManager.Current == GameState.Renovation
            ? OpenWindow == WindowType.None && Shows(LevelRoad.PlayButton)
            : OpenWindow != WindowType.None || (!isOver && board.MovesLeft > 0 && Bridge.LoseLastLevel && !Match2Events.IsPopupOpen);
    }

    [Fact]
    public void AHintThatEndsOverTheOfferLeavesTheHudOutOfReach()
    {
        MakeLastMove(Enter(new SavedPlayer(Level: 20)));
        // The hint lets taps through and closes by a click, so it can still be there when the
        // offer opens and go away while the offer stands.
        Managers.TooltipsManager.Open(ToolTipType.Hero_ToolTip_Match2,
            new HeroToolTipMatch2PopupData("A hint", isCloseByClick: true, default, blockRaycasts: false));
        Harness.StepUntilOpen(OutOfMoves);

        // The first tap may do no more than close the hint, so a second one tries the settings
        // button without it.
        for (var tap = 0; tap < 2; tap++)
        {
            Hand.Tap(SettingsButton);
            Harness.StepSeconds(1);
        }

        Assert.Equal(OutOfMoves, OpenWindow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelThatIsWonCannotBeLeftForALife(bool askedBeforeTheWin)
    {
        Enter(new SavedPlayer(Level: 1));
        // With true the request to leave comes first, and the win must take its window away before
        // the loop starts looking.
        if (askedBeforeTheWin)
            PressEscape();
        Match2Events.CompleteLevel();
        Harness.StepUntil(() => !Bridge.LoseLastLevel);
        Harness.StepSeconds(0.6f);
        // Up to 200 presses, 0.4 seconds apart, cover 80 seconds of the win playing out. The quit
        // window must not be found open before any of them.
        for (var press = 0; press < 200 && OpenWindow != Complete; press++)
        {
            Assert.NotEqual(Quit, OpenWindow);
            Harness.StepSeconds(0.4f);
            PressEscape();
        }

        Assert.Equal(Complete, OpenWindow);
        Assert.Equal((5, 2), (Values.Lives, Values.CurrentLevel));
    }

    [Fact]
    public void LeavingWhileTheLastMovePlaysOutCostsOneLifeAndOffersNoMoves()
    {
        var board = Enter(new SavedPlayer(Level: 20));
        MakeLastMove(board);
        PressEscape();
        Tap($"{Quit}/Panel/Paper/Quit");

        // Ten seconds give the last move time to play out, and the offer of more moves must not
        // take the place of the retry window.
        Harness.StepSeconds(10);

        Assert.Equal((Retry, 4), (OpenWindow, Values.Lives));
    }

    [Fact]
    public void CoinsFromTheBankBuyTheMovesAndTheNextOfferBringsARocket()
    {
        var board = Enter(new SavedPlayer(Level: 20, Coins: 100));
        MakeLastMove(board);
        Harness.TapIn(OutOfMoves, "Buttons/Continue");
        // 100 coins cannot pay for the offer, so the bank opened. With 1400 more there are 1500,
        // and closing the bank completes the purchase for 600, which leaves 900.
        Values.AddCoins(1400);
        Harness.TapIn(WindowType.Bank, "Close");
        Assert.Equal((WindowType.None, 5, 900), (OpenWindow, board.MovesLeft, Values.Coins));

        Harness.StepSeconds(2);
        MakeLastMove(board);
        Harness.TapIn(OutOfMoves, "Buttons/Continue");
        Harness.StepSeconds(3);

        // The second offer costs the remaining 900 and again gives 5 moves.
        Assert.Equal((5, 0), (board.MovesLeft, Values.Coins));
        Assert.Equal([600, 900], Spent.Select(bought => bought.Price));
        Assert.Contains("rocket", board.Board);

        // Each offer is over once its window is open; none stays behind on the action manager.
        Assert.DoesNotContain(Managers.ActionManager.Actions, action => action is OpenExtraMovesPopup);
    }

    [Fact]
    public void AVideoGivesItsMovesOnceAndOneThatIsCutShortGivesNone()
    {
        var board = Enter(new SavedPlayer(Level: 20, Coins: 100));
        MakeLastMove(board);
        Harness.StepUntilOpen(OutOfMoves);
        // The button is switched on by hand, so the test does not depend on a video being
        // available.
        Stage.Find<LevelPreFailWindowView>()!.WatchVideoButton.Node.Active = true;

        // No reward follows this first tap, which stands for a video that was cut short: the offer
        // stays and no moves come.
        Harness.TapIn(OutOfMoves, "Buttons/Video");
        Assert.Equal((OutOfMoves, 0), (OpenWindow, board.MovesLeft));
        Harness.TapIn(OutOfMoves, "Buttons/Video");
        Managers.AdvertisementManager.OnReceiveRewardForVideo.Invoke();
        // The reward is reported twice for one video, yet only 5 moves may be added.
        Managers.AdvertisementManager.OnReceiveRewardForVideo.Invoke();

        Assert.Equal((WindowType.None, 5, 100), (OpenWindow, board.MovesLeft, Values.Coins));
        // Moves from a video also move the offer on by one step, though they cost no coins.
        Assert.Equal(1, Managers.ExtraMovesManager.ExtraMovesPurchaseStep);
    }

    [Fact]
    public void AVideoWithoutMovesIsNotOfferedAndOneForALifeLeadsToTheRetryWindow()
    {
        Enter(new SavedPlayer(Level: 20, Lives: 1));
        Windows.ForceOpen(WindowType.m2_WatchLevelPreFailPopup);
        // The button's parent is checked, as that is the node which hides the whole choice.
        Assert.False(Stage.Find<WatchLevelPreFailWindowView>()!.VideoButton.Node.Parent!.Active);
        Harness.TapIn(WindowType.m2_WatchLevelPreFailPopup, "Close");
        Assert.Equal((Retry, 0), (OpenWindow, Values.Lives));

        Windows.Open(WindowType.m2_WatchLevelNoLivesPopup);
        Harness.TapIn(WindowType.m2_WatchLevelNoLivesPopup, "Watch");
        Managers.AdvertisementManager.OnReceiveRewardForVideo.Invoke();

        Assert.Equal((Retry, 1), (OpenWindow, Values.Lives));
    }

    [Fact]
    public void TheSettingsSilenceThePuzzleTooAndLeadToTheWayOut()
    {
        Enter(new SavedPlayer(Level: 20));
        Hand.Tap(SettingsButton);
        Harness.TapIn(WindowType.m2_LevelSettingsPopup, "Sound/Switch");
        Assert.Equal((false, true, true), (SoundController.IsSoundOn(), SoundController.IsMusicOn(), Match2Events.IsSoundsMuted));

        Harness.TapIn(WindowType.m2_LevelSettingsPopup, "Exit");
        Harness.TapIn(Quit, "Close");

        // Turning back from the quit window costs nothing and must release the puzzle, or the
        // board would stay held with no window open.
        Assert.Equal((WindowType.None, 5, false), (OpenWindow, Values.Lives, Match2Events.IsPopupOpen));
    }

    /// <summary>
    /// The cases are a booster in stock, one bought with coins, and one that cannot be paid for.
    /// The last goes through the bank back to the tip, and Escape then leads to the retry window
    /// with nothing picked.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Use", true)]
    [InlineData(0, 5000, "Buy", true)]
    [InlineData(0, 0, "Buy", false)]
    public void TheTipEndsInTheRetryWindowWithItsBoosterPickedIfThereIsOne(int stock, int coins, string button, bool isPicked)
    {
        Enter(new SavedPlayer(Level: 20, Coins: coins) { Boosters = stock });
        Windows.ForceOpen(WindowType.m2_LevelTipPopup, new LevelTipData(BoosterType.RadialBomb));

        Harness.TapIn(WindowType.m2_LevelTipPopup, button);
        if (!isPicked)
        {
            Harness.TapIn(WindowType.Bank, "Close");
            Harness.StepUntilOpen(WindowType.m2_LevelTipPopup);
            PressEscape();
        }

        Assert.Equal(isPicked, Harness.StartFrom(Retry).Board.Contains("bomb"));
    }

    private static void MakeLastMove(PuzzleRig board)
    {
        // Adds a negative number when more than one move is left: with 5 left it adds -4. One move
        // remains either way.
        board.AddMoves(1 - board.MovesLeft);
        // The bot picks the same move for the same board. If it finds none, Value throws and the
        // test stops here.
        var (column, row) = new Bot(board, Manner.Goals, seed: 1).Choose()!.Value;
        board.Tap(column, row);
    }

    private PuzzleRig Enter(SavedPlayer player)
    {
        Begin(player);
        Windows.Open(WindowType.m2_PreLevelPopup);
        return Harness.StartFrom(WindowType.m2_PreLevelPopup);
    }
}
