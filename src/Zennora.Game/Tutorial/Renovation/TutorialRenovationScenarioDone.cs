using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
namespace Zennora.Game.Tutorial.Renovation;

/// <summary>
/// Lets the story scenario that a task started play without the blocker, and waits for the end of the one it names. The end of
/// any scenario brings the blocker back and lifts the task's complete button, in case the player has to tap it.
/// </summary>
public sealed class TutorialRenovationScenarioDone : TutorialAction
{
    private readonly int _actIndex, _scenarioId;

    public TutorialRenovationScenarioDone(int actIndex, int scenarioId) => (_actIndex, _scenarioId) = (actIndex, scenarioId);

    public override void Dispose()
    {
        _tutorialManager.ON_SCENARIO_DONE.Remove(Complate);
        base.Dispose();
    }

    public void Complate(int actIndex, int scenarioId)
    {
        _tutorialManager.ShowBlocker();
        AddNewQueue(new TutorialRenovationShowUI(UILinkKey.ItemTaskComplete));
        if (actIndex != _actIndex || scenarioId != _scenarioId)
            return;

        _tutorialManager.ON_SCENARIO_DONE.Remove(Complate);
        Complete(true);
    }

    protected override bool Do()
    {
        _tutorialManager.ON_SCENARIO_DONE.Add(Complate);
        AddNewQueue(new TutorialShowDarkening(true));
        _tutorialManager.HideBlocker();
        return false;
    }
}
