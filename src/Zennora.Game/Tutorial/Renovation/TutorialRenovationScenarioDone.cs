using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
namespace Zennora.Game.Tutorial.Renovation;

/// <summary>
/// Lets the story scenario that a task started play without the blocker, and waits for the end of the one it names. The end of
/// any scenario brings the blocker back and lifts the task's complete button, in case the player has to tap it. A player who
/// leaves the named scenario before its task is done (by closing its renovation window) has the house back, blocker and all
/// gone, and the wait goes on until the task is played again to its end.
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
        if (actIndex == _actIndex && scenarioId == _scenarioId && IsTaskOpen(scenarioId))
            return;

        _tutorialManager.ShowBlocker();
        AddNewQueue(new TutorialRenovationShowUI(UILinkKey.ItemTaskComplete));
        if (actIndex != _actIndex || scenarioId != _scenarioId)
            return;

        _tutorialManager.ON_SCENARIO_DONE.Remove(Complate);
        Complete(true);
    }

    // The task that plays this scenario today, still waiting to be done.
    private static bool IsTaskOpen(int scenarioId) =>
        _managersContexts.QuestManager.DayConfig?.questArray is { } quests
        && Array.Find(quests, quest => quest.questScenarioId == scenarioId) is { } quest
        && _managersContexts.QuestDataManager.CheckQuestState(quest.questId);

    protected override bool Do()
    {
        _tutorialManager.ON_SCENARIO_DONE.Add(Complate);
        AddNewQueue(new TutorialShowDarkening(true));
        _tutorialManager.HideBlocker();
        return false;
    }
}
