using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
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
                CheckDay(scenario);
                break;
        }

        scenario.OnActDone.Invoke(index);
    }

    /// <summary>Grants the day's reward when its last quest is done. The act does not wait for the window.</summary>
    private void CheckDay(Scenario scenario)
    {
        if (!QuestData.CheckNewDay(QuestData.CurrentQuestDayId))
            return;

        var day = QuestData.CurrentQuestDayId;
        var rewards = _managersContexts.GameConfigs.dayReward.GetDayReward(day).rewardList ?? [];
        rewards.ForEach(static reward => reward.source = RewardSource.Tasks);
        ShowDayReward(scenario);
        _managersContexts.RewardsManager.Parser.AddRewardArray(rewards, invokeChangeValues: true, updateUi: false);
        var collect = new RewardCollect { rewardSource = $"{RewardSourceType.DayComplete}_{day}", rewardsList = rewards, questId = day };
        Match2AnalyticsEvents.OnRewardCollect(collect, RewardSourceType.DayComplete);
    }

    // The day's reward window belongs to the rewards; until it is there the day ends as if the player had closed it
    // at the end of the scenario, after the next day has opened.
    private void ShowDayReward(Scenario scenario) => scenario.OnScenarioDone.Add(OnCompleteShowRewardWindow);

    private void OnCompleteShowRewardWindow()
    {
        TryOpenQuestNewDay();
        _managersContexts.WindowsManager.ForceOpen(WindowType.TaskManager);
        if (_currentScenario != null)
            OnLastQuestDayComplete.Invoke(_currentScenario);
    }
}
