/*
 * Exposes club limits, prices and rewards from the design model's ClanSettings. Each property goes
 * through Settings, which reads data.Model again on every access, so a replaced model takes effect
 * at the next read and nothing here needs refreshing.
 */
using Zennora.Game.Net;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Profile;
using Reward = Zennora.Game.Features.Rewards.Reward;

namespace Zennora.Game.Features.Clubs;

/// <summary>The rules of clubs, always as the latest design model has them.</summary>
public sealed class ClubDesignModelSettings(DesignModelData data)
{
    public int RequiredLevel => Settings.RequiredLevel;
    public int MaxMembers => Settings.MaxMembers;
    public int NameLengthMin => Settings.NameLengthMin;
    public int NameLengthMax => Settings.NameLengthMax;
    public int DescriptionLengthMax => Settings.DescriptionLengthMax;
    public int CreatePrice => Settings.CreationPrice;
    public int JoinCoinsAmount => Settings.JoinRewardCoins;
    public TimeSpan LifeSendExpiration => Settings.LifeRequestExpiration;
    public int LifeSendLimit => Settings.LifeSendLimit;
    /// <summary>
    /// Builds a new list on each read, so one caller's changes do not reach another.
    /// </summary>
    public List<Reward> JoinRewards => [new(RewardType.Coins, JoinCoinsAmount)];
    public List<Reward> LifeSendRewards => [new(RewardType.Coins, Settings.LifeSendReward)];

    private ClanSettings Settings => data.Model.ClanSettings;
}
