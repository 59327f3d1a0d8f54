/*
 * Checks the reminders scheduled on the device when the player leaves, and what a tap on one
 * opens. The constructor starts a level 5 player and closes the wheel's greeting, so tests begin
 * in an idle house with a free spin on offer. A test then sets the clock, changes the game's state
 * and calls Leave, which makes the game fill NotificationCentre.Scheduled; Delays reads that list
 * as seconds from now. Taps go either straight to the window or into
 * PushNotificationsManager.ShowWindow, from which CheckLocalNotificationAction opens it later.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.Notifications;
using Zennora.Game.Flow.Notifications.Handlers;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Windows;
using Zennora.Platform;
using Zennora.Platform.Automation;
using Zennora.Platform.Device;
using Zennora.Platform.Text;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Flow;

public sealed class NotificationTests : GameTest
{
    private const int Day = 86400;

    public NotificationTests() : base(boot: false)
    {
        // The wheel's free spin has a reminder of its own. The bank, which carries it, greets the start; closed, the spin stays on offer.
        Harness.WithWheelOfFortune = true;
        Harness.StartAs(new SavedPlayer(Level: 5));
        Harness.StepUntil(() => OpenWindow == WindowType.Bank, what: "the wheel's greeting");
        Managers.WindowsManager.CloseAll();
        Harness.StepSeconds(1);
    }

    private static IReadOnlyList<ScheduledNotification> Scheduled => NotificationCentre.Scheduled;

    private static WindowType OpenWindow => Managers.WindowsManager.GetOpenedWindowType;

    [Fact]
    public void LeavingSchedulesTheReminders_ComingBackTakesThemBack_AndTheSwitchStopsThem()
    {
        // From noon, these reminders fall at 15:00, at 12:05 or at noon on a later day, so the
        // night rule shifts none of them and the plain delays can be compared.
        SetLocalTime(12, 0);
        Leave();

        // The free spin is there to take, so the wheel's reminder comes after five minutes.
        Assert.Equal([10800, Day, 3 * Day, 7 * Day, 14 * Day, 21 * Day, 22 * Day, 23 * Day, 24 * Day, 300], Delays());
        Assert.Equal(Enumerable.Range(0, 10), Scheduled.Select(entry => entry.Notification.Id));
        Assert.Equal([.. Enumerable.Repeat("0", 9), "44"], Scheduled.Select(entry => entry.Notification.UserData!["window_id"]));
        Assert.All(Scheduled, entry =>
        {
            Assert.Equal("test_profile", entry.Notification.Profile);
            Assert.DoesNotContain("NOTIF", entry.Notification.Title + entry.Notification.Text);
        });

        Return();
        Assert.Empty(Scheduled);

        Harness.TapWhenThere("Settings/Button");
        Harness.TapWhenThere("Notifications/Switch");
        // With the switch off, the same Leave that scheduled ten reminders above schedules none.
        Assert.False(Managers.GameSettingsManager.GetGameSettings().notification);
        Leave();
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void AtNightTheyWaitForTheMorning_AndOfThoseOnTheSameSecondTheMostUrgentIsSent()
    {
        SetLocalTime(23, 30);
        Managers.GameValuesManager.RemoveLives(Managers.GameValuesManager.Lives);
        Managers.LivesRestoringManager.SaveCurrentTime();
        Leave();

        // From 23:30 to ten o'clock is 10.5 hours, or 37800 seconds. The wheel's five minutes and
        // the three hours away would end at 23:35 and 02:30, so both move to that one second,
        // where a single reminder may remain.
        var morning = (int)TimeSpan.FromHours(10.5).TotalSeconds;
        // The spin (2) beats the life (4), the full lives (5) and the three hours away (12).
        Assert.Equal("Don't miss your spin!", Assert.Single(Scheduled, entry => Delay(entry) == morning).Notification.Title);
        Assert.Equal(Scheduled.Count, Scheduled.Select(Delay).Distinct().Count());
    }

    // The spin is taken at 21:00 at home (+2), and the player leaves two hours later in another zone.
    [Theory]
    [InlineData(-5, new[] { 10800, Day, 3 * Day, 7 * Day, 14 * Day, 21 * Day, 22 * Day, 23 * Day, 24 * Day }, 22 * 3600)]
    [InlineData(9, new[] { 4 * 3600, 14 * Day + 4 * 3600, 21 * Day + 4 * 3600, 22 * Day + 4 * 3600, 23 * Day + 4 * 3600, 24 * Day + 4 * 3600 },
        28 * 3600)]
    public void AfterTheSpinTheWheelRemindsDailyWhenTheNextIsDue_ByTheClockOfTheZoneThePlayerLeavesIn(
        int zone, int[] away, int firstSpin)
    {
        SetLocalTime(21, 0);
        Managers.WheelOfFortuneManager.SetLastSpinedTime();
        // The next spin is due 24 hours after the last, so 22 hours remain. In zone -5 the player
        // leaves at 16:00 and the spin falls at 14:00, by day. In zone 9 it is 06:00, so the spin
        // would fall at 04:00 and moves to ten, 28 hours after leaving.
        Clock.Skip(TimeSpan.FromHours(2));
        Clock.UtcOffset = TimeSpan.FromHours(zone);
        Leave();

        // At 06:00 in Tokyo the next spin falls before ten, on the same second as a day, three days and a week away.
        Assert.Equal([.. away, .. Enumerable.Range(0, 7).Select(day => firstSpin + day * Day)], Delays());
        Assert.All(Scheduled.TakeLast(7), entry => Assert.Equal("44", entry.Notification.UserData!["window_id"]));
    }

    [Theory]
    [InlineData(17, 20, 7)]
    [InlineData(14, 20, 0)]
    [InlineData(0, 0, 0)] // without a chest to fill, no star is missing
    public void AStarChestAFewStarsFromFullSendsADailyReminderThatWinsOverTheDaysAway(int stars, int need, int reminders)
    {
        // Missing stars are need minus total: 20 - 17 = 3 brings seven reminders, while 20 - 14 =
        // 6 brings none.
        Managers.GameConfigs.StarChest.Data!.StarsNeed = need;
        Managers.StarChestManager.TotalStars = stars;
        SetLocalTime(12, 0);
        Leave();

        var chest = Scheduled.Where(entry => entry.Notification.UserData!["window_id"] == "52").ToList();
        Assert.Equal(reminders, chest.Count);
        Assert.All(chest, entry => Assert.Contains("Only 3 more", entry.Notification.Text));
        // A day away and the chest fall on the same second, and one entry survives: the chest's if
        // it has reminders, otherwise the one for being away.
        Assert.Equal(reminders == 0 ? "0" : "52", Scheduled.Single(entry => Delay(entry) == Day).Notification.UserData!["window_id"]);
        Assert.Equal(Scheduled.Count, Delays().Distinct().Count());
    }

    /// <summary>
    /// Night runs from 22:00 until 10:00. 21:59 is still day and keeps its delay of 0, while noon
    /// plus ten hours lands on 22:00 exactly and waits twelve hours more, 22 in all.
    /// </summary>
    [Theory]
    [InlineData(23, 30, 0, 10 * 3600 + 30 * 60)]
    [InlineData(7, 0, 0, 3 * 3600)]
    [InlineData(21, 59, 0, 0)]
    [InlineData(12, 0, 10 * 3600, 22 * 3600)]
    public void TheNightRule(int hour, int minute, int delay, int expected)
    {
        SetLocalTime(hour, minute);
        Assert.Equal(expected, LocalNotificationHandler.OutOfTheNight(delay));
    }

    [Fact]
    public void ATapOpensAListedWindowWhenTheHouseIsIdle_AndOnlyRemembersItOtherwise()
    {
        // Neither an unlisted number nor text that is no number may open a window or throw.
        Tap("8");
        Tap("not a number");
        Assert.Equal(WindowType.None, OpenWindow);

        Tap("2");
        Assert.Equal(WindowType.LivesShop, OpenWindow);
        Assert.Equal(WindowType.None, Managers.PushNotificationsManager.ShowWindow);

        // The lives shop is still open, so the house is not idle: the window for 52 is kept in
        // ShowWindow and the shop stays.
        Tap("52");
        Assert.Equal(WindowType.LivesShop, OpenWindow);
        Assert.Equal(WindowType.m2_PreLevelPopup, Managers.PushNotificationsManager.ShowWindow);
    }

    [Theory]
    [InlineData("window")]
    [InlineData("lesson")]
    [InlineData("cutscene")]
    public void ATapWhileTheHouseIsBusyOnlyRemembersTheWindow_WhichTheCheckOpensLater(string busy)
    {
        // Busy enters the state at once and hands back the way out of it, which runs only when
        // idle is called below. Just the chosen arm is evaluated, so one state is entered per row.
        Action idle = busy switch
        {
            "window" => Busy(() => Managers.WindowsManager.Open(WindowType.Settings), Managers.WindowsManager.CloseAll),
            "lesson" => Busy(() => Managers.TutorialManager.TutorialActivity(true), () => Managers.TutorialManager.TutorialActivity(false)),
            _ => Busy(() => GameModeHelper.GameMode = GameMode.cutscene, () => GameModeHelper.GameMode = GameMode.free),
        };
        Tap("44");
        Assert.NotEqual(WindowType.WheelOfFortune, OpenWindow);
        Assert.Equal(WindowType.WheelOfFortune, Managers.PushNotificationsManager.ShowWindow);

        idle();
        StepSeconds(1);
        var check = new CheckLocalNotificationAction();
        Managers.ActionManager.AddAction(check);
        StepSeconds(1);
        Assert.Equal(WindowType.WheelOfFortune, OpenWindow);
        // Closing a window opened on top must not count as closing the wheel; the check stays
        // incomplete until the wheel itself has gone.
        Managers.WindowsManager.Open(WindowType.Settings);
        StepSeconds(1);
        Managers.WindowsManager.Close();
        StepSeconds(1);
        Assert.False(check.IsComplete);

        Managers.WindowsManager.Close();
        StepSeconds(1);
        Assert.True(check.IsComplete);
    }

    [Fact]
    public void OneThatComesDueWhileThePlayerIsInAnotherWindowShowsAsABannerThatBringsThemBack()
    {
        SetLocalTime(12, 0);
        Managers.GameValuesManager.RemoveLives(1);
        Managers.LivesRestoringManager.SaveCurrentTime();
        Leave();
        // One life is missing, and 21 minutes are enough to restore it. The wheel's five minutes
        // have run out by then too, yet the banner has to carry the title for full lives.
        Clock.Skip(TimeSpan.FromMinutes(21));
        Step();

        Assert.Equal("Your lives are full!", SceneTree.Require("NotificationBanner/Button/Look/Title").Require<Label>().Text);
        Harness.TapWhenThere("NotificationBanner/Button");
        Step(2);

        // The tap alone brings the focus back, without Return, and so also clears the schedule.
        Assert.True(App.HasFocus);
        Assert.Empty(Scheduled);
        Assert.Equal(WindowType.LivesShop, OpenWindow);
        Assert.Null(SceneTree.Find("NotificationBanner"));
    }

    [Fact]
    public void AChangedServerIdTakesEveryNotificationBack()
    {
        Leave();
        Assert.NotEmpty(Scheduled);
        // The player is still away here, so it is the change of id, not a return, that empties the
        // schedule.
        Managers.UserManager.ChangeUserIdOnServer("old");
        Assert.Empty(Scheduled);
    }

    private Action Busy(Action start, Action end)
    {
        start();
        Step();
        return end;
    }

    /// <summary>
    /// Rounded because a frame passes around the scheduling, and the fraction of a second it takes
    /// would upset the whole numbers expected.
    /// </summary>
    private static int Delay(ScheduledNotification entry) => (int)Math.Round((entry.DueUtc - Clock.UtcNow).TotalSeconds);

    private static List<int> Delays() => [.. Scheduled.Select(Delay)];

    /// <summary>
    /// Takes tomorrow's date, so the clock only moves forward, and subtracts the offset: 12:00
    /// becomes 10:00 UTC. It also resets the zone to +2, so a test that wants another zone has to
    /// set it afterwards.
    /// </summary>
    private static void SetLocalTime(int hour, int minute)
    {
        Clock.UtcOffset = TimeSpan.FromHours(2);
        var local = Clock.LocalNow.Date.AddDays(1).AddHours(hour).AddMinutes(minute);
        Clock.SetUtcNow(DateTime.SpecifyKind(local - Clock.UtcOffset, DateTimeKind.Utc));
    }

    private void Leave()
    {
        App.NotifyFocus(false);
        Step();
    }

    private void Return()
    {
        App.NotifyFocus(true);
        Step();
    }

    /// <summary>
    /// Only window_id varies, since that is what decides the window. Two frames pass before the
    /// caller looks at the result.
    /// </summary>
    private void Tap(string window)
    {
        NotificationCentre.Tap(new DeviceNotification(0, "Title", "Text") { UserData = new Dictionary<string, string> { ["window_id"] = window } });
        Step(2);
    }
}
