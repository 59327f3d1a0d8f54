/*
 * Exposes the current level's settings as properties and indexed getters and setters, each with an
 * event for its changes. Everything goes through Level, which asks DataManager again on each
 * access, so nothing of a level is kept here. Without a usable level, reads give a fallback and
 * writes are dropped without an event. Initialize must run before any of them.
 */
using Zennora.Editor.Levels;
using Zennora.Editor.Managers;

namespace Zennora.Editor.Settings;

/// <summary>The level's settings. A setter stores and announces a value only when it differs from the stored one.</summary>
public sealed class LevelSettingsManager : BaseManager
{
    private DataManager _dataManager = null!;

    public OneListener<int> MOVES_CHANGED { get; } = new();

    /// <summary>
    /// Carries the index and the new value, as do the colour and ability events, because Set raises
    /// all three.
    /// </summary>
    public OneListener<int, int> STAR_CHANGED { get; } = new();

    public OneListener<int, int> COLOR_CHANGED { get; } = new();

    public OneListener<int, int> LEVEL_ABILITY_CHANGED { get; } = new();

    public OneListener<string> NAME_CHANGED { get; } = new();

    public OneListener<string> VERSION_CHANGED { get; } = new();

    public OneListener<string> DATE_CHANGED { get; } = new();

    public OneListener<int> DIFFICULTY_CHANGED { get; } = new();

    public OneListener<bool> CASCADE_CHANGED { get; } = new();

    /// <summary>
    /// Null when the level is not okay, even if DataManager holds one; the fallbacks and skipped
    /// writes below rest on this.
    /// </summary>
    private LevelData? Level => _dataManager.IsLevelOkay ? _dataManager.CurrentLevel : null;

    public int MovesCount
    {
        get => Level?.movesCount ?? 0;
        set
        {
            if (Level is { } level && level.movesCount != value)
            {
                // Stored before the event is raised, so a listener that reads MovesCount gets the
                // new value.
                level.movesCount = value;
                MOVES_CHANGED.Invoke(value);
            }
        }
    }

    public int Difficulty
    {
        get => Level?.difficulty ?? 0;
        set
        {
            if (Level is { } level && level.difficulty != value)
            {
                level.difficulty = value;
                DIFFICULTY_CHANGED.Invoke(value);
            }
        }
    }

    /// <summary>
    /// The placeholder is also returned when a usable level has a null name.
    /// </summary>
    public string LevelName
    {
        get => Level?.levelName ?? "Level_Name";
        set
        {
            // A null or empty name is dropped and the old one stays; Version and Date have no such
            // check.
            if (string.IsNullOrEmpty(value))
                return;
            if (Level is { } level && !string.Equals(level.levelName, value, StringComparison.Ordinal))
            {
                level.levelName = value;
                NAME_CHANGED.Invoke(value);
            }
        }
    }

    public string Version
    {
        get => Level?.levelVersion ?? "Level_Version";
        set
        {
            if (Level is { } level && !string.Equals(level.levelVersion, value, StringComparison.Ordinal))
            {
                level.levelVersion = value;
                VERSION_CHANGED.Invoke(value);
            }
        }
    }

    public string Date
    {
        get => Level?.date ?? "Level_Date";
        set
        {
            if (Level is { } level && !string.Equals(level.date, value, StringComparison.Ordinal))
            {
                level.date = value;
                DATE_CHANGED.Invoke(value);
            }
        }
    }

    public bool Cascade
    {
        get => Level?.cascade ?? false;
        set
        {
            if (Level is { } level && level.cascade != value)
            {
                level.cascade = value;
                CASCADE_CHANGED.Invoke(value);
            }
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        _dataManager = _managerContext.DataManager;
    }

    public void SetStar(int index, int value) => Set(Level?.stars, index, value, STAR_CHANGED);

    /// <summary>
    /// Without a level the whole expression is skipped and any index gives 0; with one, the index
    /// must lie inside the array or the access throws.
    /// </summary>
    public int GetStar(int index) => Level?.stars[index] ?? 0;

    public void SetColor(int index, int value) => Set(Level?.colors, index, value, COLOR_CHANGED);

    public int GetColor(int index) => Level?.colors[index] ?? 0;

    public void SetLevelAbility(int index, int value) => Set(Level?.levelAbilities, index, value, LEVEL_ABILITY_CHANGED);

    public int GetLevelAbility(int index) => Level?.levelAbilities[index] ?? 0;

    /// <summary>
    /// Returns null when there is no usable level, so callers must check.
    /// </summary>
    public DynamicPanelData? GetDynamicPanelData() => Level?.dynamicPanelData;

    public override void Dispose() { }

    /// <summary>
    /// Shared by stars, colours and abilities; a null array means there is nothing to write to.
    /// With values 10, 20, 30, setting index 1 to 25 stores it and raises (1, 25), and the same
    /// call again does nothing. The index is not checked, so one outside the array throws.
    /// </summary>
    private static void Set(int[]? values, int index, int value, OneListener<int, int> changed)
    {
        if (values == null || values[index] == value)
            return;
        values[index] = value;
        changed.Invoke(index, value);
    }
}
