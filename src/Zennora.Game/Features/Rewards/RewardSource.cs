/*
 * Names where a reward comes from; Reward carries it, with None as the default.
 */
namespace Zennora.Game.Features.Rewards;

public enum RewardSource
{
    None,
    Tasks,
    WheelOfFortune,
    DailyTasks,
    TreasureChest,
    StarChest,
    FacebookLogin,
    MultiOffer,
    Support,
    TopScore,
    OneTimeOffer,
    RoyalRush,
    RewardedVideo,
    SeasonEvent,
    TopTeam,
}
