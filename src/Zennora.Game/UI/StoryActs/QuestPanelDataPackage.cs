using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.UI.StoryActs;

public enum QuestPanelActType { show, hide }

/// <summary>The side of the new-quest banner. It is passed on, but the panel looks the same on both.</summary>
public enum NewTaskSide { right, left }

/// <summary>Shows or hides the banner of a new quest.</summary>
public sealed class QuestPanelDataPackage : IActData
{
    public QuestPanelActType actType;
    public int dayId;
    public int questId;
    public NewTaskSide side;

    public void SetData(IActData? other)
    {
        if (other is QuestPanelDataPackage source)
            (dayId, questId, actType, side) = (source.dayId, source.questId, source.actType, source.side);
    }

    public IActData Clone()
    {
        var clone = new QuestPanelDataPackage();
        clone.SetData(this);
        return clone;
    }
}
