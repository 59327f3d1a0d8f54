using Zennora.Game.Content.Bundles;
using Zennora.Game.Renovation.Story.Files;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Replay.DataPlayer;
using Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay;

/// <summary>Finds the scenarios that lead up to a quest, and has its players apply them.</summary>
public abstract class AbstractProgressPlayer : IProgressPlayer
{
    protected IScenarioPlayer? _scenarioPlayer;
    protected List<IProgressDataPlayer> _dataPlayers = [];

    public void SetScenarioPlayer(IScenarioPlayer scenarioPlayer) => _scenarioPlayer = scenarioPlayer;

    public void SetDataPlayers(List<IProgressDataPlayer> dataPlayers) => _dataPlayers = dataPlayers;

    public abstract void PlayToQuest(int day, int questId);

    public abstract void PlayToDay(int day);

    /// <summary>The first scenario, every quest of the days before, and today's up to and with the quest.</summary>
    protected void Play(int day, int questId)
    {
        if (_scenarioPlayer == null)
            return;

        DayAssetConfigManager.ResetConfig();
        var loader = new ScenariosLoader();
        List<int> ids = [0];
        for (var before = 1; before < day; before++)
            ids.AddRange(ScenariosOfDay(before, -1));
        ids.AddRange(ScenariosOfDay(day, questId));

        List<Scenario> scenarios = [];
        foreach (var id in ids)
            if ((_scenarioPlayer.IsInstant ? loader.LoadMinimizedScenario(id) : loader.LoadScenario(id, ScenariosLoader.QuestFolder)) is { } scenario)
                scenarios.Add(scenario);

        var result = _scenarioPlayer.PlayScenarios(new ScenarioPlayerData(scenarios, day, questId));
        (result.lastDayId, result.lastQuestId) = (day, questId);
        foreach (var player in _dataPlayers)
            player.Play(result);
    }

    /// <summary>The day before's last quest leaves the player at the start of this day.</summary>
    protected void PlayDay(int day)
    {
        if (day < 2 || QuestLoader.LoadQuestDayConfigurationMin(day - 1) is not { questQueue: [.., var last] })
            return;

        Play(day - 1, last.questId);
    }

    /// <param name="questId">Negative for all of them.</param>
    private static IEnumerable<int> ScenariosOfDay(int day, int questId)
    {
        if (QuestLoader.LoadQuestDayConfigurationMin(day) is not { } config)
        {
            Log.Error($"Could not load quest config for Day - {day}");
            return [];
        }

        var queue = config.questQueue;
        var end = questId < 0 ? queue.Count : queue.FindIndex(quest => quest.questId == questId) + 1;
        return queue.Take(end).Select(static quest => quest.scenarioId);
    }
}
