/*
 * Holds the star chest configuration and picks the chest for a running index. Data is null until
 * SetConfig has run, and then NeedStars is 0 and CurrentStarChest gives null.
 */
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Content.Configs;

public sealed class StarChestConfigs
{
    private const int FirstRepeated = 5, RepeatedCount = 10;

    public StarChestConfigData? Data { get; private set; }

    public int NeedStars => Data?.StarsNeed ?? 0;

    public void SetConfig(StarChestConfigDataSO asset) => Data = asset.GetConfig();

    /// <summary>Past the last chest, the chests 5 to 14 come round again (with fewer chests, bounded by the last).</summary>
    public StarChestLevelData? CurrentStarChest(int index)
    {
        // Covers a missing configuration and an empty list alike, so the clamp below has a valid
        // upper bound.
        if (Data?.AllChests is not [_, ..] chests)
            return null;

        // With 15 chests, index 15 gives (15 - 5) % 10 + 5 = 5, and 24 gives 14.
        if (index >= chests.Count)
            index = (index - FirstRepeated) % RepeatedCount + FirstRepeated;
        // With 8 chests, index 8 stays 8 after the step above and is clamped to 7.
        return chests[Math.Clamp(index, 0, chests.Count - 1)];
    }
}

public sealed class StarChestConfigDataSO : ConfigContainer<StarChestConfigData>;

public sealed class StarChestConfigData
{
    public int StarsNeed;
    public bool IsOn = true;
    public List<StarChestLevelData> AllChests = [];
}

public sealed class StarChestLevelData
{
    public int Id;
    public string PictureId = "";
    public List<Reward> Rewards = [];
}
