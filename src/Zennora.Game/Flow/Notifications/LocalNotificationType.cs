/*
 * Numbers the kinds of local notification, each with an explicit value and with gaps between
 * groups, so a kind can be added without renumbering the others.
 */
namespace Zennora.Game.Flow.Notifications;

public enum LocalNotificationType
{
    NonActive3h = 1,
    NonActive1d = 2,
    NonActive3d = 3,
    NonActive7d = 4,
    NonActive14d = 5,
    NonActive21d = 6,
    WheelOfFortuneAvailable = 50,
    WheelOfFortuneForgotSpin = 51,
    StarterExpires = 52,
    PromoExpires = 53,
    AllLivesRestore = 100,
    FirstLiveRestore = 101,
    UnlimitedLivesExpires = 102,
    StarChestAlmostFull = 150,
    TEST1 = 1000,
    TEST2 = 1001,
    TEST3 = 1002,
    TEST4 = 1003,
    TEST5 = 1004,
}
