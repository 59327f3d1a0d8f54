namespace Zennora.Game.Analytics.Records;

/// <summary>The names are what is sent.</summary>
public enum RewardSourceType
{
    Tutorial,
    DayComplete,
    QuestReward,
    DailyTask,
    DailyWheelFree,
    DailyWheelPaid,
    TreasureChest_Small,
    TreasureChest_Medium,
    TreasureChest_Huge,
    StarChest,
    Social,
    SystemRewards,
    RewardedVideo,
    MultiOffer,

    /// <summary>The "c" is the Cyrillic letter U+0441, and the services know it so.</summary>
    TopSсore,
    RoyalRush,
    SeasonEvent_Free,
    SeasonEvent_Premium,
    TopTeam,
    ClubLifeSend,
    JoinClub,
}
