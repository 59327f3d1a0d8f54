using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Configs.Loading;

namespace Zennora.Game.Renovation.Story.Quests;

/// <summary>Finds the quests of a story day: in full in the configuration bundle, reduced among the shipped resources.</summary>
public static class QuestLoader
{
    private const string MinPath = "GameConfiguration/Renovation/Quests/";

    /// <param name="updateAssetConfig">Also brings in the day's bundle, with its scenarios and pictures.</param>
    public static QuestDayConfig? LoadQuestDayConfiguration(int day, bool updateAssetConfig)
    {
        var config = GetConfig($"{day:000}");
        if (config == null)
            Log.Info(Channel.Renovation, $"QUEST_DAY WITH ID {day:000} NOT FOUND !!!");

        if (updateAssetConfig)
            DayAssetConfigManager.UpdateDayAssetConfig(day);
        return config;
    }

    /// <param name="id">The day in three digits.</param>
    public static QuestDayConfig? GetConfig(string id) =>
        Context.Managers.ContentManager.ContentStorage.GetBundle(ConcreteConfigLoaders.GameConfigs)?.LoadRecord<QuestDayConfig>($"Quest_{id}");

    public static QuestDayConfigMin? LoadQuestDayConfigurationMin(int day) =>
        Resources.LoadRecord<QuestDayConfigMin>($"{MinPath}Quest_{day:000}_min");

    /// <summary>The day, unless the settings end the story earlier.</summary>
    public static int GetMaxDayId(int day)
    {
        var settings = Context.Managers.ContentManager.ContentStorage.GetGameSettings();
        return settings.IsLoaded ? Math.Min(day, settings.ConstSettings.MaxRenovationDay) : day;
    }

    public static bool QuestDayIsExsist(int day) => GetMaxDayId(day) >= day && GetConfig($"{day:000}") != null;

    public static int GetQuestIndayCount(int day) => QuestDayIsExsist(day) ? GetConfig($"{day:000}")!.QuestCount : 0;

    public static int GetMinQuestInDayCount(int day) =>
        GetMaxDayId(day) < day ? 0 : LoadQuestDayConfigurationMin(day)?.questQueue.Count ?? 0;
}
