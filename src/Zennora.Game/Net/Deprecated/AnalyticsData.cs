/*
 * Holds the analytics counters and flags of the old save, with the figures of one level attempt
 * nested in progressData. No field has a JsonProperty name, so the field names themselves are the
 * JSON keys and renaming one loses its saved value.
 */
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Net.Deprecated;

public sealed class AnalyticsData
{
    public int attemptSequenceNumber;
    public bool isNewDepositor;
    public bool isGameStarted;
    public bool isProgressCached;
    public bool sevenDayRetention;
    public bool thirtyDayRetention;
    /// <summary>
    /// Newtonsoft writes enum values as numbers unless a converter is set, so the numbering of
    /// WindowType matters to old saves.
    /// </summary>
    public WindowType LastOpenedWindowTypeBeforeBank;
    public StageNames lastLoadedStageName;
    public List<string>? tutorialStepsPassed;
    public AnalyticsProgressData? progressData;
    public List<StageNames>? loadedStagesData;
    public List<DailyTaskTypeEvent>? dailyTaskProgressEventsData;
}

/// <summary>
/// Nothing here has an initializer: a number missing from the JSON reads as 0, just like a saved 0,
/// while a missing collection is null.
/// </summary>
public sealed class AnalyticsProgressData
{
    public int outOfMovesWindowSequenceNumber;
    public int movesBase;
    public int movesUsed;
    public int movesNotUsed;
    public int movesAddedSequenceNumber;
    public int closenessRate;
    public int powerUpCreatedCount;
    public int levelAbilityCreatedCount;
    public int coinsSpent;
    public bool isTutorial;
    public bool isGameCompleted;
    public bool isAnimationSkipped;
    public bool isUnlimLinePowerUpActive;
    public bool isUnlimRadialPowerUpActive;
    public bool isUnlimColorPowerUpActive;
    public bool isUnlimLivesActive;
    public double gross;
    public int levelStartTime;
    public int levelEndTime;
    public int usedBoostersOnLevel;
    public int usedBoostersBeforeLevel;
    public List<int>? levelTileRecs;
    public List<int>? levelsGoals;
    public Dictionary<BoosterType, int>? boostersUses;
}
