/*
 * Turns a kind of notification into the words to show and the rank it has against others. Three
 * static tables, all keyed by kind, hold the title keys, the description keys and the priorities.
 * GetNotificationData draws one index, uses it in both text tables, localizes the two keys and
 * fills the values into the description; GetPriority only looks up a number. A new kind needs an
 * entry in each table.
 */
namespace Zennora.Game.Flow.Notifications;

/// <summary>
/// Holds finished texts, not keys: both are localized, and the description has its values filled in
/// where that was possible.
/// </summary>
public sealed record NotificationProviderData(string Title, string Description);

/// <summary>The texts of each kind, a few variants of some, and which kind wins when two fall on the same second.</summary>
public sealed class LocalNotificationDataProvider
{
    /// <summary>
    /// Each array must be as long as the one for the same kind in the descriptions below, and in
    /// the same order, because one index serves both. A title added here alone could be drawn with
    /// no description at its index.
    /// </summary>
    private static readonly Mapper<LocalNotificationType, string[]> _titlesMapper = new([])
    {
        [LocalNotificationType.NonActive3h] = Run("TITLE_NOTIF_INACTIVE_DAY0_", 2, 7),
        [LocalNotificationType.NonActive1d] = Run("TITLE_NOTIF_INACTIVE_DAY1_", 2, 6),
        [LocalNotificationType.NonActive3d] = Run("TITLE_NOTIF_INACTIVE_DAY3_", 2, 4),
        [LocalNotificationType.NonActive7d] = Run("TITLE_NOTIF_INACTIVE_DAY7_", 2, 4),
        [LocalNotificationType.NonActive14d] = Run("TITLE_NOTIF_INACTIVE_DAY14_", 2, 4),
        [LocalNotificationType.NonActive21d] = Run("TITLE_NOTIF_INACTIVE_DAY21_", 4, 7),
        [LocalNotificationType.WheelOfFortuneAvailable] = ["TITLE_NOTIF_DAILY_WHEEL_1"],
        [LocalNotificationType.WheelOfFortuneForgotSpin] = ["TITLE_NOTIF_DAILY_WHEEL_2"],
        [LocalNotificationType.StarterExpires] = ["TITLE_NOTIF_PROMO_EXPIRES"],
        [LocalNotificationType.PromoExpires] = ["TITLE_NOTIF_PROMO_EXPIRES"],
        [LocalNotificationType.AllLivesRestore] = ["TITLE_NOTIF_ALL_LIFE_RESTORED"],
        [LocalNotificationType.FirstLiveRestore] = ["TITLE_NOTIF_LIFE_RESTORED"],
        [LocalNotificationType.UnlimitedLivesExpires] = ["TITLE_NOTIF_KEEP_PLAYING"],
        [LocalNotificationType.StarChestAlmostFull] = ["TITLE_NOTIF_STAR_CHEST"],
        [LocalNotificationType.TEST1] = ["TITLE_NOTIF_ALL_LIVES_RESTORED"],
        [LocalNotificationType.TEST2] = ["TITLE_NOTIF_STAR_CHEST"],
        [LocalNotificationType.TEST3] = ["TEST 3"],
        [LocalNotificationType.TEST4] = ["TEST 4"],
        [LocalNotificationType.TEST5] = ["TEST 5"],
    };

    /// <summary>
    /// The starter and promo packs share one text, so changing its translation changes both.
    /// Placeholders here are numbered by the order of the handler's text values: {0} is the first.
    /// </summary>
    private static readonly Mapper<LocalNotificationType, string[]> _descriptionsMapper = new([])
    {
        [LocalNotificationType.NonActive3h] = Run("TXT_NOTIF_INACTIVE_DAY0_", 2, 7),
        [LocalNotificationType.NonActive1d] = Run("TXT_NOTIF_INACTIVE_DAY1_", 2, 6),
        [LocalNotificationType.NonActive3d] = Run("TXT_NOTIF_INACTIVE_DAY3_", 2, 4),
        [LocalNotificationType.NonActive7d] = Run("TXT_NOTIF_INACTIVE_DAY7_", 2, 4),
        [LocalNotificationType.NonActive14d] = Run("TXT_NOTIF_INACTIVE_DAY14_", 2, 4),
        [LocalNotificationType.NonActive21d] = Run("TXT_NOTIF_INACTIVE_DAY21_", 4, 7),
        [LocalNotificationType.WheelOfFortuneAvailable] = ["TXT_NOTIF_DAILY_WHEEL_1"],
        [LocalNotificationType.WheelOfFortuneForgotSpin] = ["TXT_NOTIF_DAILY_WHEEL_2"],
        [LocalNotificationType.StarterExpires] = ["TXT_NOTIF_PROMO_EXPIRES"],
        [LocalNotificationType.PromoExpires] = ["TXT_NOTIF_PROMO_EXPIRES"],
        [LocalNotificationType.AllLivesRestore] = ["TXT_NOTIF_ALL_LIVES_RESTORED"],
        [LocalNotificationType.FirstLiveRestore] = ["TXT_NOTIF_LIFE_RESTORED"],
        [LocalNotificationType.UnlimitedLivesExpires] = ["TXT_NOTIF_UNLIMITED_LIFE_ENDS"],
        [LocalNotificationType.StarChestAlmostFull] = ["TXT_NOTIF_STAR_CHEST"],
        [LocalNotificationType.TEST1] = ["TXT_NOTIF_INACTIVE_DAY0_1"],
        [LocalNotificationType.TEST2] = ["TXT_NOTIF_INACTIVE_DAY0_1"],
        [LocalNotificationType.TEST3] = ["TXT_NOTIF_INACTIVE_DAY0_1"],
        [LocalNotificationType.TEST4] = ["TXT_NOTIF_INACTIVE_DAY0_1"],
        [LocalNotificationType.TEST5] = ["TXT_NOTIF_INACTIVE_DAY0_1"],
    };

    /// <summary>
    /// Numbers may repeat: both wheel reminders have 2 and both packs 3, so this table alone does
    /// not settle those pairs. A first life restored, at 4, beats all lives restored, at 5. The
    /// reminders to come back, 12 to 17, give way to the wheel, packs, lives and chest.
    /// </summary>
    private static readonly Mapper<LocalNotificationType, int> _priorityMapper = new(int.MaxValue)
    {
        [LocalNotificationType.NonActive3h] = 12,
        [LocalNotificationType.NonActive1d] = 13,
        [LocalNotificationType.NonActive3d] = 14,
        [LocalNotificationType.NonActive7d] = 15,
        [LocalNotificationType.NonActive14d] = 16,
        [LocalNotificationType.NonActive21d] = 17,
        [LocalNotificationType.WheelOfFortuneAvailable] = 2,
        [LocalNotificationType.WheelOfFortuneForgotSpin] = 2,
        [LocalNotificationType.StarterExpires] = 3,
        [LocalNotificationType.PromoExpires] = 3,
        [LocalNotificationType.AllLivesRestore] = 5,
        [LocalNotificationType.FirstLiveRestore] = 4,
        [LocalNotificationType.UnlimitedLivesExpires] = 7,
        [LocalNotificationType.StarChestAlmostFull] = 8,
        [LocalNotificationType.TEST1] = 1000,
        [LocalNotificationType.TEST2] = 1001,
        [LocalNotificationType.TEST3] = 1002,
        [LocalNotificationType.TEST4] = 1003,
        [LocalNotificationType.TEST5] = 1004,
    };

    /// <summary>A variant picked by chance; its title and text always belong together.</summary>
    public NotificationProviderData GetNotificationData(LocalNotificationType type, string[] descParams)
    {
        var titles = _titlesMapper[type]!;
        var descriptions = _descriptionsMapper[type]!;
        // Leaves before the draw, since an empty array has no index to pick.
        if (titles.Length == 0)
            return new NotificationProviderData("", "");

        // Each call draws anew, so two calls for the same kind may give different texts. Keep the
        // result if the same words are needed twice.
        var index = Chance.Decoration.Range(0, titles.Length);
        var description = descriptions[index].Localize(LocalesCategory.Notifications);
        // Only the description takes values; a placeholder in a title would be shown as it stands.
        return new NotificationProviderData(
            titles[index].Localize(LocalesCategory.Notifications), FormatSafely(description, descParams));
    }

    /// <summary>The smaller number wins.</summary>
    public int GetPriority(LocalNotificationType type) => _priorityMapper[type];

    /// <summary>
    /// Both ends are included, hence the + 1: from 2 to 7 gives six keys, ending in 2, 3, 4, 5, 6
    /// and 7.
    /// </summary>
    private static string[] Run(string prefix, int from, int to) => [.. Enumerable.Range(from, to - from + 1).Select(n => prefix + n)];

    // A translation with a placeholder that has no value keeps its text rather than losing the notification.
    private static string FormatSafely(string text, string[] values)
    {
        try
        {
            // The array is spread over the placeholders, so with the single value "3" the text's
            // {0} becomes 3. Values that the text does not use are ignored, which lets a
            // translation leave them out.
            return string.Format(text, values);
        }
        catch (FormatException)
        {
            // Stray or unclosed braces in a translation end up here too. The player then sees the
            // text with its braces, and none of the values are filled in.
            return text;
        }
    }
}
