using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Renovation.Story.Quests;

/// <summary>One quest of a day: what it costs in keys, which scenario plays it, and how the task list shows it.</summary>
public sealed class QuestConfig
{
    public int dayId;

    /// <summary>1 for the first quest of a day.</summary>
    public int questId = 1;

    public string questImageName = "";
    public int questStarCost;

    /// <summary>A text key.</summary>
    public string questDescription = "";

    public int questScenarioId;
    public Reward[] rewards = [];
}
