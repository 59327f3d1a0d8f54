/*
 * Builds the tab's list from the current quest day and runs a tap through to the start of its
 * quest. OnShow turns quest data into an entity, ShowItems makes rows of it, and one of two timed
 * sequences animates them. A tap goes through OnTaskClick and TaskButtonClicked to StartQuest,
 * whose key effect ends in OnEndKeysEffect; that calls CompleteQuest, which starts the quest, and
 * closes the window. The rows in _items, the tapped id, the flying effect and the running sequence
 * are shared by these steps, and OnHide clears or stops them. A settled bar leads by a separate
 * path to the day's reward and then to the new day.
 */
using System.Collections;
using Zennora.Game.Content;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Windows;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Flow.Player;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Screens.Effects;
using Zennora.Game.UI.Windows.Tabs;
using static Zennora.Game.Flow.Settings.AdditionalInfo;

namespace Zennora.Game.Features.Rewards.Tasks;

/// <summary>
/// Lists the day's quests, plays out the ones just completed and the new ones, and starts a quest for its keys. The quest's
/// scenario spends the keys; this only checks them and flies one over. A full bar hands out the day's reward.
/// </summary>
public sealed class TasksTabMediator : TabItemMediator<TasksTabView>
{
    /// <summary>
    /// Stands as both day id and quest id of the video row, giving it a key of its own in _items
    /// beside the quests.
    /// </summary>
    private const int VideoItem = -1;
    private const ShowingPlacement Placement = ShowingPlacement.TaskManager;

    /// <summary>
    /// Rows by quest id, in the order they were added, which is their order on screen;
    /// LinkFirstTask relies on index 0 being the top row.
    /// </summary>
    private readonly OrderedDictionary<int, TasksTabItemView> _items = [];
    /// <summary>
    /// Set only while a key flies, so IsStartingQuest can read it as a flag. Whoever ends the
    /// flight must set it back to null, or taps stay refused.
    /// </summary>
    private ScreenEffect? _effect;
    /// <summary>
    /// The id last tapped, written by OnItemClick. CompleteQuest starts this id, not the one given
    /// to StartQuest, so OnItemClick has to come first.
    /// </summary>
    private int _questId;
    /// <summary>
    /// _questStarted is raised when the flight ends and lowered by CompleteQuest, so one flight
    /// starts one quest. _dayCompleteShown lasts from one OnShow to the next.
    /// </summary>
    private bool _questStarted, _dayCompleteShown;
    /// <summary>
    /// Kept so that Clear can abort a sequence that is still waiting between its steps.
    /// </summary>
    private ITask? _activateItemsTask;

    public int DayId => QuestData.CurrentQuestDayId;

    /// <summary>
    /// The ids depend on the last completed quest, so the list has to be built before OnShow resets
    /// that.
    /// </summary>
    public List<int> QuestsIds => QuestData.GetCurrentQuestDayIds(QuestData.LastCompletedQuest);

    public QuestDayConfig? DayConfig => QuestLoader.LoadQuestDayConfiguration(DayId, updateAssetConfig: true);

    public IEnumerable<QuestConfig> QuestConfigs => DayConfig?.questArray ?? [];

    public int CompletedQuestsCount => QuestData.GetCurrentCompletedQuestCount();

    /// <summary>
    /// With 3 of 5 quests done this is 0.6; the cast keeps the division from being a whole-number
    /// one, which would give 0. A missing day, a missing configuration or a count of 0 gives 0
    /// instead of a division by zero.
    /// </summary>
    public float ProgressValue => QuestLoader.QuestDayIsExsist(DayId) && DayConfig is { QuestCount: > 0 } day
        ? (float)CompletedQuestsCount / day.QuestCount
        : 0;

    public bool ShowComingSoon => !QuestLoader.QuestDayIsExsist(DayId);

    public IReadOnlyDictionary<int, TasksTabItemView> Items => _items;

    public TasksTabViewEntity Entity => BuildEntity();

    private QuestDataManager QuestData => _managersContexts.QuestDataManager;

    private AdvertisementManager Adverts => _managersContexts.AdvertisementManager;

    public override void Mediate(TabItemView view)
    {
        base.Mediate(view);
        Target.Slider.ValueInstant = ProgressValue;
        _managersContexts.UILinkStorageManager.Link(UILinkKey.TasksScroll, Target.Scroll);
        _managersContexts.UILinkStorageManager.Link(UILinkKey.TaskManager_ProgressBar, Target.Slider);
    }

    public QuestConfig? GetConfigById(int questId) =>
        QuestConfigs.FirstOrDefault(config => config.questId == questId && config.dayId == DayId);

    /// <summary>
    /// A quest without a configuration for the current day costs 0.
    /// </summary>
    public int GetCostById(int questId) => GetConfigById(questId)?.questStarCost ?? 0;

    public bool QuestCompleted(int questId) => QuestData.CheckComplete(DayId, questId);

    public void ShowItems(TasksTabViewEntity entity)
    {
        Target.DayLabel = entity.ProgressDayLabel;
        // Has to precede the adding: it aborts the previous sequence and hands the old rows back,
        // so that the pool can give them out again below.
        Clear();
        var hasCompleted = false;
        if (entity.ShowComingSoon)
        {
            Target.ShowComingSoon("TITLE_ALL_QUESTS_COMPLETED".Localize(LocalesCategory.UI), "TXT_ALL_QUESTS_COMPLETED".Localize(LocalesCategory.UI));
        }
        else
        {
            Target.HideComingSoon();
            foreach (var item in entity.Items)
            {
                var view = Add(item, OnTaskClick);
                if (!item.Completed)
                    continue;

                _managersContexts.UILinkStorageManager.Link(UILinkKey.ItemTaskComplete, view);
                hasCompleted = true;
            }

            // Added after the quests so that it is the last row. The coming-soon panel gets no
            // video row.
            SetRewardVideoTask();
        }

        // One completed quest is enough to choose the completion sequence. Under the coming-soon
        // panel the appearance sequence runs over no rows and only sets the bar.
        _activateItemsTask = _managersContexts.TaskManager.TaskScheduler.Execute(hasCompleted ? CompletionSequence() : AppearanceSequence());
    }

    protected override void OnShow()
    {
        base.OnShow();
        _dayCompleteShown = false;
        Target.ProgressLight.Active = false;
        // Must stay ahead of the two resets below: BuildEntity reads the last completed quest and
        // the new quests, and after the resets those rows would have nothing to play out.
        ShowItems(BuildEntity());
        QuestData.ResetLastCompletedQuest();
        QuestData.ResetNewQuests();
        // Subscribing after ShowItems is early enough, because both sequences wait a tick before
        // they touch the bar.
        Target.PROGRESS_ANIMATION_COMPLETE += OnProgressAnimationComplete;
        Target.ANIMATION_STATE += OnAnimationState;
        _managersContexts.GameSettingsManager.ResetAdditionalNoteCount(InfoNoteType.Task);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Clear();
        Target.PROGRESS_ANIMATION_COMPLETE -= OnProgressAnimationComplete;
        Target.ANIMATION_STATE -= OnAnimationState;
        // Starts a quest only if a flight has ended and its quest has not begun yet; otherwise
        // this just lifts the lock.
        CompleteQuest(withdelay: false);
        // Hiding in mid-flight drops the tapped quest: the handler goes before the effect is
        // disposed, so OnEndKeysEffect does not run and _questStarted stays false.
        if (_effect != null)
        {
            _effect.OnEndAction -= OnEndKeysEffect;
            _effect.Dispose();
            _effect = null;
        }

        _activateItemsTask?.Abort();
        SetLock(false);
        StopListeningToVideo();
    }

    /// <summary>A quest that the list shows as just completed, on its way out, takes no tap; nor does any while a key flies.</summary>
    public void OnTaskClick(int questId)
    {
        if (IsStartingQuest || QuestCompleted(questId))
            return;

        OnItemClick(questId);
        TaskButtonClicked(questId);
    }

    public void OnItemClick(int questId)
    {
        _questId = questId;
        SoundController.PlaySound(SoundsUIName.ButtonTap);
    }

    public void TaskButtonClicked(int questId)
    {
        var cost = GetCostById(questId);
        // Keys are checked before content, so a player short of both sees the window about keys.
        if (!_managersContexts.GameValuesManager.IsEnough(GameValueType.keys, cost))
        {
            _managersContexts.WindowsManager.ForceOpen(WindowType.NotEnoughKeys);
            return;
        }

        // The content check is made for quest id 1 alone; other ids go straight on to StartQuest.
        if (questId == 1 && !_managersContexts.ContentManager.ContentChecker.CurrentDayRequirementsMet(QuestData.CurrentQuestDayId))
        {
            _managersContexts.WindowsManager.ForceOpen(WindowType.ContentDownloading, new ContentDownloadingWindowData(ContentGroup.renovation));
            return;
        }

        StartQuest(questId);
    }

    // An item that ends its arrival lifts the lock while a key may still fly: the quest it flies to keeps its place.
    private bool IsStartingQuest => _effect != null;

    public void StartQuest(int questId)
    {
        if (QuestCompleted(questId))
        {
            Log.Error(Channel.Error, $"[TasksTabMediator][StartQuest] Quest with id {questId} already complete");
            return;
        }

        if (MainScreenEffects.Instance is not { } effects)
        {
            // Without the house's effects the quest goes ahead at once, as it would after the flight.
            SetLock(true);
            // _effect is null on this path, so the handler skips the disposal and goes on to start
            // the quest and close the window.
            OnEndKeysEffect();
            return;
        }

        SetLock(true);
        // Without a linked keys icon the flight starts at zero; without a row for the quest it
        // ends where it starts. Either way the effect is still created, and its end is what starts
        // the quest.
        var from = _managersContexts.UILinkStorageManager.GetComponent(UILinkKey.TaskManager_Keys_Icon)?.Node.Position ?? Vector2.Zero;
        var to = _items.TryGetValue(questId, out var item) ? item.KeyIcon.Position : from;
        _effect = effects.DecreaseKeyForQuest(from, to, GetCostById(questId));
        _effect.OnEndAction += OnEndKeysEffect;
    }

    /// <summary>
    /// The order matters. The flag must be up before CompleteQuest, which returns early without it,
    /// and the quest is started before the window closes, so that OnHide, which calls CompleteQuest
    /// too, finds the flag already lowered.
    /// </summary>
    public void OnEndKeysEffect()
    {
        _questStarted = true;
        // Until the quest's scenario names its cast, closing the window brings no idle character back.
        if (CharactersManager.Current is { IsAlive: true } characters)
            characters.SetMode(GameMode.cutscene);
        if (_effect != null)
        {
            _effect.OnEndAction -= OnEndKeysEffect;
            _effect.Dispose();
            _effect = null;
        }

        CompleteQuest(withdelay: true);
        _managersContexts.WindowsManager.Close();
    }

    /// <param name="withdelay">Leaves the screen locked for a second more, while the quest's scenario begins.</param>
    public void CompleteQuest(bool withdelay)
    {
        // Only the unlocking is delayed; the quest itself is started below without waiting.
        if (withdelay)
            Tween.Call(1, () => SetLock(false));
        else
            SetLock(false);

        if (!_questStarted)
            return;

        // Lowered before the call, so that a CompleteQuest reached from within it, for instance
        // through OnHide, does not start the quest again.
        _questStarted = false;
        _managersContexts.QuestManager.StartQuestPerform(_questId);
    }

    public void OnRewardVideoClick(int questId)
    {
        // Without this guard the tap would write -1 into _questId while a key flies, and the end
        // of the flight would start that id instead of the tapped quest.
        if (IsStartingQuest)
            return;
        OnItemClick(questId);
        RewardVideoButtonClicked();
    }

    public void RewardVideoButtonClicked()
    {
        // The lock holds from the tap until the video closes or fails to show, or the tab is
        // hidden.
        SetLock(true);
        Adverts.OnReceiveRewardForVideo += RewardVideoOnReceiveRewards;
        Adverts.OnVideoDidClose += OnRewardVideoClose;
        Adverts.OnShowRewardVideoFailed += OnRewardVideoClose;
        Adverts.ShowVideo(Placement);
    }

    /// <summary>
    /// Answers both the closing and the failure to show; whichever comes first removes both
    /// handlers and lifts the lock.
    /// </summary>
    public void OnRewardVideoClose()
    {
        Adverts.OnVideoDidClose -= OnRewardVideoClose;
        Adverts.OnShowRewardVideoFailed -= OnRewardVideoClose;
        SetLock(false);
    }

    public void RewardVideoOnReceiveRewards()
    {
        Adverts.OnReceiveRewardForVideo -= RewardVideoOnReceiveRewards;
        var earned = Adverts.GetPlacementReward(Placement);
        var reward = new Reward(earned.Type, earned.Count, RewardSource.Tasks);
        _managersContexts.RewardsManager.Parser.AddReward(reward, invokeChangeValues: true, updateUi: false);
        _managersContexts.WindowsManager.Open(WindowType.AchieveRewards,
            new AchieveRewardWindowData([reward], 0, null, needParse: true, WindowType.None));
        VideoWatch.Report(Placement, reward);
    }

    // Setting the bar back to 0 reports again; the guard keeps the day's reward to one window.
    public void OnProgressAnimationComplete()
    {
        // The counts decide, not the bar's position: a glide that ends at 3 of 5 also arrives here
        // and returns.
        if (_dayCompleteShown || DayConfig is not { } day || CompletedQuestsCount != day.QuestCount)
            return;

        // Raised before the bar is set back, since that assignment leads into this handler again
        // while the counts still match.
        _dayCompleteShown = true;
        Target.Slider.ValueInstant = 0;
        OpenCompleteDayWindow();
    }

    public void OpenCompleteDayWindow()
    {
        // Read while the finished day is still the current one; the next day is opened only from
        // the callback passed below.
        var dayReward = _managersContexts.GameConfigs.dayReward.GetDayReward(QuestData.CurrentQuestDayId);
        _managersContexts.WindowsManager.CloseAll();
        _managersContexts.WindowsManager.ForceOpen(WindowType.RewardWindow, new RewardWindowData(dayReward.rewardList ?? [],
            RewardSource.Tasks, "TITLE_CHECKPOINT3_REWARD".Localize(LocalesCategory.UI), "BTN_CLAIM".Localize(LocalesCategory.UI),
            "TXT_CHECKPOINT3_REWARD".Localize(LocalesCategory.UI), OnCompleteShowRewardWindow, null, closeWindowNative: true));
    }

    public void OnCompleteShowRewardWindow()
    {
        // The new day is tried first, so that the task window opened next builds its list after
        // that attempt.
        _managersContexts.QuestManager.TryOpenQuestNewDay();
        _managersContexts.WindowsManager.ForceOpen(WindowType.TaskManager);
    }

    public void OnAnimationState(string state)
    {
        // The first row to finish arriving lifts the lock, even if later rows are still on their
        // way.
        if (state == "AppearIsOver")
        {
            SetLock(false);
            return;
        }

        if (state != "DisappearIsOver")
            return;

        // Only quests on screen are asked about: asking about one never opened is an error of the quest data.
        foreach (var config in QuestConfigs)
            if (_items.TryGetValue(config.questId, out var item) && QuestCompleted(config.questId))
                Target.Release(item);
    }

    /// <summary>
    /// Does nothing while there is no lock window.
    /// </summary>
    public void SetLock(bool state) => LockWindow.Instance?.SwitchLockScreen(state, this);

    private TasksTabViewEntity BuildEntity()
    {
        var exists = QuestLoader.QuestDayIsExsist(DayId);
        var progress = ProgressValue;
        var dayLabel = string.Format("TITLE_DAY_N".Localize(LocalesCategory.UI), DayId);
        // Halves go to the even number: 1 of 8 is 12.5 and shows "12 %", while 3 of 8 is 37.5 and
        // shows "38 %".
        var percent = $"{Math.Round(progress * 100, MidpointRounding.ToEven):0} %";
        // Two cases give an empty list: a day that does not exist asks for the coming-soon panel,
        // while an existing day whose configuration fails to load does not.
        if (!exists || DayConfig is not { } day)
            return new(dayLabel, percent, progress, !exists, []);

        var rewardTitle = "TXT_REWARD".Localize(LocalesCategory.UI) + ":";
        List<TasksTabItemEntity> items = [];
        foreach (var id in QuestsIds)
        {
            // The rows follow the order of QuestsIds, and an id without a configuration in this
            // day is passed over.
            if (Array.Find(day.questArray, config => config.questId == id) is not { } quest)
                continue;

            // A quest that was opened and completed since the list was last shown, as a replay leaves them, plays out its
            // completion: kept back as a new one, the list would stand empty through it and keep it, ticked, afterwards.
            var completed = QuestData.CheckComplete(quest.dayId, quest.questId);
            items.Add(new TasksTabItemEntity(quest.dayId, quest.questId, quest.questDescription.Localize(LocalesCategory.Quests),
                $"x{quest.questStarCost}", DayAssetConfigManager.GetQuestSprite(quest.questImageName), ShowReward: false,
                completed, NewItem: !completed && QuestData.NewQuests.Contains(quest.questId), IsDayProgress: true,
                ShowRewardVideoButton: false, "", new TasksTabRewardEntity(rewardTitle, "", null)));
        }

        return new(dayLabel, percent, progress, false, items);
    }

    private TasksTabItemView Add(TasksTabItemEntity entity, Action<int> onClick)
    {
        var view = Target.Get();
        // Rows are reused and may still carry handlers of an earlier use. Clearing them has to
        // come before subscribing, or one tap would also reach the old handler.
        view.ResetEvents();
        view.ITEM_CLICK += onClick;
        view.ANIMATION_STATE += OnAnimationState;
        view.SetData(entity);
        _items[entity.QuestId] = view;
        return view;
    }

    private void SetRewardVideoTask()
    {
        // Without an available video the list simply has no such row.
        if (!Adverts.IsAvailablePlacement(Placement))
        {
            Log.Info(Channel.Advertisement, "[TaskManager] Video is not ready.");
            return;
        }

        var reward = Adverts.GetPlacementReward(Placement);
        // Without the shipped icons, the configurator's lighted and plain ones stand in.
        var icons = RewardIconData.LoadData();
        var configurator = _managersContexts.RewardsManager.Configurator;
        var icon = icons?.GetSpriteLighted(reward.Type) ?? icons?.GetSprite(reward.Type)
            ?? configurator.GetSpriteWithOutline(reward.Type) ?? configurator.GetSprite(reward.Type);
        // Neither completed nor new, so in both sequences this row arrives with the standing
        // quests and stays in the list.
        Add(new TasksTabItemEntity(VideoItem, VideoItem, "TITLE_VIDEO_ADS_TASK".Localize(LocalesCategory.UI), "",
            _managersContexts.SpriteManager.GetSprite(SpriteName.VIDEO_REWARD_ICON), ShowReward: true, Completed: false,
            NewItem: false, IsDayProgress: false, ShowRewardVideoButton: true, "BTN_VIDEO_ADS_WATCH".Localize(LocalesCategory.UI),
            new TasksTabRewardEntity("TXT_REWARD".Localize(LocalesCategory.UI) + ":",
                _managersContexts.RewardsManager.Configurator.GetCount(reward.Type, reward.Count), icon)), OnRewardVideoClick);
    }

    private void Clear()
    {
        // Only the animation handler is taken off here; the click handler stays on the pooled row
        // until Add resets its events.
        foreach (var item in _items.Values)
            item.ANIMATION_STATE -= OnAnimationState;
        _items.Clear();
        Target.ReleaseAll();
        // A sequence left running would go on animating rows that are back in the pool or already
        // show other quests.
        _activateItemsTask?.Abort();
        _activateItemsTask = null;
    }

    private void StopListeningToVideo()
    {
        Adverts.OnReceiveRewardForVideo -= RewardVideoOnReceiveRewards;
        Adverts.OnVideoDidClose -= OnRewardVideoClose;
        Adverts.OnShowRewardVideoFailed -= OnRewardVideoClose;
    }

    private IEnumerator AppearanceSequence()
    {
        yield return new TaskNextTick();
        Target.Slider.ValueInstant = ProgressValue;
        // A copy, because the loop pauses between rows and a change to _items during a pause would
        // break the enumeration. With five rows the last begins to appear about 0.5 seconds in.
        foreach (var item in _items.Values.ToList())
        {
            yield return new TaskWait(0.1f);
            item.Appear();
        }

        LinkFirstTask();
    }

    private IEnumerator CompletionSequence()
    {
        // The first task may be the one that goes: a lesson waits for the list to link the new first task.
        _managersContexts.UILinkStorageManager.Unlink(UILinkKey.ItemTask);
        _managersContexts.UILinkStorageManager.Unlink(UILinkKey.ButtomTaskItem);
        yield return new TaskNextTick();
        // One copy serves all the passes below, and lets the last one remove entries from _items
        // while it loops.
        var snapshot = _items.Values.ToList();
        // New quests are hidden until the completed ones have gone and the bar has been set
        // moving.
        foreach (var item in snapshot.Where(item => item.NewItem))
            item.Node.Active = false;
        foreach (var item in snapshot.Where(item => !item.NewItem))
        {
            yield return new TaskWait(0.1f);
            item.Appear();
        }

        // The completed rows go one after another, about 0.95 seconds each, so two of them hold
        // back the bar for about 1.9 seconds.
        foreach (var item in snapshot.Where(item => item.Completed))
        {
            yield return new TaskWait(0.2f);
            item.TaskComplete();
            yield return new TaskWait(0.75f);
            item.Disappear();
        }

        // A glide, unlike the instant set in the other sequence. When it settles the view reports
        // it, and a full day then opens its reward.
        Target.Slider.ValueByInertia = ProgressValue;
        Target.ProgressLight.Active = true;
        yield return new TaskWait(0.5f);
        Target.ProgressLight.Active = false;
        foreach (var item in snapshot)
        {
            if (item.NewItem)
            {
                item.Node.Active = true;
                item.Appear();
            }
            else if (item.Completed)
            {
                // The row has just played its way out, so its values are restored before the pool
                // can give it to another quest.
                item.SetDefaultItemValues();
                _items.Remove(item.QuestId);
                // OnAnimationState may have released this row already; the pool ignores the second
                // release.
                Target.Release(item);
            }
        }

        LinkFirstTask();
        yield return new TaskNextTick();
    }

    private void LinkFirstTask()
    {
        // With no rows left nothing is linked. If the day's quests are all gone but a video row
        // remains, that row is linked as the first task.
        if (_items.Count == 0)
            return;

        var first = _items.GetAt(0).Value;
        _managersContexts.UILinkStorageManager.Link(UILinkKey.ItemTask, first);
        _managersContexts.UILinkStorageManager.Link(UILinkKey.ButtomTaskItem, first.MainButton);
    }
}
