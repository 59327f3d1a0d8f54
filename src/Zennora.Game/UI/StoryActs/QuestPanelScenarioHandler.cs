using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.UI.StoryActs;

/// <summary>Shows and hides the banner of a new quest for the story; its acts do not wait for the banner.</summary>
public sealed class QuestPanelScenarioHandler(NewQuestPanel questPanel) : SingleScenarioHandler(ScenarioActor.questPanel)
{
    public override void OnNextAct(int actIndex)
    {
        if (!ActIsMine(actIndex))
            return;

        var scenario = _currentScenario;
        if (MyAct(actIndex)?.actData is QuestPanelDataPackage data)
        {
            if (data.actType == QuestPanelActType.hide)
                Hide();
            else if (data.actType == QuestPanelActType.show)
                Show(data.dayId, data.questId, data.side);
        }

        scenario?.OnActDone.Invoke(actIndex);
    }

    public void Show(int dayId, int questId, NewTaskSide side) => questPanel.Show(dayId, questId, side);

    public void Hide() => questPanel.Hide();
}
