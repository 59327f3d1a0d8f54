using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Chests;

public sealed class TreasureChestManager() : ProfileSectionManager<TreasureChestProgress>(profile => profile.TreasureChest)
{
    public OneListener OnChange = new(), OnTick = new();

    public override string DATA_NAME => "TreasureChest";

    public bool IsEventAvailableByLevel => false;

    public bool IsEventActive => false;

    public bool IsChestReadyToOpen => false;

    /// <summary>The chest that is ready, or else the next; counted from 1.</summary>
    public int ActualChestLevel => 1;

    public int LevelProgress => 0;

    public int LevelDifference => 0;

    public TimeSpan TimeLeft => TimeSpan.Zero;

    public int GetChestOpenLevelIndex(int chest) => -1;

    public List<TreasureChestRewardEntity> RewardEntities(int caseIndex) => [];

    public List<Reward> GetRewardsByChestType(int chest) => [];

    public void OpenChest() { }

    public override T? OldData<T>() where T : class => OldData<T>("TreasureChestData");
}
