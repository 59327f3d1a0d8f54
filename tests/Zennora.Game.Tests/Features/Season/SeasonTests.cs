/*
 * Plays through a season from its start to the end of its overtime: stars, free, premium and bonus
 * rewards, the pass, the furniture and the windows that show them. Nearly every test begins with
 * StartInSeason, sets the stars or the pass on the season manager, and then either calls the
 * claims directly or taps through the windows. Restart, Kill and Boot with a time span check what
 * was saved and what a later launch makes of it. The expected star counts, prices and rewards come
 * from the shipped design, so a change to that data changes them here too.
 */
using Zennora.Game.Features.Events.Hud;
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Features.Events.Season.Actions;
using Zennora.Game.Features.Rewards.Items;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Events;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tests.Level;
using Zennora.Game.UI.Components;
using Zennora.Game.UI.Hud;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Shop;
using Zennora.Platform.Automation;
using Zennora.Platform.Device;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Season;

/// <summary>The shipped seasons, on the harness's clock: half a day into a Halloween that runs for eleven days.</summary>
public sealed class SeasonTests : PlayerTest
{
    private static SeasonEventManager Season => Managers.SeasonEventManager;

    [Fact]
    public void BeforeTheFirstStarChestThereIsNoSeasonAndSavedProgressIsWiped()
    {
        // The saved progress has 40 stars and an id of its own, so the expected zero shows that it
        // was cleared and not just absent.
        StartInSeason(chestsOpened: 0, saved: new SeasonEventProgress { ActiveEventId = Guid.NewGuid(), TotalStars = 40 });
        Assert.Equal((false, 0), (Season.EventExist, Season.TotalStars));
    }

    [Fact]
    public void ASeasonStartsAtLaunchOnceAStarChestWasOpenedAndKeepsItsIdOverRestarts()
    {
        StartInSeason();
        var id = Season.EventId;
        Assert.Equal((SeasonEventType.Halloween, 2, "TITLE_SEASON_EVENT_HALLOWEEN"), (Season.SeasonEventType, Season.GetRenovationStyleIndex(), Season.SeasonEventLocalization));
        // The season lasts eleven days and half a day has gone, which leaves 10.5; the minute
        // below that covers the time spent starting up.
        Assert.InRange(Season.RemainingTime, TimeSpan.FromDays(10.5).TotalSeconds - 60, TimeSpan.FromDays(10.5).TotalSeconds);
        Assert.Contains(Managers.BuildingDataManager.Data, room => room.Id == SeasonEventManager.EVENT_ROOM_ID);
        var available = Assert.Single(SeasonAvailable);
        // The record carries the season type as its enum number, hence the conversion.
        Assert.Equal((int)SeasonEventType.Halloween, Convert.ToInt32(available.Get("l", "ZNEvent_ID")));

        // The season is announced when it starts, not at each launch.
        Restart();
        Assert.Equal(id, Season.EventId);
        // Shows that this launch did write records, without which the empty result below would
        // prove nothing.
        Assert.NotEmpty(Harness.Backend.Analytics.Records);
        Assert.Empty(SeasonAvailable);
    }

    [Fact]
    public void WonStarsGoToTheSeasonAndNotToTheStarChest()
    {
        StartInSeason();
        var chest = Managers.StarChestManager.TotalStars;
        // The total adds up while WinedStars is expected to be 0 after the second call, so a level
        // without stars leaves 3 in total and no fresh win to show.
        Managers.CheatsManager.OnStarsChange.Invoke(3);
        Managers.CheatsManager.OnStarsChange.Invoke(0);
        Assert.Equal((3, 0, chest), (Season.TotalStars, Season.WinedStars, Managers.StarChestManager.TotalStars));
    }

    [Fact]
    public void AFreeClaimGrantsEveryRewardOfEachReachedStageAndRecordsItsFirst()
    {
        StartInSeason();
        // 15 stars are exactly the second stage's mark, so both of the first two stages are due.
        Season.TotalStars = 15;
        var coins = Values.Coins;
        Assert.Equal([RewardType.Coins, RewardType.LinePowerUp], Season.GetFreeRewardsForWindows().Select(reward => reward.type));
        Assert.Empty(Season.GetPremiumRewardsForWindows());

        Season.ClaimAllFreePossibleRewards();
        Assert.Equal(coins + 100, Values.Coins);
        Assert.Equal(2, Season.Data.ClaimedRewards.Count);
        Assert.False(Season.HasFreeRewardsForClaim);
        // The widget counts from the last reached stage: the next one is at 27, so 27 - 15 = 12
        // are needed and 15 - 15 = 0 are collected.
        Assert.Equal((27, 15, 12, 0), (Season.StarsForCompleteChest, Season.LastStageStars, Season.TotalStarsForHud, Season.CurrentStarsForHud));
    }

    // The last main stage asks for 100 stars; the bonus stages are the sixth, seventh and eighth.
    [Theory]
    [InlineData(124, 0, null)]
    [InlineData(125, 0, RewardType.HammerAbility)]
    [InlineData(150, 0, RewardType.ColorPowerUp)]
    [InlineData(175, 0, RewardType.Coins)]
    [InlineData(200, 0, RewardType.HammerAbility)]
    [InlineData(200, 6, null)]
    [InlineData(225, 0, RewardType.ColorPowerUp)]
    public void ABonusIsDueForEachTwentyFiveStarsBeyondTheLastStage(int stars, int lastClaimedOrdinal, RewardType? first)
    {
        // The three bonus stages repeat. 125 stars are the first step of 25 beyond 100 and give
        // the sixth stage, 150 the seventh, 175 the eighth, and 200 the sixth again. With the
        // sixth marked as last claimed, 200 stars owe nothing.
        StartInSeason();
        Season.TotalStars = stars;
        if (lastClaimedOrdinal > 0)
            Season.Data.LastClaimedBonusStage = Season.BonusRewards.Find(stage => stage.OrdinalId == lastClaimedOrdinal)!.Id;
        // The cast to a nullable type makes an empty list give null; without it the first value of
        // the enum would come back and look like a reward.
        Assert.Equal(first, Season.GetRewardsAfterCompleteStages().Select(reward => (RewardType?)reward.type).FirstOrDefault());
    }

    /// <summary>
    /// The restart between the two claims makes the second one rely on the saved mark, so a mark
    /// kept only in memory would grant a second hammer.
    /// </summary>
    [Fact]
    public void ABonusIsMarkedBeforeItIsGrantedAndIsGrantedOnce()
    {
        StartInSeason();
        Season.TotalStars = 125;
        var hammers = Values.GetMatch2BoosterCount(BoosterType.Hammer);
        Season.ClaimAllBonusPossibleRewards();
        Restart();
        Season.ClaimAllBonusPossibleRewards();
        Assert.Equal(hammers + 1, Values.GetMatch2BoosterCount(BoosterType.Hammer));
        Assert.False(Season.HasBonusRewardsForClaim);
    }

    [Fact]
    public void ADesignModelArrivingMidSeasonLeavesTheWidgetsNumbersAsTheyWere()
    {
        StartInSeason();
        Season.TotalStars = 30;
        // Claiming at 30 and then going on to 33 puts the player between two stages, where every
        // one of the compared numbers matters.
        Season.ClaimAllFreePossibleRewards();
        Season.TotalStars = 33;
        var before = (Season.CurrentActiveStageIndex, Season.LastStageStars, Season.CurrentStarsForHud, Season.TotalStarsForHud);
        // Guards the test itself: were the last stage's stars zero, a reset by the new model would
        // go unnoticed.
        Assert.NotEqual(0, before.LastStageStars);

        var shown = WidgetText();
        // The model is the one the local backend already serves, parsed again under another name,
        // so any difference afterwards comes from the parsing and not from the data.
        var model = Zennora.Platform.Storage.Json.Read<DesignModel>(Harness.Backend.Game.Design!.Current.Text)!;
        Managers.DesignModelManager.Parse(model, "another");
        Assert.Equal(before, (Season.CurrentActiveStageIndex, Season.LastStageStars, Season.CurrentStarsForHud, Season.TotalStarsForHud));
        // Checks two things at once: the widget's text has not changed, and it agrees with the
        // manager's numbers.
        Assert.Equal((shown, $"{before.CurrentStarsForHud}/{before.TotalStarsForHud}"), (WidgetText(), shown));

        // The pre-level window's season widget, as it shows when the window opens.
        string WidgetText()
        {
            // The window is closed and opened anew, so the text read is what a fresh opening shows
            // and not a leftover.
            Windows.CloseAll();
            Windows.ForceOpen(WindowType.m2_PreLevelPopup);
            Harness.StepSeconds(1);
            // Other season widgets may exist but be hidden; Single fails if more than one is
            // showing.
            return Stage.FindAll<Game.Features.Events.Season.SeasonEventView>().Single(view => view.Node.ActiveInHierarchy)
                .Node.Find("Body")!.Find("Progress")!.Find("Count")!.Require<Zennora.Platform.Text.Label>().Text;
        }
    }

    /// <summary>
    /// The pass is tied to a season by its id. An active one with a foreign id must not count, or
    /// last season's pass would open this season's rewards.
    /// </summary>
    [Fact]
    public void APassForAnotherSeasonIsNoPass()
    {
        StartInSeason();
        Season.Data.Premium = new SeasonEventPremiumStatus { Id = Guid.NewGuid(), Active = true };
        Assert.False(Season.SeasonEventPremium);
        Season.Data.Premium = new SeasonEventPremiumStatus { Id = Season.EventId, Active = true };
        Assert.True(Season.SeasonEventPremium);
    }

    [Fact]
    public void ASeasonDecorationFollowsTheTicketOfItsOwnSeasonOnly_AndNotAfterItsDisposal()
    {
        StartInSeason();
        var (halloween, christmas) = (new Node("Bats"), new Node("Snow"));
        var fx = new SeasonEventWithFx(FxEventType.SeasonEvent_Halloween, halloween);
        var other = new SeasonEventWithFx(FxEventType.SeasonEvent_Christmas, christmas);
        foreach (var item in new[] { fx, other })
        {
            item.Init(Managers);
            // The second call checks that showing twice does no harm to the switching below.
            item.TryShowFx();
            item.TryShowFx();
        }

        // IconEnabled is what the decorations follow. Turning it on lights only the Halloween one,
        // because that is the season running.
        Season.IconEnabled = false;
        Assert.Equal((false, false), (halloween.Active, christmas.Active));
        Season.IconEnabled = true;
        Assert.Equal((true, false), (halloween.Active, christmas.Active));

        fx.Dispose();
        // The ticket is set once more after the disposal: the node must be dark and stay so, which
        // fails if the decoration is still listening.
        Season.IconEnabled = true;
        Assert.False(halloween.Active);
    }

    [Theory]
    [InlineData(27, false)]
    [InlineData(42, true)]
    public void TheTrackMovesLeftTowardsTheLastClaimedStageFromTheFourthStageOn(int stars, bool scrolled)
    {
        StartInSeason();
        Windows.CloseAll();
        Season.TotalStars = stars;
        // Claimed before the window opens, as the track goes by the last claimed stage; unclaimed
        // rewards would also bring the rewards window up over it.
        Season.ClaimAllFreePossibleRewards();
        Windows.ForceOpen(WindowType.SeasonEventProgressWindow);
        Harness.StepUntilOpen(WindowType.SeasonEventProgressWindow);
        Harness.StepSeconds(1);

        // The track cannot move beyond its end, so a late stage leaves it scrolled as far as it goes.
        const string track = "SeasonEventProgressWindow/Panel/Paper/Scroll/Track/Viewport";
        var (viewport, content) = (SceneTree.Find(track)!.WorldRect, SceneTree.Find(track + "/Content")!.WorldRect);
        // Unscrolled, the left edges of track and content meet; scrolled to the end, the right
        // edges do. The tolerance is one unit.
        Assert.Equal(scrolled ? viewport.X + viewport.Width : viewport.X, scrolled ? content.X + content.Width : content.X, 1f);
    }

    [Fact]
    public void TheProgressBarRunsFromTheFirstStageToJustBeyondTheLast()
    {
        StartInSeason();
        Windows.CloseAll();
        Windows.ForceOpen(WindowType.SeasonEventProgressWindow);
        Harness.StepUntilOpen(WindowType.SeasonEventProgressWindow);
        Harness.StepSeconds(1);

        var bar = SceneTree.Find("SeasonEventProgressWindow/Panel/Paper/Scroll/Track/Viewport/Content/Bar")!.WorldRect;
        // Only active nodes named "Point" count, ordered from left to right, so the first and the
        // last entry are the two ends of the track.
        var points = SceneTree.Find("SeasonEventProgressWindow/Panel/Paper/Scroll/Track/Viewport/Content/PointRow")!.Children
            .Where(point => point.Active && point.Name == "Point").Select(point => point.WorldRect.Center.X).Order().ToList();
        Assert.True(points.Count > 1);
        // The bar may start up to 30 units before the first point and end up to 30 beyond the
        // last, but may not fall short of either.
        Assert.InRange(points[0] - bar.X, 0, 30);
        Assert.InRange(bar.X + bar.Width - points[^1], 0, 30);
    }

    /// <summary>
    /// A very wide and a 4:3 screen are the two shapes tried. The size is set before the window
    /// opens, so it is laid out for that shape from the start.
    /// </summary>
    [Theory]
    [InlineData(1680, 720)]
    [InlineData(1280, 960)]
    public void TheTimerAndTheInfoButtonStayClearOfTheTitleRibbon(int width, int height)
    {
        StartInSeason();
        Screen.Resize(width, height);
        Windows.CloseAll();
        Windows.ForceOpen(WindowType.SeasonEventProgressWindow);
        Harness.StepUntilOpen(WindowType.SeasonEventProgressWindow);
        Harness.StepSeconds(1);

        const string panel = "SeasonEventProgressWindow/Panel";
        var ribbon = SceneTree.Require($"{panel}/Ribbon").WorldRect;
        var track = SceneTree.Require($"{panel}/Paper/Scroll/Track/Viewport").WorldRect;
        foreach (var piece in new[] { "Timer", "Info" })
        {
            var rect = SceneTree.Require($"{panel}/Paper/{piece}").WorldRect;
            Assert.False(rect.Overlaps(ribbon), $"at {width}x{height} the {piece} {rect} runs under the ribbon {ribbon}");
            Assert.False(rect.Overlaps(track), $"at {width}x{height} the {piece} {rect} runs into the track {track}");
        }
    }

    /// <summary>
    /// With the pass and 6 stars, the first stage owes a piece of furniture. The window is closed
    /// without claiming it, and the popup still has to complete; one that waited for the claim
    /// would never end.
    /// </summary>
    [Fact]
    public void TheStartUpPopupEndsWhenTheProgressWindowClosesWithFurnitureUnclaimed()
    {
        StartInSeason();
        Season.TotalStars = 6;
        Windows.CloseAll();
        Season.Data.Premium = new SeasonEventPremiumStatus { Id = Season.EventId, Active = true };
        var popup = new SeasonEventStartUpAction(new OneListener());
        Managers.ActionManager.AddAction(popup);
        Harness.StepUntilOpen(WindowType.SeasonEventProgressWindow);
        Assert.True(popup.RenovationRewardsExist);

        Windows.CloseAll();
        Harness.StepUntil(() => popup.IsComplete, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePassBoughtInTheProgressWindowPaysTheStagesReachedOnceEvenIfTheGameIsKilled(bool killed)
    {
        StartInSeason();
        Season.TotalStars = 30;
        // The free rewards are taken first, so the coins gained after this point come from the
        // pass alone.
        Season.ClaimAllFreePossibleRewards();
        Windows.Open(WindowType.SeasonEventProgressWindow);
        Harness.StepSeconds(1);
        var coins = Values.Coins;
        Tap("SeasonEventProgressWindow/Panel/Paper/Buy");
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        SystemDialogs.Press(DialogButton.First);
        if (killed)
        {
            // Stops at the moment when the store has taken the purchase but the game has not yet
            // confirmed it. The kill then leaves it to the next start to finish the purchase.
            Harness.StepUntil(() => Harness.Backend.Store.Unconfirmed.Count == 1, 1);
            Harness.Kill();
            Harness.Start();
        }

        // Furniture 1, coins and a day's worth of lives, furniture 2: one window each, furniture put in place after its own.
        Harness.StepUntil(() => Season.SeasonEventPremium, 5);
        Harness.StepSeconds(1);
        // The purchase is confirmed only when the pass is in place, and a confirmed one is not
        // delivered again.
        Assert.Empty(Harness.Backend.Store.Unconfirmed);
        Assert.False(Season.HasPremiumRewardsForClaim);
        Assert.Equal(coins + 400, Values.Coins);
        // Index 2 is the Halloween style, the same number as GetRenovationStyleIndex gives, so
        // piece 1 has been placed in the season's look.
        Assert.Contains(Managers.BuildingDataManager.Data, room => room.Id == SeasonEventManager.EVENT_ROOM_ID
            && room.Renovations.Exists(piece => piece.Id == 1 && piece.Index == 2));
        // Another start must keep the pass and pay nothing more.
        Restart();
        Assert.Equal((true, coins + 400), (Season.SeasonEventPremium, Values.Coins));
    }

    [Fact]
    public void AfterThePassEachPremiumRewardHasAWindowAndFurnitureIsPutInPlaceBeforeTheNext()
    {
        StartInSeason();
        Season.TotalStars = 30;
        Season.ClaimAllFreePossibleRewards();
        // Bought straight from the store, without the progress window, so the reward windows must
        // come up by themselves.
        Store.Purchase(SeasonEventManager.PurchaiseId);
        SystemDialogs.Press(DialogButton.First);

        List<RewardType> shown = [];
        var placed = 0;
        for (var window = 0; window < 4; window++)
        {
            // A furniture claim leads to the renovation scene before the next reward window, so
            // either of the two may be what opens next.
            Harness.StepUntil(() => Windows.GetOpenedWindowType is WindowType.SeasonEventRewardsWindow or WindowType.Renovation, 10);
            if (Windows.GetOpenedWindowType == WindowType.Renovation)
            {
                // The scenario shows the piece in its new look, and goes on when the player takes it.
                placed++;
                Tap("Renovation/Apply");
                Harness.StepUntilOpen(WindowType.SeasonEventRewardsWindow);
            }

            // Read before the claim, since the window and its data are gone afterwards.
            shown.Add(((SeasonEventRewardWindowData)Windows.OpenedWindowData!).PremiumReward.type);
            Harness.StepSeconds(1);
            Tap("SeasonEventRewardsWindow/Panel/Paper/Premium/Claim");
            Harness.StepUntil(() => Windows.GetOpenedWindowType != WindowType.SeasonEventRewardsWindow, 2);
            // Coins and lives are followed by a window of their own, which has to go before the
            // next reward can show.
            if (Windows.GetOpenedWindowType == WindowType.AchieveRewards)
                Windows.CloseAll();
        }

        Assert.Equal([RewardType.SeasonEventRenovation, RewardType.Coins, RewardType.UnlimitedLives, RewardType.SeasonEventRenovation], shown);
        // Two of the four rewards are furniture, but the loop ends with the claim of the last, so
        // only the first piece's scene falls inside it.
        Assert.Equal(1, placed);
        Assert.True(Season.SeasonEventPremium);

        // Taking the piece in the scene keeps the season's look.
        Assert.Contains(Managers.BuildingDataManager.Data, room => room.Id == SeasonEventManager.EVENT_ROOM_ID
            && room.Renovations.Exists(piece => piece.Id == 1 && piece.Index == 2));
    }

    [Fact]
    public void AfterTheSeasonAPassHolderBuysTheFurnitureNotReachedForCoinsWhileTheOvertimeLasts()
    {
        StartInSeason();
        Season.TotalStars = 30;
        Season.Data.Premium = new SeasonEventPremiumStatus { Id = Season.EventId, Active = true };
        Season.ClaimAllFreePossibleRewards();
        Season.ClaimAllPremumPossibleRewards();
        // At 30 stars the pass has already given pieces 1 and 2, which leaves 3 and 4 to be
        // bought.
        Assert.Equal([3, 4], Season.RewardsForBuy.Select(reward => reward.Value));

        Harness.Quit();
        // Half a day plus eleven days puts the launch half a day past the season's end, inside the
        // overtime.
        Harness.Boot(TimeSpan.FromDays(11));
        Harness.StepUntilOpen(WindowType.SeasonEventPurchaseRenovationWindow);
        Assert.Equal((false, true), (Season.EventIsActive, Season.CanBuyUniqueElementsByTime));
        var coins = Values.Coins;
        Harness.StepSeconds(1);
        // The first item on the list costs 800 coins, taken as soon as the scene opens and before
        // Apply is tapped.
        Tap("SeasonEventPurchaseRenovationWindow/Panel/Paper/Items/Item/Buy");
        Harness.StepUntilOpen(WindowType.Renovation);
        Assert.Equal(coins - 800, Values.Coins);
        Tap("Renovation/Apply");

        // The window comes back with the piece marked as bought.
        Harness.StepUntilOpen(WindowType.SeasonEventPurchaseRenovationWindow);
        // A bought piece stays in RewardsForBuy and is only marked, so index 0 is still the same
        // piece here and after the restart.
        Assert.True(Season.IsRewardPurchased(Season.RewardsForBuy[0]));
        Assert.False(Season.AllRenovationRewardsClaimed);
        Restart();
        Assert.Equal(coins - 800, Values.Coins);
        Assert.True(Season.IsRewardPurchased(Season.RewardsForBuy[0]));
    }

    [Fact]
    public void TheRewardsWindowThrowsTheFreeRewardsOutAndInTheHouseClaimsThemAll()
    {
        StartInSeason();
        Season.TotalStars = 15;
        var coins = Values.Coins;
        Windows.Open(WindowType.SeasonEventProgressWindow);
        // Opening the progress window with free rewards due leads on to the rewards window without
        // a tap.
        Harness.StepUntilOpen(WindowType.SeasonEventRewardsWindow);
        // Claim cannot be used until the rewards have been thrown out, hence the wait for the
        // button and not just for the window.
        Harness.StepUntil(() => SceneTree.Require("SeasonEventRewardsWindow/Panel/Paper/Free/Buttons/Claim").Require<ButtonLabel>().Interactable, 10);
        Tap("SeasonEventRewardsWindow/Panel/Paper/Free/Buttons/Claim");
        Harness.StepUntilOpen(WindowType.AchieveRewards);
        Assert.Equal(coins + 100, Values.Coins);
        Assert.False(Season.HasFreeRewardsForClaim);
    }

    [Fact]
    public void WithAVideoTheChestLocksAllButItsFirstReward_AVideoClosedEarlyLeavesTheChestWorking_AndAPlainClaimTakesAll()
    {
        const string free = "SeasonEventRewardsWindow/Panel/Paper/Free", claim = free + "/Buttons/Claim";
        // Has to be set before the game starts; the ClaimAll button used below depends on a video
        // being available.
        Harness.WithAdverts = true;
        StartInSeason();
        Season.TotalStars = 15;
        var coins = Values.Coins;
        Windows.Open(WindowType.SeasonEventProgressWindow);
        Harness.StepUntilOpen(WindowType.SeasonEventRewardsWindow);
        Harness.StepUntil(() => SceneTree.Require(claim).Require<ButtonLabel>().Interactable, 10);
        var chest = SceneTree.Require(free);
        var items = chest.GetAllInChildren<ChestRewardsWindowItemView>();
        // The items are in the order of the rewards: the coins are open, and the line power-up is
        // shown locked behind the video.
        Assert.Equal([false, true], items.Select(item => item.Node.Branch().Single(node => node.Name == "Lock").Active));

        Tap(free + "/Buttons/ClaimAll");
        Harness.StepUntil(() => VideoAds.Current != null, 1);
        Harness.StepSeconds(1);
        Tap("VideoAds/VideoAd/Panel/Close");
        Harness.StepSeconds(1);
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.SeasonEventRewardsWindow));
        // After an early close nothing has been paid, the screen lock is off and the plain claim
        // still works, so the player is not stuck in the chest.
        Assert.Equal((true, true, false, coins), (chest.Active, SceneTree.Require(claim).Require<ButtonLabel>().Interactable,
            LockWindow.Instance!.IsLocked, Values.Coins));

        Tap(claim);
        Harness.StepUntilOpen(WindowType.AchieveRewards);
        // The plain claim pays the coins and leaves no free reward behind, the locked one
        // included.
        Assert.Equal(coins + 100, Values.Coins);
        Assert.False(Season.HasFreeRewardsForClaim);
        Assert.False(chest.Active);
    }

    [Fact]
    public void AfterALevelTheChestCheckClaimsTheSeasonAndPlacesItsFurnitureBeforeGoingOn()
    {
        StartInSeason();
        Season.TotalStars = 6;
        Season.Data.Premium = new SeasonEventPremiumStatus { Id = Season.EventId, Active = true };
        var coins = Values.Coins;
        var check = new CheckChestRewardsAfterMatch2Action();
        Managers.ActionManager.AddAction(check);
        // No step has run since the action was added, so the claim is made at once and the windows
        // only show it afterwards. A kill during the windows then loses no reward.
        Assert.Equal(coins + 100, Values.Coins);
        Assert.False(Season.HasFreeRewardsForClaim || Season.HasPremiumRewardsForClaim);

        // The coins' window comes first and the furniture's scene after it; the action stays open
        // until the piece has been taken.
        Harness.StepUntilOpen(WindowType.AchieveRewards);
        Windows.CloseAll();
        Harness.StepUntilOpen(WindowType.Renovation);
        Assert.False(check.IsComplete);
        Tap("Renovation/Apply");
        Harness.StepUntil(() => check.IsComplete, 10);
    }

    [Theory]
    [InlineData(6, false, WindowType.SeasonEventProgressWindow)]
    [InlineData(100, true, WindowType.None)]
    [InlineData(125, true, WindowType.SeasonEventRewardsWindow)]
    public void AfterALevelThePuzzleShowsWhatTheSeasonOwes(int stars, bool claimed, WindowType shown)
    {
        StartInSeason();
        Season.TotalStars = stars;
        // This takes the main stages only. At 100 stars nothing is left, while at 125 the first
        // bonus is still due and opens the rewards window.
        if (claimed)
            Season.ClaimAllFreePossibleRewards();
        var popup = new SeasonEventShowProgressPopupAction();
        Managers.ActionManager.AddAction(popup);
        // With nothing to show the popup must be complete immediately, or it would hold up
        // whatever follows it.
        Assert.Equal((shown, shown == WindowType.None), (Windows.GetOpenedWindowType, popup.IsComplete));
    }

    [Fact]
    public void AStartDuringTheOvertimeEndsTheSeasonAndCountsTheOvertimeDown()
    {
        StartInSeason();
        Harness.Quit();
        Harness.Boot(TimeSpan.FromDays(11));
        List<int> seconds = [];
        Season.OnBuyElementsTimeChanged += seconds.Add;
        Harness.StepSeconds(2.5f);
        Assert.Equal((true, false, true), (Season.EventExist, Season.EventIsActive, Season.CanBuyUniqueElementsByTime));
        // 2.5 seconds are long enough for at least two ticks, and the values must fall from the
        // first to the last.
        Assert.True(seconds.Count >= 2 && seconds[0] > seconds[^1], string.Join(", ", seconds));
        // The overtime lasts three days and half a day of it has passed, which leaves 2.5.
        Assert.InRange(seconds[^1], TimeSpan.FromDays(2.5).TotalSeconds - 60, TimeSpan.FromDays(2.5).TotalSeconds);
    }

    [Fact]
    public void AClaimedExtraLifeRaisesTheMostLivesWhileTheSeasonRunsAndThePassIsHeld()
    {
        StartInSeason();
        var most = Values.MaxLivesCount;
        // 42 stars reach the stage whose premium reward is the extra life.
        Season.TotalStars = 42;
        Season.Data.Premium = new SeasonEventPremiumStatus { Id = Season.EventId, Active = true };
        Season.ClaimAllPremumPossibleRewards();
        Assert.Equal((1, most + 1), (Season.ExtraLives, Values.MaxLivesCount));

        Harness.Quit();
        Harness.Boot(TimeSpan.FromDays(11));
        Harness.StepUntilIn(GameState.Renovation);
        // The pass and the claim are still saved, but the life counts only while the season runs,
        // so the maximum drops back.
        Assert.Equal((0, most), (Season.ExtraLives, Values.MaxLivesCount));
    }

    [Fact]
    public void ShortOfCoinsTheLastChanceOpensTheBankAndBuysNothingUntilTheyAreThere()
    {
        StartInSeason();
        Season.TotalStars = 30;
        Season.Data.Premium = new SeasonEventPremiumStatus { Id = Season.EventId, Active = true };
        Season.ClaimAllFreePossibleRewards();
        Season.ClaimAllPremumPossibleRewards();
        // Leaves exactly 100 coins, too few for the piece at 800.
        Values.RemoveCoins(Values.Coins - 100);
        Harness.Quit();
        Harness.Boot(TimeSpan.FromDays(11));
        Harness.StepUntilOpen(WindowType.SeasonEventPurchaseRenovationWindow);
        Harness.StepSeconds(1);

        Tap("SeasonEventPurchaseRenovationWindow/Panel/Paper/Items/Item/Buy");
        Harness.StepUntilOpen(WindowType.Bank);
        // Closing the bank brings the offer back with nothing spent or bought, and its button must
        // work again for a second try.
        Windows.Close();
        Harness.StepUntilOpen(WindowType.SeasonEventPurchaseRenovationWindow);
        Assert.Equal(100, Values.Coins);
        Assert.False(Season.IsRewardPurchased(Season.RewardsForBuy[0]));
        Assert.True(SceneTree.Require("SeasonEventPurchaseRenovationWindow/Panel/Paper/Items/Item/Buy").Require<ButtonLabel>().Interactable);
    }

    [Fact]
    public void AnotherPurchaseDoesNotUnlockThePass()
    {
        StartInSeason();
        // Raises the purchase event directly with a coin pack's product id, since the season
        // listens to the same event for its pass.
        Managers.PurchasingManager.onPurchaseComplete.Invoke(new StoreProduct("com.orvelle.zennora.coins_01", 1, "", "USD"));
        Assert.False(Season.SeasonEventPremium);
    }

    [Fact]
    public void TheTicketOnTheMainScreenOpensTheProgress_AndLeavesWithTheSeasonForAPlayerWithoutThePass()
    {
        StartInSeason();
        Windows.CloseAll();
        var item = Stage.Find<MainScreenSeasonEventItemView>()!;
        Assert.Equal((true, false, true), (item.Node.Active, item.IsReadyToClaimShown, Season.IconEnabled));
        // 10.5 days are one week and three and a half days, shown as "1w 03d" with the half
        // dropped. The space may be a narrow one, so white space is not compared.
        Assert.Equal("1w 03d", item.TimerText, ignoreWhiteSpaceDifferences: true);
        Tap("MainScreen/Left/Events/SeasonEvent/Button");
        Harness.StepUntilOpen(WindowType.SeasonEventProgressWindow);
        Windows.CloseAll();

        Clock.Skip(TimeSpan.FromDays(11));
        Harness.StepSeconds(2);
        // Without a pass there is nothing to sell in the overtime, so the ticket goes as soon as
        // the season ends.
        Assert.Equal((false, false), (item.Node.Active, Season.IconEnabled));
    }

    [Fact]
    public void AtTheSeasonsEndAPassHolderIsOfferedTheFurniture_UntilTheOvertimeEnds()
    {
        StartInSeason();
        Season.Data.Premium = new SeasonEventPremiumStatus { Id = Season.EventId, Active = true };
        Windows.CloseAll();
        var item = Stage.Find<MainScreenSeasonEventItemView>()!;
        Clock.Skip(TimeSpan.FromDays(11));
        Harness.StepSeconds(2);
        // With a pass the ticket stays after the end and is marked as ready, and tapping it opens
        // the furniture offer in place of the progress.
        Assert.Equal((true, true, true), (item.Node.Active, item.IsReadyToClaimShown, Season.IconEnabled));
        Tap("MainScreen/Left/Events/SeasonEvent/Button");
        Harness.StepUntilOpen(WindowType.SeasonEventPurchaseRenovationWindow);
        Windows.CloseAll();

        // Three more days come to 14.5 since the start, past the eleven of the season and the
        // three of the overtime.
        Clock.Skip(TimeSpan.FromDays(3));
        Harness.StepSeconds(2);
        Assert.Equal((false, false), (item.Node.Active, Season.IconEnabled));
    }

    private LocalStore Store => Harness.Backend.Store;

    /// <summary>
    /// Quits in the normal way, so progress is saved, and clears whatever windows the new launch
    /// opens by itself.
    /// </summary>
    private void Restart()
    {
        Harness.Quit();
        Harness.Start();
        Windows.CloseAll();
    }

    private IEnumerable<Zennora.LocalServices.Analytics.AnalyticsRecord> SeasonAvailable => Harness.Backend.Analytics.Records
        .Where(r => r.Service == Zennora.LocalServices.Analytics.AnalyticsSink.BackOffice && r.Name == "EventAvailable" && (string?)r.Get("s", "Name") == "SeasonEvent");

    /// <summary>
    /// One opened star chest is what lets a season start, so that is the default; zero gives a
    /// player without one. WithSeasons has to be set before Begin starts the game.
    /// </summary>
    private void StartInSeason(int chestsOpened = 1, SeasonEventProgress? saved = null)
    {
        var player = new SavedPlayer(Level: 20) { Saves = { ["StarChest"] = new StarChestProgress { OpenedChestsCount = chestsOpened } } };
        if (saved != null)
            player.Saves["SeasonEvent"] = saved;
        Harness.WithSeasons = true;
        Begin(player);
    }
}
