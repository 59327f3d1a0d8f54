using System.ComponentModel.DataAnnotations;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

/// <summary>The counters of the level in play. Times are Unix seconds. A counter may run below 0, as moves left over do.</summary>
[Strict]
public sealed class ProgressReport
{
    /// <summary>Despite its name, whether the one-time offer was available.</summary>
    public bool TopScoreAvailable { get; set; }

    public bool TopTeamAvailable { get; set; }
    public bool IsRoyalRush { get; set; }

    /// <summary>The score in the rush event.</summary>
    [Range(-Bounds.Count, Bounds.Count)]
    public int Diamonds { get; set; }

    /// <summary>The level's own moves and those of its extra-moves elements.</summary>
    [Range(-Bounds.Count, Bounds.Count)]
    public int MovesBase { get; set; }

    [Range(-Bounds.Count, Bounds.Count)]
    public int MovesUsed { get; set; }
    [Range(-Bounds.Count, Bounds.Count)]
    public int MovesNotUsed { get; set; }

    /// <summary>Extra-moves packs bought.</summary>
    [Range(-Bounds.Count, Bounds.Count)]
    public int MovesAddedSequenceNumber { get; set; }

    [Range(-Bounds.Count, Bounds.Count)]
    public int MovesAddedAsReward { get; set; }

    /// <summary>The percentage of the goals collected.</summary>
    [Range(-Bounds.Count, Bounds.Count)]
    public int ClosenessRate { get; set; }

    [Range(-Bounds.Count, Bounds.Count)]
    public int PowerUpCreatedCount { get; set; }
    [Range(-Bounds.Count, Bounds.Count)]
    public int LevelAbilityCreatedCount { get; set; }
    [Range(-Bounds.Count, Bounds.Count)]
    public int CoinsSpent { get; set; }
    public bool IsTutorial { get; set; }
    public bool IsGameCompleted { get; set; }
    public bool IsAnimationSkipped { get; set; }
    public bool IsUnlimLinePowerUpActive { get; set; }
    public bool IsUnlimRadialPowerUpActive { get; set; }
    public bool IsUnlimColorPowerUpActive { get; set; }
    public bool IsUnlimLivesActive { get; set; }

    /// <summary>The prices of the purchases made during the level.</summary>
    // In the store's local money, which may count in millions for one pack.
    [Range(0, double.MaxValue)]
    public double Gross { get; set; }

    [Range(0, int.MaxValue)]
    public int LevelStartTime { get; set; }
    [Range(0, int.MaxValue)]
    public int LevelEndTime { get; set; }
    [Range(-Bounds.Count, Bounds.Count)]
    public int UsedBoostersOnLevel { get; set; }
    [Range(-Bounds.Count, Bounds.Count)]
    public int UsedBoostersBeforeLevel { get; set; }

    /// <summary>How much of each goal has been collected.</summary>
    [MaxLength(Bounds.Items), Each(Minimum = -Bounds.Count, Maximum = Bounds.Count)]
    public List<int> LevelTileRecs { get; set; } = [];

    [MaxLength(Bounds.Items), Each(Minimum = -Bounds.Count, Maximum = Bounds.Count)]
    public List<int> LevelsGoals { get; set; } = [];
    [Each(Minimum = -Bounds.Count, Maximum = Bounds.Count)]
    public Dictionary<BoosterType, int> BoostersUses { get; set; } = NoUses();

    /// <summary>Readies it for the next level. The club event's flag and the two booster totals are left as they are.</summary>
    public void Clear()
    {
        LevelStartTime = LevelEndTime = MovesBase = MovesUsed = MovesNotUsed = MovesAddedSequenceNumber = MovesAddedAsReward = 0;
        ClosenessRate = PowerUpCreatedCount = LevelAbilityCreatedCount = CoinsSpent = Diamonds = 0;
        Gross = 0;
        IsTutorial = IsGameCompleted = IsAnimationSkipped = TopScoreAvailable = IsRoyalRush = false;
        IsUnlimLinePowerUpActive = IsUnlimRadialPowerUpActive = IsUnlimColorPowerUpActive = IsUnlimLivesActive = false;
        LevelTileRecs = [];
        LevelsGoals = [];
        BoostersUses = NoUses();
    }

    private static Dictionary<BoosterType, int> NoUses() => Enum.GetValues<BoosterType>().ToDictionary(type => type, _ => 0);
}
