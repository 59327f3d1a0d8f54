using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>
/// Shows each dialogue act in the dialogue window, and reports it only when the player moves on. A skip ends the
/// conversation, and the dialogue acts after it pass unseen until the conversation is over.
/// </summary>
public sealed class DialogueScenarioHandler() : SingleScenarioHandler(ScenarioActor.dialogue)
{
    public OneListener<DialogueWindowData> UPDATE = new();

    private DialogueWindowData? _windowData;
    private bool _skip;
    private int counter, prevScenarioId = -1;

    public bool IsSkipping => _skip;

    /// <summary>A skip belongs to its own scenario: one cut short while skipping leaves the next one's lines to be seen.</summary>
    public override void OnNewScenario(Scenario scenario)
    {
        base.OnNewScenario(scenario);
        if (_currentScenario == scenario)
            _skip = false;
    }

    public override void OnNextAct(int actIndex)
    {
        if (!HasNextAct(actIndex))
            return;

        var act = _currentScenario!.acts[actIndex];
        if (ActIsMine(actIndex))
        {
            if (act.actData is DialogueDataPackage { closeDialogue: false } package)
            {
                if (_skip)
                {
                    // A scenario that ends on a line ends the skip too, or the next scenario's lines would pass unseen.
                    if (actIndex == _currentScenario.acts.Count - 1)
                        _skip = false;
                    ReportDone(actIndex);
                    return;
                }

                ShowDialogue(package, actIndex);
                CountForAnalytics();
                return;
            }

            CloseDialogue(actIndex);
            _skip = false;
            return;
        }

        var isLast = actIndex == _currentScenario.acts.Count - 1;
        if (!isLast && (!act.waitForCompletion || act.actor == ScenarioActor.questPanel))
            return;

        _skip = false;
    }

    /// <summary>The player has read the line.</summary>
    public void NextAct()
    {
        if (_windowData != null && _currentScenario != null)
            _currentScenario.OnActDone.Invoke(_windowData.GetActIndex());
    }

    public void OnSkip()
    {
        if (_windowData?.GetScenario() == null)
            return;

        _skip = true;
        CloseDialogue(_windowData.GetActIndex());
    }

    private static WindowsManager Windows => Context.Managers.WindowsManager;

    private void ShowDialogue(DialogueDataPackage package, int actIndex)
    {
        _windowData = new DialogueWindowData(package, _currentScenario, actIndex);
        if (Windows.IsOpenedCurrentWindow(WindowType.Dialogue))
            UPDATE.Invoke(_windowData);
        else
            Windows.ForceOpen(WindowType.Dialogue, _windowData);
    }

    private void CloseDialogue(int actIndex)
    {
        if (Windows.IsOpenedCurrentWindow(WindowType.Dialogue))
            Windows.Close();
        _currentScenario?.OnActDone.Invoke(actIndex);
    }

    /// <summary>The first scenario's lines and those of the task list's lesson are steps of the tutorial's funnel.</summary>
    private void CountForAnalytics()
    {
        var id = _currentScenario!.scenarioId;
        if (id != prevScenarioId)
            counter = 0;

        switch (id, counter)
        {
            case (0, 0):
                Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.RENOVATION_1_S1_MESSAGE_SHOWN);
                Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.RENOVATION_1_S2_DIALOG_1_SHOWN);
                break;
            case (0, 1):
                Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.RENOVATION_1_S3_DIALOG_2_SHOWN);
                break;
            case (10, 0):
                Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.TASK_MANAGER_S5_DIALOG1_SHOWN);
                break;
            case (10, 1):
                Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.TASK_MANAGER_S6_DIALOG2_SHOWN);
                break;
            case (10, 2):
                Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.TASK_MANAGER_S7_DIALOG3_SHOWN);
                break;
        }

        prevScenarioId = id;
        counter++;
    }
}
