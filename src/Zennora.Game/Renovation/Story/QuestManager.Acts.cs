/*
 * Carries out the quest acts of the current scenario: completing a quest, opening one, or checking
 * whether the day is finished. A finished day grants its reward and opens the reward window, whose
 * closing leads on to the next day. The act is reported done without waiting for that window, so
 * the scenario and the window run on independently.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Flow.Events;
using Zennora.Game.Localisation;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story;

public sealed partial class QuestManager
{
    private int _actIndex;

    private void OnNextAct(int index)
    {
        if (_currentScenario is not { acts.Count: > 0 } scenario || index < 0 || index >= scenario.acts.Count)
            return;
        if (scenario.acts[index] is not { actor: ScenarioActor.quest } act)
            return;

        // A quest act without its data changes nothing but is still reported, so that the scenario
        // can go on.
        if (act.actData is not QuestDataPackage package)
        {
            scenario.OnActDone.Invoke(index);
            return;
        }

        switch (package.actType)
        {
            case QuestActType.complete:
                CompleteQuest(package.dayId, package.questId);
                break;
            case QuestActType.open:
                OpenQuest(package.dayId, package.questId);
                break;
            case QuestActType.checkDay:
                _actIndex = index;
                CheckDay();
                break;
        }

        // Reached for each act type, and only after the quest data has been changed.
        scenario.OnActDone.Invoke(index);
    }

    /// <summary>Grants the day's reward when its last quest is done. The act does not wait for the window.</summary>
    private void CheckDay()
    {
        // While quests of the day remain, the act ends here without a reward.
        if (!QuestData.CheckNewDay(QuestData.CurrentQuestDayId))
            return;

        // Kept in a local so that the reward, the record's source and its quest id all name the
        // same day.
        var day = QuestData.CurrentQuestDayId;
        // A day without a reward list gets an empty one, and the window still opens, so its
        // closing callback can still run.
        var rewards = _managersContexts.GameConfigs.dayReward.GetDayReward(day).rewardList ?? [];
        _managersContexts.WindowsManager.ForceOpen(WindowType.RewardWindow, new RewardWindowData(
            rewards, RewardSource.Tasks, "TITLE_CHECKPOINT3_REWARD".Localize(LocalesCategory.UI), "BTN_CLAIM".Localize(LocalesCategory.UI),
            "TXT_CHECKPOINT3_REWARD".Localize(LocalesCategory.UI), OnCompleteShowRewardWindow, null, closeWindowNative: true));
        // Granted as soon as the window is opened, not when the player claims it.
        _managersContexts.RewardsManager.Parser.AddRewardArray(rewards, invokeChangeValues: true, updateUi: false);
        var collect = new RewardCollect { rewardSource = $"{RewardSourceType.DayComplete}_{day}", rewardsList = rewards, questId = day };
        Match2AnalyticsEvents.OnRewardCollect(collect, RewardSourceType.DayComplete);
    }

    /// <summary>The day's reward window has closed.</summary>
    private void OnCompleteShowRewardWindow()
    {
        // Checks the day again before it opens anything: with day 3 finished, it opens quest 1 of
        // day 4. The task window opens after this, so it comes up with the new day already in
        // place.
        TryOpenQuestNewDay();
        _managersContexts.WindowsManager.ForceOpen(WindowType.TaskManager);
        if (_currentScenario != null)
            OnLastQuestDayComplete.Invoke(_currentScenario);
    }
}
