/*
 * Wraps the platform's Preferences with typed reads and writes. The SaveValue overloads end in
 * Store, which sets the value and saves at once; the long overload first turns its number into
 * text. Clearing a level's counters takes a shorter route, with many sets and one save.
 */
using Zennora.Platform.Storage;

namespace Zennora.Game.Flow.Settings;

/// <summary>The stored preferences, as the game uses them: whatever is written here is on disk when the call returns.</summary>
public sealed class PlayerPrefsManager : BaseManager
{
    public const string PrivacyPolicyKey = "PrivacyPolicyAccept";

    /// <summary>
    /// The presence of the key counts as consent, whatever value it holds.
    /// </summary>
    public bool IsPrivacyPolicyAccepted => Preferences.HasKey(PrivacyPolicyKey);

    public int LevelAttemptCount
    {
        get => LoadIntValue(DataConst.LEVEL_ATTEMPT_COUNT);
        set => SaveValue(DataConst.LEVEL_ATTEMPT_COUNT, value);
    }

    public int LevelProgressCached
    {
        get => LoadIntValue(DataConst.LEVEL_CACHED_PROGRESS);
        set => SaveValue(DataConst.LEVEL_CACHED_PROGRESS, value);
    }

    public void SetPrivacyPolicyAccepted() => SaveValue(PrivacyPolicyKey, 1);

    public void ClearAllExceptPrivacyPolicy()
    {
        // Read before the wipe, which removes this key too.
        var wasAccepted = IsPrivacyPolicyAccepted;
        Preferences.DeleteAll();
        if (wasAccepted)
            SetPrivacyPolicyAccepted();
    }

    public void SaveValue(string name, string value) => Store(Preferences.SetString, name, value);

    public void SaveValue(string name, int value) => Store(Preferences.SetInt, name, value);

    public void SaveValue(string name, long value) => SaveValue(name, $"{value}");

    public void SaveValue(string name, float value) => Store(Preferences.SetFloat, name, value);

    public string LoadStringValue(string name) => Preferences.GetString(name);

    public int LoadIntValue(string name) => Preferences.GetInt(name);

    /// <summary>
    /// Longs are stored as text; text that does not parse as a number reads as 0.
    /// </summary>
    public long LoadLongValue(string name) => long.TryParse(LoadStringValue(name), out var value) ? value : 0;

    public float LoadFloatValue(string name) => Preferences.GetFloat(name);

    /// <summary>Zeroes the counters that describe one attempt at a level.</summary>
    public void ClearLevelProgress()
    {
        foreach (var key in PrefsKeysConstants.PerLevel)
            Preferences.SetInt(key, 0);
        // Has to come last: this float write also saves the zeros set above, which the loop leaves
        // unsaved.
        SaveValue(PrefsKeysConstants.GROSS, 0f);
    }

    private static void Store<T>(Action<string, T> set, string name, T value)
    {
        set(name, value);
        Preferences.Save();
    }
}
