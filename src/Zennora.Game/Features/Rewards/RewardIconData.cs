using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards;

public sealed class RewardIcon
{
    public RewardType type;
    public Sprite? rewardIcon;
    public Sprite? rewardIconLighted;
}

/// <summary>Reward icons that a build may ship as a resource, for the list of tasks.</summary>
public sealed class RewardIconData
{
    private const string Path = "GameConfiguration/Renovation/RewardIcons/RewardIcon";

    public RewardIcon[] rewardIconArray = [];

    /// <summary>Read again at every call; null where the build ships none.</summary>
    public static RewardIconData? LoadData() => Resources.LoadRecord<RewardIconData>(Path);

    public Sprite? GetSprite(RewardType type) => Array.Find(rewardIconArray, icon => icon.type == type)?.rewardIcon;

    public Sprite? GetSpriteLighted(RewardType type) => Array.Find(rewardIconArray, icon => icon.type == type)?.rewardIconLighted;
}
