/*
 * Maps a task's type and difficulty to the sprite names that DailyTaskHandler looks up for its
 * TargetIcon and BoxIcon. The two are independent: a UseBombs task configured as Medium gets
 * DAILY_TASKS_ICONS_7 and DAILY_BOX_02.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>The names of the pictures of a task's target and of its difficulty's box.</summary>
public static class DailyTaskSpriteConst
{
    /// <summary>
    /// The numbers follow no order of the types, so a name cannot be computed from the enum value;
    /// a new type needs its own entry.
    /// </summary>
    private static readonly Dictionary<DailyTaskTypeEvent, string> Targets = new()
    {
        [DailyTaskTypeEvent.CollectRedItems] = "DAILY_TASKS_ICONS_6",
        [DailyTaskTypeEvent.CollectYellowItems] = "DAILY_TASKS_ICONS_1",
        [DailyTaskTypeEvent.CollectBlueItems] = "DAILY_TASKS_ICONS_2",
        [DailyTaskTypeEvent.CollectGreenItems] = "DAILY_TASKS_ICONS_3",
        [DailyTaskTypeEvent.CollectOrangeItems] = "DAILY_TASKS_ICONS_4",
        [DailyTaskTypeEvent.CollectVioletItems] = "DAILY_TASKS_ICONS_5",
        [DailyTaskTypeEvent.UseRockets] = "DAILY_TASKS_ICONS_9",
        [DailyTaskTypeEvent.UseBombs] = "DAILY_TASKS_ICONS_7",
        [DailyTaskTypeEvent.UseCompasses] = "DAILY_TASKS_ICONS_8",
        [DailyTaskTypeEvent.MixRocketsAndBombs] = "DAILY_TASKS_ICONS_13",
        [DailyTaskTypeEvent.MixRocketsAndRockets] = "DAILY_TASKS_ICONS_12",
        [DailyTaskTypeEvent.MixRocketAndCompasses] = "DAILY_TASKS_ICONS_14",
        [DailyTaskTypeEvent.MixBombsAndBombs] = "DAILY_TASKS_ICONS_11",
        [DailyTaskTypeEvent.MixBombsAndCompasses] = "DAILY_TASKS_ICONS_10",
        [DailyTaskTypeEvent.MixCompassesAndCompasses] = "DAILY_TASKS_ICONS_16",
        [DailyTaskTypeEvent.BeatLevels] = "DAILY_TASKS_ICONS_15",
    };

    /// <summary>
    /// A type without an entry, such as None, gives an empty name instead of throwing.
    /// </summary>
    public static string TargetIcon(DailyTaskTypeEvent type) => Targets.GetValueOrDefault(type, "");

    /// <summary>
    /// The handler passes None when its task has no configuration, which ends in the last arm.
    /// </summary>
    public static string BoxIcon(DailyTaskDifficulty difficulty) => difficulty switch
    {
        DailyTaskDifficulty.Easy => "DAILY_BOX_01",
        DailyTaskDifficulty.Medium => "DAILY_BOX_02",
        DailyTaskDifficulty.Hard => "DAILY_BOX_03",
        _ => "",
    };
}
