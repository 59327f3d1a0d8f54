using System.IO;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Configs.Loading;
using Zennora.Game.Framework;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Platform.Assets.Bundles;
using Zennora.Platform.Storage;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Staging;

/// <summary>Puts story days into the loaded configuration bundle, for a game that ships none yet.</summary>
public static class QuestDaySample
{
    /// <summary>A day far beyond the story, so that it meets none of the shipped days.</summary>
    public const int FirstDay = 41;

    /// <summary>Three quests of one, one and two keys, whose scenarios do not exist.</summary>
    public static QuestDayConfig Day(int dayId = FirstDay) => new()
    {
        dayId = dayId,
        questArray =
        [
            .. Enumerable.Range(1, 3).Select(id => new QuestConfig
            {
                dayId = dayId, questId = id, questStarCost = id == 3 ? 2 : 1, questScenarioId = ScenarioOf(dayId, id), questDescription = "TITLE_TASKS",
            }),
        ],
    };

    public static int ScenarioOf(int dayId, int questId) => 100 * dayId + questId;

    /// <summary>Also lets the story reach the last of them.</summary>
    public static void Install(GameHarness game, params QuestDayConfig[] days)
    {
        var storage = Context.Managers.ContentManager.ContentStorage;
        var loaded = storage.GetBundle(ConcreteConfigLoaders.GameConfigs);
        var assets = loaded?.AssetNames.Select(name => (name, loaded.Load<Platform.Assets.TextAsset>(name)?.Bytes ?? [])).ToList() ?? [];
        assets.AddRange(days.Select(day => ($"quest_{day.dayId:000}.json", System.Text.Encoding.UTF8.GetBytes(Json.Write(day)))));

        var path = Path.Combine(game.DataFolder, ConcreteConfigLoaders.GameConfigs);
        File.WriteAllBytes(path, BundleFile.Pack(assets));
        using var request = Bundle.Open(path);
        game.StepUntil(() => request.IsDone);
        new BundlesStorage().AddBundle(request.Bundle!);
        var settings = storage.GetGameSettings().ConstSettings;
        settings.MaxRenovationDay = Math.Max(settings.MaxRenovationDay, days.Max(day => day.dayId));
    }
}
