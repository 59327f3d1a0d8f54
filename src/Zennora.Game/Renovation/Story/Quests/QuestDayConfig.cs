using Zennora.Game.Content.Configs;

namespace Zennora.Game.Renovation.Story.Quests;

/// <summary>A story day's quests, as the configuration bundle holds them.</summary>
public sealed class QuestDayConfig
{
    public int dayId;
    public string dayTitle = "";
    public QuestConfig[] questArray = [new()];

    /// <summary>Quest ids in their order of play.</summary>
    public List<int> questQueue = [];

    /// <summary>Only a record: the reward that is given comes from the game's day rewards.</summary>
    public DayReward dayReward = new();

    public int QuestCount => questArray.Length;

    public QuestConfig? GetQuestConfig(int questId) =>
        Array.Find(questArray, quest => quest.questId == questId)
        ?? Missing($"Day ID {dayId}\nQuestDayConfig isn't contains QuestConfig for ID: {questId}");

    public QuestConfig? GetQuestConfigByScenarioId(int scenarioId) =>
        Array.Find(questArray, quest => quest.questScenarioId == scenarioId)
        ?? Missing($"Day ID {dayId}\nQuestDayConfig isn't contains QuestConfig for Scenario ID: {scenarioId}");

    /// <summary>Gives every quest the text key that the story's texts use for its description.</summary>
    public void MakeLocalizationDescription()
    {
        foreach (var quest in questArray)
            quest.questDescription = $"QDesc:d_{dayId}:q_{quest.questId}";
    }

    private static QuestConfig? Missing(string message)
    {
        Log.Error(message);
        return null;
    }
}
