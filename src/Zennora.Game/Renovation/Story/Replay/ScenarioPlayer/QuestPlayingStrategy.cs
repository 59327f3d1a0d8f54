/*
 * Turns a quest act into a change in the quest manager, chosen by the package's action type.
 * Completing and opening use the package's own day and quest, while the day check works from the
 * manager's current day.
 */
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

/// <summary>Completes and opens quests, and days by the shipped quest counts. No window, reward or analytics.</summary>
public sealed class QuestPlayingStrategy : IActPlayingStrategy
{
    public void PlayAct(ActPlayingData data) => PlayAct(data.act);

    public void PlayAct(ScenarioAct act)
    {
        if (act.actData is not QuestDataPackage package)
            return;

        var quests = Context.Managers.QuestDataManager;
        switch (package.actType)
        {
            case QuestActType.complete:
                quests.CompleteQuest(package.dayId, package.questId);
                break;
            case QuestActType.open:
                quests.OpenQuest(package.dayId, package.questId);
                break;
            // If the check accepts current day 3, quest 1 of day 4 opens; if it refuses, no case
            // matches and nothing changes.
            case QuestActType.checkDay when quests.CheckNewDayMin(quests.CurrentQuestDayId):
                quests.OpenQuest(quests.CurrentQuestDayId + 1, 1);
                break;
        }
    }
}
