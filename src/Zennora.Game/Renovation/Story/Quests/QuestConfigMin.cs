namespace Zennora.Game.Renovation.Story.Quests;

/// <summary>One quest of a shipped day: enough to count it, pay for it and replay it.</summary>
public sealed class QuestConfigMin(int questId, int scenarioId, int cost) : IEquatable<QuestConfigMin>
{
    public int questId = questId;
    public int scenarioId = scenarioId;

    /// <summary>In keys.</summary>
    public int cost = cost;

    /// <summary>The price is left out: it is the same quest at another price.</summary>
    public bool Equals(QuestConfigMin? other) => other != null && questId == other.questId && scenarioId == other.scenarioId;

    public override bool Equals(object? obj) => Equals(obj as QuestConfigMin);

    public override int GetHashCode() => HashCode.Combine(questId, scenarioId);
}
