using Zennora.Game.Analytics.Records;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.Player;
using Zennora.Game.Framework.Events;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Storage;
using static Zennora.Game.Flow.Settings.AdditionalInfo;

namespace Zennora.Game.Renovation.Story;

/// <summary>Starts the scenarios of quests, and carries out the story's quest acts: complete, open, and the end of a day.</summary>
public sealed partial class QuestManager : BaseManager
{
    private const string FurnitureIdKey = "FurnitureId";

    /// <summary>With the ids of the scenarios to play. The house's director starts them.</summary>
    public OneListener<List<int>> OnQuestPerformStart = new();

    /// <summary>With the scenario of the day's last quest, when its reward window has closed.</summary>
    public OneListener<Scenario> OnLastQuestDayComplete = new();

    /// <summary>A new story day has opened.</summary>
    public OneListener OnLevelUp = new();

    private QuestDayConfig? _questDayConfig;
    private Scenario? _currentScenario;
    private QuestRewardManager? _questRewardManager;
    private int _dayId, _questId;

    public List<Reward>? Rewards => _questRewardManager?.Rewards;

    /// <summary>The day whose configuration is loaded, if any.</summary>
    public QuestDayConfig? DayConfig => _questDayConfig;

    private QuestDataManager QuestData => _managersContexts.QuestDataManager;

    public override void Dispose()
    {
        GameModeHelper.OnNewScenario.Remove(SetNewScenario);
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete -= Init;
    }

    /// <summary>Plays a quest of today; the task list calls it once the keys have flown.</summary>
    public void StartQuestPerform(int questId)
    {
        if (_questDayConfig?.GetQuestConfig(questId) is { } quest)
            OnQuestPerformStart.Invoke([quest.questScenarioId]);
        else if (_questDayConfig == null)
            Log.Error($"Day ID {QuestData.CurrentQuestDayId}\nQuestDayConfig isn't contains QuestConfig for ID: {questId}");
    }

    public void StartQuest(int day, int questId)
    {
        _questDayConfig = QuestLoader.LoadQuestDayConfiguration(day, updateAssetConfig: true) ?? _questDayConfig;
        if (_questDayConfig?.dayId == day)
            StartQuestPerform(questId);
    }

    public void OpenQuest(int day, int questId)
    {
        TryLoadDayConfig(day);
        QuestData.OpenQuest(day, questId);
        DataHandler.InvokeSaveData();
        if (QuestLoader.QuestDayIsExsist(day))
        {
            _managersContexts.GameSettingsManager.AddAdditionalNoteCount(InfoNoteType.Task);
            Match2AnalyticsEvents.OnQuestAction(AnalyticsEventNames.QuestGet, questId, "None");
        }

        EventBus.Raise(new QuestOpenedEvent(day, questId));
    }

    public void CompleteQuest(int day, int questId)
    {
        QuestData.CompleteQuest(day, questId);
        DataHandler.InvokeSaveData();
        var furniture = Preferences.GetString(FurnitureIdKey, "0");
        Preferences.SetString(FurnitureIdKey, "0");
        Match2AnalyticsEvents.OnQuestAction(AnalyticsEventNames.QuestComplete, questId, furniture);
    }

    /// <summary>Opens the next day once every quest of today is completed.</summary>
    public void TryOpenQuestNewDay()
    {
        if (!QuestData.CheckNewDay(QuestData.CurrentQuestDayId))
            return;

        var day = QuestData.CurrentQuestDayId + 1;
        (_dayId, _questId) = (day, 1);
        OnLevelUp.Invoke();
        OpenQuest(day, 1);
        Match2AnalyticsEvents.OnDayComplete(day);
        if (day == 2)
            Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.DAYCOMPLETE_S1_COMPLETE_WINDOW_SHOWN);
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete += Init;
    }

    private void Init()
    {
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete -= Init;
        _questRewardManager = new QuestRewardManager(_managersContexts);
        GameModeHelper.OnNewScenario.Add(SetNewScenario);
        TryLoadDayConfig(QuestData.CurrentQuestDayId);

        // The day's scenarios and pictures are wanted even when its quest list is not in the configuration.
        if (_questDayConfig == null)
            DayAssetConfigManager.InitializeBundle(QuestData.CurrentQuestDayId);
        TryOpenQuestNewDay();
    }

    private void TryLoadDayConfig(int day)
    {
        if (QuestLoader.QuestDayIsExsist(day) && _questDayConfig?.dayId != day)
            _questDayConfig = QuestLoader.LoadQuestDayConfiguration(day, updateAssetConfig: true);
    }

    private void SetNewScenario(Scenario scenario)
    {
        if (scenario.gameMode == GameMode.free)
            return;

        _currentScenario = scenario;
        scenario.OnNextAct.Add(OnNextAct);
        scenario.OnScenarioDone.Add(TryOpenQuestNewDay);
    }
}
