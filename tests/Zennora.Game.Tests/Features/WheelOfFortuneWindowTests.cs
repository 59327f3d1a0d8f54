/*
 * Plays the wheel window by taps, from the spin through the prize to the closing, and compares its
 * state with the wheel's manager. Open starts the game past its greeting, puts the wheel into the
 * wanted state and then forces the window open. View and Mediator give the tests the shown window,
 * and _sources collects the reward sources that analytics reports. Purchases are mostly acted out
 * by setting the manager's flags and raising the purchase event. The tests that enter through the
 * main screen or the bank also cover a game killed during a spin.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Rewards.Wheel;
using Zennora.Game.Flow.Events;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.Time;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features;

/// <summary>Spinning, claiming and buying on the wheel window, by taps.</summary>
public sealed class WheelOfFortuneWindowTests : GameTest
{
    public WheelOfFortuneWindowTests() : base(boot: false) => Harness.WithWheelOfFortune = true;

    /// <summary>
    /// The same button serves the free and the paid wheel; what a tap on it does depends on the
    /// mediator's state.
    /// </summary>
    private const string Spin = "WheelOfFortune/Panel/Paper/Spin";

    /// <summary>
    /// Open adds the handler, so the list stays empty in tests that reach the window by another
    /// way.
    /// </summary>
    private readonly List<string?> _sources = [];

    private static WheelOfFortuneManager Wheel => Managers.WheelOfFortuneManager;

    private static WindowsManager Windows => Managers.WindowsManager;

    /// <summary>
    /// Found on first use and kept from then on, so the window must be open by that time. After a
    /// restart the kept view belongs to the ended game, and a test has to look for the new one
    /// itself.
    /// </summary>
    private WheelOfFortuneWindowView View => field ??= Stage.FindAll<WheelOfFortuneWindowView>().Single();

    private WheelOfFortuneWindowMediator Mediator => (WheelOfFortuneWindowMediator)View.BaseWindowMediator;

    [Fact]
    public void AFreeSpinIsGrantedShownAndCollectedAndThenTheGoldenWheelIsOffered()
    {
        var coins = Open();
        Assert.Equal((WheelState.ReadyToFreeSpin, true), (Mediator.WheelState, View.CloseButtonActive));
        Assert.False(View.TimerShown);

        Harness.TapWhenThere(Spin);
        // During the spin both buttons are gone, so it can be neither repeated nor left.
        Assert.Equal((WheelState.SpinWasClicked, false, false), (Mediator.WheelState, View.SpinButton.Node.Active, View.CloseButtonActive));
        Harness.StepUntil(() => View.Popup.IsShown, 8);
        Assert.False(View.TimerShown);

        // The first spin of the free wheel always stops on its seventh sector.
        Assert.InRange(View.FreeWheel.StopAngle, 6 * WheelView.SectorAngle - WheelView.StopSpread, 6 * WheelView.SectorAngle + WheelView.StopSpread);
        var prize = Wheel.FreeRewards[6];
        // The coins are already granted when the popup shows; the claim tapped further down only
        // collects what the player owns.
        Assert.Equal(coins + prize.count, Managers.GameValuesManager.Coins);
        Assert.Equal(["DailyWheel"], _sources);
        Assert.Equal((WheelType.Paid, 1, 86400), (Wheel.WheelType, Wheel.CurrentFreeSpinNumber, Wheel.TimeToUpdate));

        Hand.Tap("WheelOfFortune/Panel/Paper/RewardPopup/Panel/Claim");
        Hand.Finish();
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.AchieveRewards), 3);
        // Closing the rewards leads back to the wheel, since a paid spin is now on offer.
        Windows.Close();
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.WheelOfFortune), 5);
        StepSeconds(1);
        Assert.Equal((WheelState.ReadyToPaidSpinBeforePurchase, true, true), (Mediator.WheelState, View.PaidWheel.Node.Active, View.TimerShown));
        // The window keeps the prizes of its showing, so the free one is still listed when the
        // golden wheel appears.
        Assert.Equal([prize], Mediator.Rewards);
    }

    [Fact]
    public void ASpinIsUsedUpBeforeItsPrizeIsGranted()
    {
        Open();
        (WheelType, int)? atTheGrant = null;
        // Reads the wheel at the very moment of the grant. The ??= keeps the first reading, so
        // later grants cannot overwrite it.
        Managers.RewardsManager.Parser.OnRewardsCollected += () => atTheGrant ??= (Wheel.WheelType, Wheel.CurrentFreeSpinNumber);

        Harness.TapWhenThere(Spin);
        Harness.StepUntil(() => View.Popup.IsShown, 8);
        // The wheel has already moved on to Paid with one spin counted when the prize arrives, so
        // the same free spin cannot be granted a second time.
        Assert.Equal((WheelType.Paid, 1), atTheGrant);
    }

    [Fact]
    public void ASlowedGameSlowsTheWholeSpinSoThePrizeWaitsForTheDiscToStop()
    {
        Open();
        // Slowed after the window is open, so that the spin runs at half speed and the setup does
        // not.
        Clock.Scale = 0.5f;
        Harness.TapWhenThere(Spin);
        var disc = View.FreeWheel.Node.Find("Body/Disc")!;

        // Half speed: the spin takes twice its seconds, the turning of its first second as well as the rest.
        StepSeconds(View.FreeWheel.SpinDuration + 0.5f);
        Assert.False(View.Popup.IsShown);
        Harness.StepUntil(() => View.Popup.IsShown, 2 * View.FreeWheel.SpinDuration);
        // The remainder of a negative number is negative in C#, so 360 is added and the remainder
        // taken again to land between 0 and 360. A disc one degree short gives 359, which is why
        // both ends of the range count as close.
        var stopped = ((disc.LocalAngle - View.FreeWheel.StopAngle) % 360 + 360) % 360;
        Assert.True(stopped < 1 || stopped > 359, $"the disc stands {stopped} degrees from its stop");
    }

    [Fact]
    public void AFailedPurchaseOffersTheGoldenSpinAgainWithTheCloseButton()
    {
        var closed = 0;
        Open(spun: true, closed: () => closed++);
        Assert.Equal(WheelState.ReadyToPaidSpinBeforePurchase, Mediator.WheelState);
        // The button carries the price while the golden spin is not yet bought.
        Assert.StartsWith("$", View.SpinButton.Label!.Text);

        Harness.TapWhenThere(Spin);
        // The second button of the store's dialog cancels the purchase.
        Harness.TapWhenThere("SystemDialogs/Dialog/Panel/Paper/Second");
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.CommonInfoWindow), 3);
        Assert.Equal((WheelState.ReadyToPaidSpinBeforePurchase, false), (Mediator.WheelState, Wheel.WasPaid));
        // The cancelled purchase is logged as an error that carries this reason.
        ExpectError("failureReason UserCancelled");
        Windows.Close();
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.WheelOfFortune), 3);
        StepSeconds(1);
        // Closing the information window brings back the wheel with both buttons, and the callback
        // has not been called, because the wheel's own showing goes on.
        Assert.Equal((true, true, 0), (View.SpinButton.Node.Active, View.CloseButtonActive, closed));

        // The caller hears of the end only when the wheel itself has gone.
        Windows.Close();
        StepSeconds(1);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void ABoughtSpinIsSpunAndTheWindowClosesOnceItsPrizeHasBeenShown()
    {
        Open(spun: true);
        // Stands for the store: the flags are set before the purchase event is raised, so that the
        // window finds an available paid spin when it hears of it.
        Wheel.SetWasPaid(true);
        Wheel.SetPaidSpinAvailable(true);
        Managers.PurchasingManager.onPurchaseComplete.Invoke(new(Wheel.PaidDayConfig.Id, 1.99m, "$1.99", "USD"));
        Assert.Equal(WheelState.ReadyToPaidSpinAfterPurchase, Mediator.WheelState);

        Harness.TapWhenThere(Spin);
        Harness.StepUntil(() => View.Popup.IsShown, 8);
        // Paid spins are reported under a source of their own, apart from the free wheel's
        // DailyWheel.
        Assert.Equal(["DailyWheelPaid"], _sources);
        Assert.Equal(WheelType.NotAwailable, Wheel.WheelType);
        Hand.Tap("WheelOfFortune/Panel/Paper/RewardPopup/Panel/Claim");
        Hand.Finish();
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.AchieveRewards), 3);
        Windows.Close();
        // With the free and the paid spin both used there is nothing left to offer, so the wheel
        // does not come back after the rewards.
        StepSeconds(2);
        Assert.False(Windows.IsOpenedCurrentWindow(WindowType.WheelOfFortune));
    }

    [Fact]
    public void AFreeAndThenABoughtSpinInOneShowingShowBothPrizesAtTheEnd()
    {
        Open();
        SpinAndClaim();
        // Closes the rewards window that SpinAndClaim leaves open, which brings the wheel back for
        // the second spin.
        Windows.Close();
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.WheelOfFortune), 5);
        StepSeconds(1);

        Wheel.SetWasPaid(true);
        Wheel.SetPaidSpinAvailable(true);
        Managers.PurchasingManager.onPurchaseComplete.Invoke(new(Wheel.PaidDayConfig.Id, 1.99m, "$1.99", "USD"));
        SpinAndClaim();
        // Both prizes are gathered because the window was not closed for good between the two
        // spins.
        Assert.Equal(2, Mediator.Rewards.Count);
        Windows.Close();
        StepSeconds(2);
        Assert.False(Windows.IsOpenedCurrentWindow(WindowType.WheelOfFortune));
    }

    [Fact]
    public void TheEndOfThePeriodWhileTheGoldenSpinIsOfferedBringsTheFreeWheelBack()
    {
        Open(spun: true);
        Assert.Equal(WheelState.ReadyToPaidSpinBeforePurchase, Mediator.WheelState);
        // Skips exactly the time left, and the steps after it let the timer notice the end and the
        // window change its wheel.
        Clock.Skip(TimeSpan.FromSeconds(Wheel.TimeToUpdate));
        StepSeconds(2.5f);
        Assert.Equal((WheelState.ReadyToFreeSpin, true, false), (Mediator.WheelState, View.FreeWheel.Node.Active, View.PaidWheel.Node.Active));
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.WheelOfFortune));
    }

    [Fact]
    public void ASpinWithoutChancesGrantsNothingAndIsNotUsedUp()
    {
        var coins = Open(prepare: () =>
        {
            // Done through prepare, after the game has loaded its configuration and before the
            // window opens.
            foreach (var entry in Wheel.FreeWheelConfig!.Configs)
                entry.Chances.Clear();
        });

        Harness.TapWhenThere(Spin);
        // A fixed wait, as there is no popup to wait for.
        StepSeconds(7);
        ExpectError("No prize for sector -1");
        // Without chances no sector is drawn, shown as -1 in the log. The coins, the count and the
        // offer stay as they were, and the window returns to a free spin.
        Assert.Equal((coins, 0, WheelType.Free), (Managers.GameValuesManager.Coins, Wheel.CurrentFreeSpinNumber, Wheel.WheelType));
        Assert.Equal((WheelState.ReadyToFreeSpin, false), (Mediator.WheelState, View.Popup.IsShown));
        Assert.Empty(_sources);
    }

    [Fact]
    public void WithNoWheelOnOfferTheWindowCanStillBeClosed()
    {
        // The free spin is recorded first and the paid one is then marked as bought and used,
        // which leaves no wheel on offer.
        Open(spun: true, prepare: () =>
        {
            Wheel.SetWasPaid(true);
            Wheel.SetPaidSpinAvailable(false);
        });
        Assert.Equal((WheelState.NotActive, true, false), (Mediator.WheelState, View.CloseButtonActive, View.SpinButton.Node.Active));
        Hand.Strike(Key.Escape);
        Hand.Finish();
        StepSeconds(1);
        Assert.False(Windows.IsOpenedCurrentWindow(WindowType.WheelOfFortune));
    }

    [Fact]
    public void TheWheelOnTheMainScreenOpensTheWindowAndGoesAwayWhenNoSpinIsLeft()
    {
        StartPastTheGreeting();
        var item = SceneTree.Require("MainScreen/Right/Wheel");
        OpenFromTheMainScreen();
        Step(2);
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.WheelOfFortune));

        // Marked as paid with no spin available, the wheel has nothing to offer, and its item must
        // vanish at once, without a step in between.
        Wheel.SetWasPaid(true);
        Assert.False(item.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpinFromTheMainScreenIsGrantedOnceWhenTheGameIsKilledDuringItOrAtItsPrize(bool atThePrize)
    {
        StartPastTheGreeting();
        // Both are read before the spin. Index 6 is the sector on which a first free spin stops,
        // so the prize is known in advance.
        var (coins, prize) = (Managers.GameValuesManager.Coins, Wheel.FreeRewards[6].count);
        OpenFromTheMainScreen();
        Harness.TapWhenThere(Spin);
        if (atThePrize)
            Harness.StepUntil(() => View.Popup.IsShown, 8);
        else
            StepSeconds(2);

        Harness.Kill();
        Harness.Start();
        // Either the whole spin has been saved or none of it: at the popup the coins and the count
        // are both there, and two seconds into the spin neither is, so the free spin is still due.
        var expected = atThePrize ? (coins + prize, WheelType.Paid, 1) : (coins, WheelType.Free, 0);
        Assert.Equal(expected, (Managers.GameValuesManager.Coins, Wheel.WheelType, Wheel.CurrentFreeSpinNumber));

        // Killed mid-spin, the free spin that is still due greets the start again, and is spun to its end this time.
        if (atThePrize)
            return;
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.Bank), 10);
        OpenFromTheBank();
        // Looked up again and not taken from View, which may still hold the window of the killed
        // game.
        var view = Stage.FindAll<WheelOfFortuneWindowView>().Single();
        Harness.TapWhenThere(Spin);
        Harness.StepUntil(() => view.Popup.IsShown, 8);
        Harness.Kill();
        Harness.Start();
        Assert.Equal((coins + prize, WheelType.Paid, 1), (Managers.GameValuesManager.Coins, Wheel.WheelType, Wheel.CurrentFreeSpinNumber));
    }

    /// <summary>The main screen's wheel leads through the bank, whose counter for the wheel opens it.</summary>
    private void OpenFromTheMainScreen()
    {
        Harness.TapWhenThere("MainScreen/Right/Wheel/Button");
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.Bank), 5);
        OpenFromTheBank();
    }

    /// <summary>
    /// Expects the bank to be open already, either by way of the main screen or as the greeting
    /// after a start.
    /// </summary>
    private void OpenFromTheBank()
    {
        // The bank's items fade in one after another, and take no tap before they show.
        StepSeconds(1);
        Harness.TapWhenThere("Wheel/EmptyTimer/Spin");
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.WheelOfFortune), 5);
    }

    /// <summary>
    /// Ends with the rewards window open on top; the caller closes it and decides what to wait for
    /// next. It works for the free and the paid spin alike.
    /// </summary>
    private void SpinAndClaim()
    {
        Harness.TapWhenThere(Spin);
        Harness.StepUntil(() => View.Popup.IsShown, 8);
        Hand.Tap("WheelOfFortune/Panel/Paper/RewardPopup/Panel/Claim");
        Hand.Finish();
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.AchieveRewards), 3);
    }

    /// <summary>The free spin that is due greets the start with the bank: that is closed unspun, and the house is left to the test.</summary>
    private void StartPastTheGreeting()
    {
        Harness.StartAs(new SavedPlayer(Level: 12));
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.Bank), 10);
        StepSeconds(1);
        Windows.Close();
        StepSeconds(1);
        // Stops the test here if any window is still open, before it could be mistaken for one
        // that the test itself brings up.
        Assert.Equal(WindowType.None, Windows.GetOpenedWindowType);
    }

    [Fact]
    public void TheWaitForTheNextFreeSpinReadsAsOneLine()
    {
        Open(spun: true);
        Assert.True(View.TimerShown);

        var (_, wordsEnd) = TextSpan(View.Node.Find("Panel/Paper/Timer/Row/Label")!.Require<Label>());
        var (timeStart, _) = TextSpan(View.Node.Find("Panel/Paper/Timer/Row/Value")!.Require<Label>());
        // The gap between the words and the time, measured across the screen. Below 0 they would
        // overlap, and above 30 they would no longer read as one line.
        Assert.InRange(timeStart - wordsEnd, 0, 30);
    }

    /// <summary>Where a one-line label's text starts and ends across the screen.</summary>
    private static (float Start, float End) TextSpan(Label label)
    {
        var box = Canvas.ScreenRectOf(label.Node);
        // Brings the text's width from the label's own units to the screen's. A text 100 wide in a
        // node 200 wide that is drawn 400 wide takes up 100 * 400 / 200 = 200.
        var width = label.PreferredWidth * box.Width / label.Node.Rect.Width;
        // The text can be narrower than its box, so the side it is aligned to decides where it
        // starts; what is neither left nor right counts as centred.
        return label.Align switch
        {
            TextAlign.Left or TextAlign.TopLeft or TextAlign.BottomLeft => (box.X, box.X + width),
            TextAlign.Right or TextAlign.TopRight or TextAlign.BottomRight => (box.Max.X - width, box.Max.X),
            _ => (box.Center.X - width / 2, box.Center.X + width / 2),
        };
    }

    /// <summary>
    /// The wheel's state is settled before the window opens: first the free spin is recorded if it
    /// should be used up, then prepare makes its own changes on top. The closed callback travels
    /// with the window's data. Returns the coins held before any spin, as a base for checking
    /// prizes.
    /// </summary>
    private int Open(bool spun = false, Action? prepare = null, Action? closed = null)
    {
        StartPastTheGreeting();
        if (spun)
            Wheel.SetLastSpinedTime();
        prepare?.Invoke();
        Match2AnalyticsEvents.OnRewardCollectEvent += (collect, _) => _sources.Add(collect.rewardSource);
        Windows.ForceOpen(WindowType.WheelOfFortune, new WheelOfFortuneWindowData(closed));
        StepSeconds(1);
        return Managers.GameValuesManager.Coins;
    }
}
