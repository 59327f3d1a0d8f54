/*
 * Holds one day's record, its bundle and the icon for starting a day in static fields.
 * UpdateDayAssetConfig moves them forward to a higher day, and the getters search the current
 * record by name, ignoring case. Without a record they return null, except for the icon, which has
 * its own field.
 */
using Zennora.Platform.Assets.Bundles;

namespace Zennora.Game.Content.Bundles;

/// <summary>The pictures and scenarios of the highest story day that has been asked for since the last reset.</summary>
public static class DayAssetConfigManager
{
    private const string START_NEW_DAY_ICON = "icon_0001";

    private static DayAssetConfig? _config;
    private static Bundle? _bundle;
    private static Sprite? _startNewDayIcon;

    public static void UpdateDayAssetConfig(int dayId)
    {
        LoadStartNewDayIcon();
        // With a record of day 5 in place, asking for day 5 or 3 changes nothing, and asking for
        // day 6 switches to it.
        if (_config == null || _config.dayId < dayId)
            InitializeBundle(dayId);
    }

    public static void LoadStartNewDayIcon() =>
        _startNewDayIcon ??= Context.Managers.SpriteManager.GetSprite(SpriteName.START_NEW_DAY_ICON);

    /// <summary>The day's bundle must be in memory. The day before's is unloaded, but what was taken from it works on.</summary>
    public static void InitializeBundle(int dayId)
    {
        // The day is padded to two digits: 3 gives "day_03" and 12 gives "day_12". The same name
        // serves for the bundle and for the record inside it.
        var (name, storage) = ($"day_{dayId:00}", Context.Managers.ContentManager.ContentStorage);
        if (_bundle != null && _bundle.Name != name)
            storage.UnloadBundle(_bundle.Name, hardUnload: false);

        // If the new bundle is not in storage, both fields keep their old values and the getters
        // go on answering from the earlier day.
        if (storage.GetBundle(name) is { } bundle)
            (_bundle, _config) = (bundle, bundle.LoadRecord<DayAssetConfig>(name));
        else
            Log.Info(Channel.LoadBundle, $"Bunble {name} is not found or already unloaded");
    }

    /// <summary>
    /// Clearing the record also lets a lower day be loaded next. The icon is kept.
    /// </summary>
    public static void ResetConfig() => (_config, _bundle) = (null, null);

    public static Sprite? GetQuestSprite(string? name) =>
        START_NEW_DAY_ICON.Equals(name, StringComparison.OrdinalIgnoreCase) ? _startNewDayIcon : Find(_config?.questSprites, name);

    public static Sprite? GetAdditionalEmotionSprite(string? name) => Find(_config?.dialogueSprites, name);

    public static Sprite? GetAdditionalBackgroundSprite(string? name) => Find(_config?.backgroundSprites, name);

    public static List<TextAsset>? GetScenarioAssets() => _config?.scenarios;

    /// <summary>
    /// A null name matches nothing, and null entries in the list are passed over.
    /// </summary>
    private static Sprite? Find(List<Sprite?>? sprites, string? name) =>
        sprites?.Find(sprite => sprite != null && sprite.ShortName.Equals(name, StringComparison.OrdinalIgnoreCase));
}
