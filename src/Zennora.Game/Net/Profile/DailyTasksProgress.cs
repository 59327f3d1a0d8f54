/*
 * Holds the saved state of the daily tasks: one record with the start time and the list of tasks,
 * each with its own type, state, progress and dates. The values are plain, and the attributes
 * state the limits that a stored record must keep.
 */
using System.ComponentModel.DataAnnotations;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

[Strict]
public sealed class DailyTasksProgress
{
    /// <summary>Either the server's time, or a local midnight with no zone, which must not be converted.</summary>
    public DateTime StartTime { get; set; }

    public TimeSpan TimeZoneOffset { get; set; }
    [MaxLength(Bounds.Items)]
    public List<DailyTask> Tasks { get; set; } = [];
}

[Strict]
public sealed class DailyTask
{
    /// <summary>A <see cref="DailyTaskTypeEvent"/>.</summary>
    [EnumDataType(typeof(DailyTaskTypeEvent))]
    public int Type { get; set; }

    public DailyTaskState State { get; set; } = DailyTaskState.InProgress;
    [Range(0, Bounds.Count)]
    public int Progress { get; set; }
    /// <summary>
    /// Starts at 1970 with no zone, not at the year 1 that an unset DateTime holds.
    /// </summary>
    public DateTime ClaimTime { get; set; } = new(1970, 1, 1);
    public DateTime RefreshTime { get; set; } = new(1970, 1, 1);
    public bool IsRewardClaimed { get; set; }
}

public enum DailyTaskState { None, InProgress, ShowReward, WaitForUpdate }

/// <summary>
/// DailyTask.Type stores these as plain integers, so the numbers must not shift. Unnumbered members
/// count on from the one above: UseBombs is 502 and BeatLevels 1007, while 1 is undefined and fails
/// the check on Type.
/// </summary>
public enum DailyTaskTypeEvent
{
    None,
    CollectRedItems = 2,
    CollectYellowItems,
    CollectBlueItems,
    CollectGreenItems,
    CollectOrangeItems,
    CollectVioletItems,
    UseRockets = 501,
    UseBombs,
    UseCompasses,
    MixRocketsAndBombs = 1001,
    MixRocketsAndRockets,
    MixRocketAndCompasses,
    MixBombsAndBombs,
    MixBombsAndCompasses,
    MixCompassesAndCompasses,
    BeatLevels,
}
