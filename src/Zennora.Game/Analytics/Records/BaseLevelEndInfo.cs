using Zennora.Game.Net.Profile;

namespace Zennora.Game.Analytics.Records;

/// <summary>Shared by reference: one service fills in the duration before the next one reads it.</summary>
public class BaseLevelEndInfo
{
    public required AnalyticsReport data;
    public int level;
    public int movesUsedPercentCount;
    public int topScoreAvailable;
    public int topTeamAvailable;
    public int configIndex;
    public string? result;
    public Dictionary<BoosterType, int> usedBoosters = Enum.GetValues<BoosterType>().ToDictionary(type => type, _ => 0);

    /// <summary>1 if the player bought moves or used any booster, else 0.</summary>
    public int HelpUsed() =>
        data.ProgressReport is { MovesAddedSequenceNumber: > 0 } or { UsedBoostersBeforeLevel: > 0 } or { UsedBoostersOnLevel: > 0 }
            ? 1
            : 0;
}

public sealed class DefaultLevelEndInfo : BaseLevelEndInfo
{
    public int stars;
    public int score;

    /// <summary>In seconds.</summary>
    public int duration;
}

public sealed class RoyalRushLevelEndInfo : BaseLevelEndInfo
{
    public int diamonds;
}
