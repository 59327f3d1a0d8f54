using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.UI.StoryActs;

/// <summary>Hides and shows the HUD's panels for the story. Its acts are done as soon as the panels set off.</summary>
public sealed class UIScenarioHandler(HudMover uiPanel, ManagersContexts managersContexts) : SingleScenarioHandler(ScenarioActor.UI)
{
    public override void OnNextAct(int actIndex)
    {
        if (MyAct(actIndex)?.actData is not UIDataPackage data)
            return;

        var scenario = _currentScenario;
        ProcessData(data);
        scenario?.OnActDone.Invoke(actIndex);
    }

    public void ProcessData(UIDataPackage dataPackage)
    {
        switch (dataPackage.actType)
        {
            case UIDataPackage.UIActType.hideAll:
                uiPanel.Hide();
                break;

            // Not over a window: the HUD would slide in under it.
            case UIDataPackage.UIActType.show when managersContexts.WindowsManager.State != StateWindowManager.Active:
                uiPanel.Show();
                break;
            case UIDataPackage.UIActType.hideTop:
                uiPanel.HideTop(false);
                break;
            case UIDataPackage.UIActType.hideBottom:
                uiPanel.HideBottom(false);
                break;
            case UIDataPackage.UIActType.showTop:
                uiPanel.ShowTop(false);
                break;
            case UIDataPackage.UIActType.showBottom:
                uiPanel.ShowBottom(false);
                break;
        }
    }
}
