/*
 * Holds the treasure chest configuration and answers which rewards a chest gives. The lookups by
 * type and by progress all end in GetRewardsByChestIndex, which gives an empty list when the
 * configuration or the chest is missing.
 */
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Content.Configs;

public sealed class TreasureChestConfigs
{
    public TreasureChestConfigData? Data { get; private set; }

    public void SetConfig(TreasureChestConfigDataSO asset) => Data = asset.GetConfig();

    /// <summary>
    /// A chest that is found gives the configuration's own list, so callers must not change it.
    /// </summary>
    public List<Reward> GetRewardsByChestIndex(int index) => Data?.AllLevels.ElementAtOrDefault(index)?.Reward ?? [];

    /// <summary>Chests are counted from 1.</summary>
    public List<Reward> GetRewardsByChestType(int chestId) => GetRewardsByChestIndex(chestId - 1);

    public List<Reward> GetRewardsByChestType(Enum chestType) => GetRewardsByChestType(Convert.ToInt32(chestType));

    /// <summary>
    /// Despite its name, chestIndex counts from 1: with a chestDelta of 5, chest 1 gives nothing at
    /// level 4 and the first entry's rewards at 5.
    /// </summary>
    public List<Reward> GetRewardsByProgressLevel(int levelIndex, int chestIndex, int chestDelta) =>
        levelIndex >= chestDelta ? GetRewardsByChestType(chestIndex) : [];
}

public sealed class TreasureChestConfigDataSO : ConfigContainer<TreasureChestConfigData>;

public sealed class TreasureChestConfigData
{
    public bool Enabled;
    public int StartLevel;
    public List<TreasureChestLevelData> AllLevels = [];
}

public sealed class TreasureChestLevelData
{
    public int Id;

    /// <summary>Levels to win since the chest before.</summary>
    public int LevelsDelta;

    public List<Reward> Reward = [];
}
