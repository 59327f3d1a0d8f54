/*
 * Describes which hint arrows appear, after what delay and around which windows. Tutorials are
 * chosen by the game day, through a range of days each one carries, and the one found can be
 * turned into its place in the list.
 */
using Newtonsoft.Json;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Content.Settings;

/// <summary>When hint arrows come. Delays are in seconds.</summary>
public sealed class SoftTutorialConfigs
{
    [JsonProperty("lte")] public bool enable;
    [JsonProperty("btd")] public float baseTutorialDelay;
    [JsonProperty("bts")] public List<BaseTutorialSettings> baseTutorials = [];
    [JsonProperty("lttl")] public List<TutorialSettings> tutorials = [];

    /// <summary>
    /// Ranges may overlap, and then list order decides: with days 1 to 3 before days 3 to 5, day 3
    /// gives the first. A day outside them all gives null.
    /// </summary>
    public TutorialSettings? GetTutorialByGameDay(int day) =>
        tutorials.Find(tutorial => tutorial.range.startDay <= day && day <= tutorial.range.endDay);

    /// <summary>Counted from 1; 0 for one that is not listed.</summary>
    public int GetTutorialIndexByGameDay(TutorialSettings? tutorial) => tutorial == null ? 0 : tutorials.IndexOf(tutorial) + 1;
}

public sealed class BaseTutorialSettings
{
    public EventTypes eventType;
    public WindowType activityWindow;
    public UILinkKey linkKey;
}

public sealed class TutorialSettings
{
    public float delay;
    public DaysRange range;
    public List<WindowType> windowsWithActivity = [];
    public List<WindowSettings> afterMatch2Settings = [];
}

/// <summary>Both days included.</summary>
public record struct DaysRange(int startDay, int endDay);

public sealed class WindowSettings
{
    public WindowType windowType;
    /// <summary>
    /// Left out of the configuration, this is NotOpen and the keys condition is EveryTime, the
    /// first value of each enum.
    /// </summary>
    public OpenWindowCondition openingCondition;
    public KeysAvailabilityCondition keysCondition;
}

public enum EventTypes { Clubs, TopTeam }

public enum OpenWindowCondition { NotOpen, OnWin, OnLose, EveryTime }

public enum KeysAvailabilityCondition { EveryTime, Enough, NotEnough }
