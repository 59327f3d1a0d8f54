/*
 * Tests the window before a level and the retry window: picking boosters, what a pick costs, video
 * offers, locks, hints and the ways out. Most tests open the window through Open, which is Begin
 * plus Reopen, tap in the booster row and then compare three things: the pick in the window, the
 * stock in Values and the power-ups announced by OnStartPowerUpAdded. Retry tests enter a level
 * with Play and call Match2Events.NoMoves to bring up the retry window. One test covers a separate
 * cart view of treasure cases.
 */
using Zennora.Game.Features.Rewards.Panels;
using Zennora.Game.Flow.States;
using Zennora.Game.Level.Start;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Level;

public sealed class StartWindowTests : PlayerTest
{
    private const string Row = StartWindow + "Paper/Boosters/";

    /// <summary>
    /// Level 20 has the three start boosters unlocked, and a stock of 2 lets a test tell one use
    /// from none and from two.
    /// </summary>
    private static readonly SavedPlayer Veteran = new(Level: 20) { Boosters = 2 };

    /// <summary>
    /// Looked up at each use, because a test may close the window and open it again in between.
    /// </summary>
    private static StartLevelWindowView View => Stage.Find<StartLevelWindowView>()!;

    /// <summary>
    /// Evaluated when it is enumerated, so it shows the pick at the moment of the assertion, in the
    /// order of the row.
    /// </summary>
    private static IEnumerable<BoosterType> Picked => View.StartPowerUps.Where(item => item.IsSelected).Select(item => item.Id);

    [Fact]
    public void ThePickedBoostersLeaveTheStockAndReachTheBoard()
    {
        Open(Veteran);
        var placed = new List<PowerUp>();
        Match2Events.OnStartPowerUpAdded += (powerUp, _) => placed.Add(powerUp);
        // An unlimited booster is picked by itself, and the later tap on its toggle must not drop
        // it.
        Values.SetMatch2BoosterUnlimited(BoosterType.LinePowerUp, 600);
        Tap(Row + "ColorCompass/Toggle");
        // Two taps pick the bomb and put it back, so it must neither reach the board nor leave the
        // stock.
        Tap(Row + "RadialBomb/Toggle");
        Tap(Row + "RadialBomb/Toggle");
        Tap(Row + "LinePowerUp/Toggle");

        Tap(StartWindow + "Paper/Start");
        WaitForBoard();
        StepSeconds(4);

        // Sorted, since the order in which the boosters land does not matter here.
        Assert.Equal([PowerUp.LinePowerUp, PowerUp.ColorCompass], placed.Order());
        // The unlimited rocket reaches the board without being paid for, so the compass alone goes
        // from 2 to 1.
        Assert.Equal([2, 2, 1], new[] { BoosterType.LinePowerUp, BoosterType.RadialBomb, BoosterType.ColorCompass }
            .Select(Values.GetMatch2BoosterCount));
        Assert.Empty(Boosters.NeedSelectForStartLevel);
    }

    [Fact]
    public void ThePickOutlastsAnotherWindowAndTheBackKeyButNotTheCloseButton()
    {
        Open(Veteran with { Lives = 0 });
        Tap(Row + "RadialBomb/Toggle");

        // With no lives, Start leads to the lives shop and the picked bomb is not yet paid for.
        Tap(StartWindow + "Paper/Start");
        Assert.Equal((WindowType.LivesShop, 2), (Windows.GetOpenedWindowType, Values.GetMatch2BoosterCount(BoosterType.RadialBomb)));
        // The first Escape closes the shop and uncovers the start window; the second closes that
        // window too, and the pick must still be there on reopening.
        PressEscape();
        Assert.Equal(WindowType.m2_PreLevelPopup, Windows.GetOpenedWindowType);
        PressEscape();
        Reopen();
        Assert.Equal([BoosterType.RadialBomb], Picked);

        Tap(StartWindow + "Close");
        Reopen();
        Assert.Empty(Picked);
        Assert.Equal(GameState.Renovation, Managers.GameStateManager.Current);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ALockedBoosterOnlyTellsItsLevel(int stock)
    {
        // A stock of 2 must make no difference: below its level a booster can't be picked.
        Open(new SavedPlayer(Level: 4) { Boosters = stock });

        Hand.Tap(Row + "RadialBomb");
        Hand.Finish();

        Assert.Equal("Unlocks at level 6", TextAt("Text_ToolTip_Top/Pop/Bubble/Text"));
        Assert.Empty(Picked);
        Assert.True(Shows(Row + "LinePowerUp/Locked"));
    }

    [Fact]
    public void AnUnlimitedBoosterGivesWayToItsStockWhenItsTimeIsUp()
    {
        Open(Veteran);
        Values.SetMatch2BoosterUnlimited(BoosterType.RadialBomb, 3);
        Assert.Equal((true, false), (View.StartPowerUps[1].IsSelected, Shows(Row + "RadialBomb/Toggle/Look/Badge")));

        // The 3 unlimited seconds are over, so the automatic pick is gone and the stock of 2 shows
        // on the badge again.
        StepSeconds(5);
        Assert.Equal((false, "2"), (View.StartPowerUps[1].IsSelected, TextAt(Row + "RadialBomb/Toggle/Look/Badge/Count")));
        Tap(Row + "RadialBomb/Toggle");
        Assert.True(Shows(Row + "RadialBomb/Toggle/Look/Check"));
    }

    [Theory]
    [InlineData(20, 2, 0, 0, BoosterType.RadialBomb)]
    [InlineData(20, 0, 0, 0, BoosterType.ColorCompass)]
    [InlineData(20, 2, 3, 1, BoosterType.LinePowerUp)]
    [InlineData(3, 0, 0, 0, null)]
    public void TheVideoOffersTheScarcestBoosterThatIsUnlocked(int level, int compass, int bomb, int rocket, BoosterType? offer)
    {
        Open(new SavedPlayer(level));
        // The lowest count wins, and a tie goes to the compass first, then the bomb, then the
        // rocket. Counts 2, 0, 0 offer the bomb; 2, 3, 1 the rocket. At level 3 nothing is
        // unlocked, so there is no offer.
        Values.SetMatch2BoosterCount(BoosterType.ColorCompass, compass);
        Values.SetMatch2BoosterCount(BoosterType.RadialBomb, bomb);
        Values.SetMatch2BoosterCount(BoosterType.LinePowerUp, rocket);

        Assert.Equal(offer, ((StartLevelWindowMediatorNew)View.BaseWindowMediator).VideoOffer?.Id);
    }

    [Fact]
    public void AVideoAddsItsBoosterToThePickOnce()
    {
        Open(Veteran);
        View.StartPowerUps[0].OfferVideo();
        Tap(Row + "LinePowerUp/Toggle");
        // An empty stock makes the count of 1 below prove that the video added exactly one.
        Values.SetMatch2BoosterCount(BoosterType.ColorCompass, 0);
        View.StartPowerUps[2].OfferVideo();

        Tap(Row + "ColorCompass/Video");
        Managers.AdvertisementManager.OnReceiveRewardForVideo.Invoke();
        // The reward may be reported twice for one video; the second report must add nothing.
        Managers.AdvertisementManager.OnReceiveRewardForVideo.Invoke();

        Assert.Equal([BoosterType.LinePowerUp, BoosterType.ColorCompass], Picked);
        Assert.Equal(1, Values.GetMatch2BoosterCount(BoosterType.ColorCompass));
        Assert.Equal((false, false), (Shows(Row + "ColorCompass/Video"), LockWindow.Instance!.IsLocked));
    }

    [Fact]
    public void ATesterCanTypeTheLevel()
    {
        Begin(Veteran);
        Managers.CheatsManager.SetMatch2Cheats(true);
        // Starts from level 0, so that ending on 1 can come from the typed number alone. The
        // tester types levels counted from one: "2" becomes CurrentLevel 1.
        Values.SetLevel(0);
        Reopen();
        Tap(StartWindow + "Paper/DebugLevel");
        Hand.Type("2");
        Hand.Finish();

        Tap(StartWindow + "Paper/Start");

        Assert.Equal((1, GameState.Match2), (Values.CurrentLevel, Managers.GameStateManager.Current));
    }

    [Fact]
    public void TheStarChestsHintGoesAtATapAndGivesTheWindowBack()
    {
        Open(Veteran);

        Hand.Tap(View.StarChestView.Node);
        Hand.Finish();
        Tap("Hero_ToolTip_MiddleCenter/Close");
        // This tap lands only if the closed hint no longer covers the window.
        Tap(Row + "RadialBomb/Toggle");

        Assert.Equal([BoosterType.RadialBomb], Picked);
    }

    [Fact]
    public void TheCartHasOneCaseOpenAtATime()
    {
        Begin(Veteran);
        var cart = new TreasureChestView(new Node("Cart"));
        var selected = new List<int>();
        cart.SELECT_CASE += selected.Add;
        Managers.UILayersManager.GetLayer(Game.UI.Layers.UILayer.POPUP).Add(cart);
        // Starting at index 1 leaves the first case out, which is why Case1 is not shown. Case2
        // and Case3 have the indices 1 and 2.
        cart.SetData(new TreasureChestViewEntity { Active = true, StartIndexToShow = 1 });
        cart.AnimateAppear();

        Tap("Body/Case2");
        Tap("Body/Case3");
        Assert.Equal((2, false), (cart.ActiveCase, Shows("Body/Case1")));
        // Clearing the open case from code must raise no SELECT_CASE, so the list stays at the two
        // taps.
        cart.ActiveCase = -1;

        Assert.Equal([1, 2], selected);
    }

    [Fact]
    public void RetriesWithoutBoostersAreCountedUpToTheTip()
    {
        Begin(Veteran);
        Play();
        var tips = new List<bool>();

        for (var retry = 0; retry < 3; retry++)
        {
            Match2Events.NoMoves();
            Tap(RetryWindow + "Paper/Start");
            WaitForBoard();
            // Read after each new board: the tip is due at the second retry without boosters and
            // is gone again at the third.
            tips.Add(Boosters.NeedShowTip);
        }

        Assert.Equal([false, true, false], tips);
        // The first try and three retries make 4 attempts. Both flags must be down, or the new
        // board would take no input.
        Assert.Equal((4, false, false), (Managers.Match2LevelAttemptsManager.Attempt, Match2Events.IsInputBlock, Match2Events.IsPopupOpen));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRetryWindowLeadsHomeButIgnoresATapBesideIt(bool byEscape)
    {
        Begin(Veteran);
        Play();
        Windows.ForceOpen(WindowType.m2_LevelRetryPopup);
        StepSeconds(1);
        // A point beside the window's panel; the tap must not close the window.
        Hand.Tap(new Vector2(1250, 700));
        Hand.Finish();
        Assert.Equal(WindowType.m2_LevelRetryPopup, Windows.GetOpenedWindowType);

        if (byEscape)
            PressEscape();
        else
            Tap(RetryWindow + "Close");
        // One more Escape on the way home must not open anything or bring the window back.
        PressEscape();
        Assert.Equal(WindowType.None, Windows.GetOpenedWindowType);

        Harness.StepUntilIn(GameState.Renovation);
        Assert.Equal(WindowType.None, Windows.GetOpenedWindowType);
    }

    [Fact]
    public void ABoardWithoutAPossibleMoveCostsNoLifeAtTheNextLaunch()
    {
        Begin(Veteran);
        Play();
        // The level ends for want of a move and is left through the window, so the next launch
        // must not treat it as a killed level and take a life.
        Match2Events.NoMoves();
        Tap(RetryWindow + "Close");
        Harness.StepUntilIn(GameState.Renovation);

        Harness.Quit();
        Harness.Start();

        Assert.Equal(5, Values.Lives);
    }

    [Fact]
    public void ABoosterPickedForARetryReachesTheNewBoardOnly()
    {
        Begin(Veteran);
        Play();
        var placed = new List<PowerUp>();
        Match2Events.OnStartPowerUpAdded += (powerUp, _) => placed.Add(powerUp);

        foreach (var picks in new[] { true, false })
        {
            Match2Events.NoMoves();
            if (picks)
                Tap(RetryWindow + "Paper/Boosters/RadialBomb/Toggle");
            Tap(RetryWindow + "Paper/Start");
            WaitForBoard();
            StepSeconds(4);
            // The list is not cleared between rounds: the second retry, made without a pick, must
            // add nothing to the one bomb of the first.
            Assert.Equal([PowerUp.RadialBomb], placed);
        }

        Assert.Equal(1, Values.GetMatch2BoosterCount(BoosterType.RadialBomb));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeOnTheWayIntoALevelOpensNothingAndCostsNoBooster(bool isRetry)
    {
        Open(Veteran);
        var window = isRetry ? RetryWindow : StartWindow;
        if (isRetry)
        {
            Play();
            Match2Events.NoMoves();
        }

        var (opened, placed) = (new List<WindowType>(), 0);
        Match2Events.OnStartPowerUpAdded += (_, _) => placed++;
        Tap(window + "Paper/Boosters/RadialBomb/Toggle");
        // Subscribed only now, so the windows opened on the way here are not counted.
        Windows.OPEN += opened.Add;
        Tap(window + "Paper/Start");
        // Presses Escape again and again until the goals window opens. The limit of 600 ends the
        // loop if it never does, and the check on the opened windows then fails.
        for (var press = 0; press < 600 && !opened.Contains(WindowType.m2_LevelGoalsPopup); press++)
            PressEscape();
        // Leaves time for the goals window to close by itself and for the booster to land.
        StepSeconds(8);

        Assert.Equal([WindowType.m2_LevelGoalsPopup], opened);
        Assert.Equal((1, WindowType.None), (placed, Windows.GetOpenedWindowType));
    }

    private void Open(SavedPlayer player)
    {
        Begin(player);
        Reopen();
    }

    private void Reopen()
    {
        // Opens the window over whatever is there and gives it a second before the first tap or
        // reading.
        Windows.ForceOpen(WindowType.m2_PreLevelPopup);
        StepSeconds(1);
    }
}
