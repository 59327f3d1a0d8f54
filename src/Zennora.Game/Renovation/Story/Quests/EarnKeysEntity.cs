namespace Zennora.Game.Renovation.Story.Quests;

/// <summary>The three steps of the earn-keys window.</summary>
public sealed class EarnKeysEntity
{
    public string PlayLevelsLabel = "", EarnKeysLabel = "", CompleteTasksLabel = "";
}
