using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Quests;

/// <summary><c>checkDay</c> ends the story day when every quest of it is complete.</summary>
public enum QuestActType { complete, open, checkDay }

/// <summary>Completes or opens a quest of a story day.</summary>
public sealed class QuestDataPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.quest;
    public QuestActType actType;
    public int dayId;
    public int questId;

    public void SetData(IActData? other)
    {
        if (other is QuestDataPackage source)
            (actType, dayId, questId) = (source.actType, source.dayId, source.questId);
    }

    public IActData Clone()
    {
        var clone = new QuestDataPackage();
        clone.SetData(this);
        return clone;
    }
}
