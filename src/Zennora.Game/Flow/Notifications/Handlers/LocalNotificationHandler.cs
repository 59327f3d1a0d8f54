/*
 * Decides which reminders are worth sending and when. Each handler reads the managers in its
 * constructor and calls Add for each candidate; Add drops those whose condition fails, moves the
 * rest out of the night and stores them for LocalNotificationData to expose. Nothing is refreshed
 * later, so the managers must hold current values beforehand, and a change in the game needs a new
 * handler.
 */
namespace Zennora.Game.Flow.Notifications.Handlers;

/// <summary>One family of reminders. It looks at the game once, when it is made, and keeps what should be sent.</summary>
public abstract class LocalNotificationHandler(ManagersContexts managersContexts)
{
    /// <summary>Notifications show only from this hour of the local day ...</summary>
    public const int SAFE_TIME_FROM = 10;

    /// <summary>... to before this one.</summary>
    public const int SAFE_TINE_UNTIL = 22;

    protected const string ImageName = "NonActiveDay";
    protected const int Day = 86400;

    protected readonly List<LocalNotificationData> _data = [];
    protected readonly ManagersContexts _managersContexts = managersContexts;

    public IReadOnlyList<LocalNotificationData> LocalNotificationData => _data;

    /// <summary>
    /// The condition is asked once, right here, and not again when the notification is due. The
    /// delay and the text values are worked out by the caller before that, so they may be
    /// meaningless, even negative, when the condition is false.
    /// </summary>
    protected void Add(
        LocalNotificationType id, int delay, bool repeating, int repeatingInterval, string imageName, WindowType window,
        Func<bool>? activityCondition, params string[] descParams)
    {
        // A missing condition counts as a refusal, which is why the unconditional reminders pass
        // Always.
        if (activityCondition?.Invoke() != true)
            return;

        _data.Add(new LocalNotificationData(id, OutOfTheNight(delay), repeating, repeatingInterval, imageName, window, descParams));
    }

    /// <summary>A notification that would show at night shows at ten in the morning instead.</summary>
    public static int OutOfTheNight(int delay)
    {
        // Suppose it is 20:00 and the delay is 10800: the notification is due at 23:00, moves to
        // 10:00 tomorrow, and the result is 50400. It is only ever moved later.
        var due = DateHelper.DateTimeNow.AddSeconds(delay);
        if (due.Hour is >= SAFE_TIME_FROM and < SAFE_TINE_UNTIL)
            return delay;

        var morning = due.Date.AddHours(SAFE_TIME_FROM);
        // Due at 22:00 or after, the next morning is on the following date. Due at 03:00, it is on
        // the same date, so no day is added.
        if (due.Hour >= SAFE_TINE_UNTIL)
            morning = morning.AddDays(1);
        return (int)(morning - DateHelper.DateTimeNow).TotalSeconds;
    }
}

/// <summary>Reminders to come back, after hours, days and weeks away.</summary>
public sealed class UserActivityNotificationsHandler : LocalNotificationHandler
{
    public UserActivityNotificationsHandler(ManagersContexts managersContexts) : base(managersContexts)
    {
        Add(LocalNotificationType.NonActive3h, 10800, false, Day, ImageName, WindowType.None, Always);
        Add(LocalNotificationType.NonActive1d, Day, false, Day, ImageName, WindowType.None, Always);
        Add(LocalNotificationType.NonActive3d, 3 * Day, false, Day, ImageName, WindowType.None, Always);
        Add(LocalNotificationType.NonActive7d, 7 * Day, false, Day, ImageName, WindowType.None, Always);
        Add(LocalNotificationType.NonActive14d, 14 * Day, false, Day, ImageName, WindowType.None, Always);
        // Makes four separate entries of one kind, due after 21, 22, 23 and 24 days.
        for (var i = 0; i < 4; i++)
            Add(LocalNotificationType.NonActive21d, 21 * Day + i * Day, true, Day, ImageName, WindowType.None, Always);
    }

    private static bool Always() => true;
}

/// <summary>Lives that come back, and unlimited lives that run out.</summary>
public sealed class LivesNotificationsHandler : LocalNotificationHandler
{
    public LivesNotificationsHandler(ManagersContexts managersContexts) : base(managersContexts)
    {
        var lives = managersContexts.LivesRestoringManager;
        var values = managersContexts.GameValuesManager;
        // Zero when unlimited lives are off, so the comparisons below then need only a restoring
        // time above zero.
        var unlimitedLeft = lives.IsUnlimitLives ? lives.UnlimitedTimeLeft : 0;

        // A restored life is no news while lives are still unlimited. With 1200 seconds to the
        // next life and 1800 of unlimited play left, nothing is added.
        Add(LocalNotificationType.FirstLiveRestore, lives.RestoringTimeLeft, false, Day, ImageName, WindowType.LivesShop,
            () => values.Lives == 0 && unlimitedLeft < lives.RestoringTimeLeft);
        Add(LocalNotificationType.AllLivesRestore, lives.RestoringTimeToMaxLives, false, Day, ImageName, WindowType.LivesShop,
            () => !lives.IsMaxLives && unlimitedLeft < lives.RestoringTimeToMaxLives);
        // With 5400 seconds left the reminder is due in 1800. At 3600 or less there is no hour
        // left to warn of, and the condition drops it.
        Add(LocalNotificationType.UnlimitedLivesExpires, unlimitedLeft - 3600, false, Day, ImageName, WindowType.LivesShop,
            () => lives.IsUnlimitLives && unlimitedLeft > 3600);
    }
}

/// <summary>The star chest, when a few stars more would fill it.</summary>
public sealed class EventsNotificationsHandler : LocalNotificationHandler
{
    private const int FewStars = 6;

    public EventsNotificationsHandler(ManagersContexts managersContexts) : base(managersContexts)
    {
        var chest = managersContexts.StarChestManager;
        // One entry a day for days 1 to 7, while one to five stars are missing. The count in the
        // text is the one at this moment and is the same in all seven.
        for (var i = 0; i < 7; i++)
            Add(LocalNotificationType.StarChestAlmostFull, i * Day + Day, false, Day, ImageName, WindowType.m2_PreLevelPopup,
                () => !chest.ReadyToOpen && chest.LeftStars is > 0 and < FewStars, $"{chest.LeftStars}");
    }
}

/// <summary>The wheel's free spin, and the timed packs an hour before they run out.</summary>
public sealed class BankNotificationsHandler : LocalNotificationHandler
{
    private const int Hour = 3600;

    public BankNotificationsHandler(ManagersContexts managersContexts) : base(managersContexts)
    {
        var wheel = managersContexts.WheelOfFortuneManager;
        // Seven entries, the first when the wheel's time is up and the others one to six days
        // after that.
        for (var i = 0; i < 7; i++)
            Add(LocalNotificationType.WheelOfFortuneAvailable, i * Day + wheel.TimeToUpdate, true, Day, ImageName,
                WindowType.WheelOfFortune, () => wheel.IsAvailable && wheel.WaitForFreeSpin);
        Add(LocalNotificationType.WheelOfFortuneForgotSpin, 300, false, Day, ImageName, WindowType.WheelOfFortune,
            () => wheel.FreeSpinAvailable);

        var starter = managersContexts.StarterPackManager;
        var starterLeft = starter.TimeToUpdate;
        // The subtraction comes before the check, so a pack with less than an hour left gives a
        // negative delay that Add then discards. With 7200 seconds left it is due in 3600.
        Add(LocalNotificationType.StarterExpires, starterLeft - Hour, false, Day, ImageName, WindowType.StarterPackWindow,
            () => starter.EventAvailable && starterLeft > Hour);

        var promo = managersContexts.PromoPackManager;
        var promoLeft = promo.TimeToUpdate;
        Add(LocalNotificationType.PromoExpires, promoLeft - Hour, false, Day, ImageName, WindowType.PromoPackWindow,
            () => promo.EventAvailable && promoLeft > Hour);
    }
}
