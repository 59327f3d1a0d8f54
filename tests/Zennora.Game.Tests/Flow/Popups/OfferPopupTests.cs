/*
 * Checks which timed offer greets the player at a start or on coming home, and when a pack's
 * reminder is due. Purchases and running packs are written into a SavedPlayer before StartAs,
 * because the game reads them while it starts. Some tests play through whole returns with WinLevel
 * and CloseWhenOpen; others hand a single check to Run, which reports the window it opened and
 * proves that the check waits for it. Offers are switched on in the constructor, ahead of any
 * start.
 */
using Zennora.Game.Flow.Notifications;
using Zennora.Game.Flow.Notifications.Handlers;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Actions;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tests.Level;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Flow.Popups;

/// <summary>The timed offers among the popups that greet a start and a return home.</summary>
public sealed class OfferPopupTests : PlayerTest
{
    private const string Pack = "com.orvelle.zennora.";

    public OfferPopupTests() => Harness.WithOffers = true;

    [Fact]
    public void TheStarterPackGreetsTheStartAndALostLevel_ButAfterAWinOnlyOnReachingLevelTwelve()
    {
        Harness.StartAs(new SavedPlayer(Level: 11));
        // Without lessons, nothing but an offer can open a window around the levels won below.
        Managers.TutorialManager.CreateLevelLesson = static _ => null;
        StepSeconds(2);
        Assert.Equal(WindowType.None, Windows.GetOpenedWindowType);

        // The step from 11 to 12 brings the pack on the way home; the next win, from 12 to 13,
        // must not.
        WinLevel();
        Assert.Equal(12, Values.CurrentLevel);
        CloseWhenOpen(WindowType.StarterPackWindow);

        WinLevel();
        StepSeconds(3);
        Assert.Equal((13, WindowType.None), (Values.CurrentLevel, Windows.GetOpenedWindowType));

        Play();
        // No level is really lost: opening the retry popup and closing it takes the same way home
        // as a loss.
        Windows.ForceOpen(WindowType.m2_LevelRetryPopup);
        StepSeconds(1);
        Tap(RetryWindow + "Close");
        Harness.StepUntilIn(GameState.Renovation);
        CloseWhenOpen(WindowType.StarterPackWindow);

        // The next start greets with it too, and the house is announced only once it has closed.
        Harness.Quit();
        Harness.Boot();
        var announced = false;
        // Or-ing keeps the flag set once the house has been announced, even if another state
        // follows.
        Managers.GameStateManager.STATE_CHANGED += state => announced |= state == GameState.Renovation;
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.StarterPackWindow), 60);
        Assert.False(announced);
        CloseWhenOpen(WindowType.StarterPackWindow);
        Harness.StepUntil(() => announced, 5);
    }

    /// <param name="lives">None lets the multi-offer show after its first announcement too.</param>
    [Theory]
    [InlineData(5, WindowType.PromoPackWindow, WindowType.None)]
    [InlineData(0, WindowType.MultiOfferWindow, WindowType.None)]
    public void APayerIsGreetedWithTheMultiOffer_ThenByLivesOrPromoPack(int lives, WindowType lost, WindowType won)
    {
        Harness.Install();
        // The saved start time comes from the game's Clock, which the harness controls, so the
        // pack has its full two days left at the start.
        var player = Payer(new SavedPlayer(Level: 20, Lives: lives));
        player.Saves["PromoPack"] = new PromoPack
        {
            Id = Pack + "promopack_02", Status = PromoPackStatus.Active, StartTime = Clock.UtcNow, Duration = TimeSpan.FromDays(2),
        };
        Harness.StartAs(player);

        // Before the house is first announced in this run, the multi-offer always shows.
        CloseWhenOpen(WindowType.MultiOfferWindow);
        Assert.Equal(1, Managers.MultiOfferManager.OfferInfoShowingCount);

        // With five lives the first check moves on to the promo pack, while with none it opens the
        // multi-offer again. The second check opens nothing in either row.
        Assert.Equal(lost, Run(new CheckPromoPacksAction()));
        Assert.Equal(won, Run(new CheckStarterPackStartAction()));

        // Over, the multi-offer makes way for the promo pack.
        Managers.MultiOfferManager.OnAchieveBonusReward();
        Assert.Equal(WindowType.PromoPackWindow, Run(new CheckPromoPacksAction()));
    }

    /// <summary>An hour before a pack runs out, a reminder brings the player back to it; with an hour or less left, none.</summary>
    [Theory]
    [InlineData(false, 7200, LocalNotificationType.StarterExpires, WindowType.StarterPackWindow)]
    [InlineData(false, 3600, null, null)]
    [InlineData(true, 7200, LocalNotificationType.PromoExpires, WindowType.PromoPackWindow)]
    [InlineData(true, 3600, null, null)]
    public void APackRemindsAnHourBeforeItRunsOut(bool payer, int secondsLeft, LocalNotificationType? kind, WindowType? window)
    {
        Harness.Install();
        Clock.UtcOffset = TimeSpan.Zero;
        // Noon with no offset from UTC keeps a reminder one or two hours ahead in the daytime. The
        // next day is taken so that the clock does not go back.
        Clock.SetUtcNow(Clock.UtcNow.Date.AddDays(1).AddHours(12));
        var player = new SavedPlayer(Level: 20);
        // The payer's row gets a promo pack and the other a starter pack, since the two are
        // offered to different players.
        if (payer)
        {
            player = Payer(player);
            player.Saves["PromoPack"] = new PromoPack
            {
                Id = Pack + "promopack_02", Status = PromoPackStatus.Active, StartTime = Clock.UtcNow,
                Duration = TimeSpan.FromSeconds(secondsLeft),
            };
        }
        else
        {
            player.Saves["StarterPack"] = new StarterPack
            {
                Id = Pack + "starterpack_01", StartTime = Clock.UtcNow, Duration = TimeSpan.FromSeconds(secondsLeft),
            };
        }

        Harness.StartAs(player);
        // Read after the start, which uses up part of the time itself. No frame passes before the
        // handler is asked, so the expected delay is exactly this value less 3600. In the rows
        // with 3600 seconds, no more than an hour is left and no reminder may come.
        var left = payer ? Managers.PromoPackManager.TimeToUpdate : Managers.StarterPackManager.TimeToUpdate;
        var reminders = new BankNotificationsHandler(Managers).LocalNotificationData
            .Where(data => data._id is LocalNotificationType.StarterExpires or LocalNotificationType.PromoExpires)
            .Select(data => ((LocalNotificationType?)data._id, data._delay, (WindowType?)data._window));
        Assert.Equal(kind == null ? [] : [(kind, left - 3600, window)], reminders);
    }

    /// <summary>Runs the check, and answers the window it opened, which it waits for until every window has closed.</summary>
    private WindowType Run(ActionBase check)
    {
        var done = false;
        check.COMPLETE += _ => done = true;
        Managers.ActionManager.AddAction(check);
        Step();
        var opened = Windows.GetOpenedWindowType;
        // One frame decides it: a check with nothing to show is done by now, and one that opened a
        // window is not.
        Assert.Equal(opened == WindowType.None, done);
        if (opened == WindowType.None)
            return opened;

        // Another window opens on top and closes again. The first is still open beneath it, so the
        // check must go on waiting until CloseAll.
        Windows.Open(WindowType.Settings);
        Step();
        Windows.Close();
        Step();
        Assert.False(done);
        Windows.CloseAll();
        StepSeconds(1);
        Assert.True(done);
        return opened;
    }

    private static SavedPlayer Payer(SavedPlayer player)
    {
        player.Saves["PayerStatus"] = new PaymentStatus
        {
            PromoPayer = PromoPayerStatus.Payer, PaymentsCount = 1, MaxPayAmount = 1.99f, LastPayAmount = 1.99f,
        };
        return player;
    }

    /// <summary>
    /// Completes the level through its event instead of playing it. It returns as soon as the house
    /// is reached, so popups that greet the return are still to come and are left to the caller.
    /// </summary>
    private void WinLevel()
    {
        Play();
        Match2Events.CompleteLevel();
        Harness.StepUntilOpen(WindowType.m2_LevelCompletePopup);
        StepSeconds(0.5f);
        Tap("m2_LevelCompletePopup/Continue");
        Harness.StepUntilIn(GameState.Renovation);
    }

    private void CloseWhenOpen(WindowType window)
    {
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(window), 15, window.ToString());
        StepSeconds(1);
        Windows.CloseAll();
        StepSeconds(1);
        // Fails if another popup follows the one just closed, so a caller also learns that this
        // window was the last.
        Assert.Equal(WindowType.None, Windows.GetOpenedWindowType);
    }
}
