/*
 * Counts quiet seconds and, when they run out, points one arrow at a button that suits the window
 * on screen. Init switches the hints on once the content has loaded; after that each StartTutorial
 * picks the day's settings, may open a window and calls StartWatching to subscribe to ticks, taps
 * and windows. OnSecondTick runs the countdown and goes through TryShowHint to PointAt, while
 * FollowTarget keeps the arrow on its target. StopWatching undoes the subscriptions, and a change
 * of game state calls it too, so hints then need a new start.
 */
using Zennora.Game.Content;
using Zennora.Game.Content.Settings;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Tutorial;

/// <summary>
/// Nudges a player who has stopped: after a quiet spell it points an arrow at what to press next, and after a level it may
/// open one window by itself. Each story day has its own rules, from the game settings.
/// </summary>
public sealed class SoftTutorialManager : BaseManager
{
    private static readonly Vector2 AboveOffset = new(0, 1.8f), BesideOffset = new(-1.8f, 0);

    private readonly Dictionary<WindowType, UILinkKey> _playButtonMap = [], _enoughKeyMap = [];
    private readonly Dictionary<EventTypes, Func<bool>> _eventsConditionsKeyMap = [];
    /// <summary>
    /// Makes the next one-second tick pass uncounted, because a tap falls somewhere inside a
    /// second. With a delay of 3, the hint comes on the fourth tick after the tap, so never less
    /// than 3 full seconds later.
    /// </summary>
    private bool _reloadTimer;
    private float _coolDown, _delayLeft;
    private Node? _arrow;
    private UILinkKey _activeViewKey = UILinkKey.None;
    private Component? _activeView;
    private TutorialSettings? _currentTutorial;
    private List<BaseTutorialSettings> _baseTutorials = [];

    public bool Enabled { get; private set; }

    /// <summary>Whether the player can pay for the day's first task that is still open.</summary>
    public bool IsKeysEnough { get; private set; }

    /// <summary>
    /// The arrow is filed for clean-up and may be destroyed from outside, so a dead node counts as
    /// not showing.
    /// </summary>
    public bool ArrowShowing => _arrow is { IsAlive: true, Active: true };

    /// <summary>Only hides; an arrow is shown by pointing it at something.</summary>
    public bool EnableArrow
    {
        set
        {
            if (value)
            {
                if (_arrow is { IsAlive: true })
                    _arrow.Active = true;
                return;
            }

            // The node is kept for the next hint, but its target is forgotten, so FollowTarget has
            // nothing to place until PointAt sets a new one.
            if (_arrow is { IsAlive: true })
                _arrow.Active = false;
            (_activeView, _activeViewKey) = (null, UILinkKey.None);
        }
    }

    /// <summary>The cool-down that the hints wait for; 0 before the first start.</summary>
    public float CoolDown => _coolDown;

    public UILinkKey ActiveViewKey => _activeViewKey;

    private SoftTutorialConfigs? Configs => _managersContexts.ContentManager.ContentStorage.GetGameSettings()?.SoftTutorial;

    private int CurrentDay => _managersContexts.QuestDataManager.CurrentQuestDayId;

    private TimerManager Timer => _managersContexts.GlobalTimersManagers.TimerManager;

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete += Init;
        _managersContexts.QuestManager.OnLastQuestDayComplete += UpdateConfigs;
        _managersContexts.GameValuesManager.OnKeysChanged += CheckKeysForTaskComplete;
    }

    public override void Dispose()
    {
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete -= Init;
        _managersContexts.QuestManager.OnLastQuestDayComplete -= UpdateConfigs;
        _managersContexts.GameValuesManager.OnKeysChanged -= CheckKeysForTaskComplete;
        StopWatching();
    }

    /// <summary>Starts the hints for the current day. True when it opened a window after a level.</summary>
    public bool StartTutorial()
    {
        if (!Enabled || Configs is not { } configs)
            return false;

        _currentTutorial = configs.GetTutorialByGameDay(CurrentDay);
        _baseTutorials = configs.baseTutorials ?? [];
        // Event conditions are asked here only to decide whether to start; TryShowHint asks them
        // again for each hint.
        if (_currentTutorial == null && !_baseTutorials.Exists(HoldsEvent))
            return false;

        // The watch starts whether or not a window opened. The result only tells
        // SoftTutorialAction to wait until all windows are closed.
        var opened = TryOpenWindowAfterLevel();
        _coolDown = _currentTutorial?.delay ?? configs.baseTutorialDelay;
        _delayLeft = _coolDown;
        StartWatching();
        return opened;
    }

    private void Init()
    {
        // Runs once, so Enabled keeps the value it gets here.
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete -= Init;
        Enabled = Configs is { enable: true, tutorials: not null };
        if (!Enabled)
            return;

        BuildMaps();
        CheckKeysForTaskComplete();
    }

    /// <summary>
    /// Entries under WindowType.None aim at the main screen. A window in neither button map gets no
    /// day hint, though an event hint can still point there.
    /// </summary>
    private void BuildMaps()
    {
        _playButtonMap.Clear();
        _playButtonMap[WindowType.None] = UILinkKey.MainScreen_Play_Icon;
        _playButtonMap[WindowType.TaskManager] = UILinkKey.TaskManager_Play_Button;
        _playButtonMap[WindowType.DailyTasks] = UILinkKey.DailyTasks_Play_Button;
        _playButtonMap[WindowType.LivesShop] = UILinkKey.LivesShop_PlayButton;
        _playButtonMap[WindowType.NotEnoughKeys] = UILinkKey.NotEnoughKeys_PlayButton;
        _playButtonMap[WindowType.TreasureChestInfo] = UILinkKey.TreasureChest_Play_Button;
        _enoughKeyMap.Clear();
        _enoughKeyMap[WindowType.None] = UILinkKey.TasksButton;
        _enoughKeyMap[WindowType.TaskManager] = UILinkKey.ButtomTaskItem;
        _eventsConditionsKeyMap.Clear();
        // Asked anew at each call, so the hint ends by itself once the club has been introduced.
        _eventsConditionsKeyMap[EventTypes.Clubs] = () => _managersContexts.ClubManager.IsActive && !_managersContexts.ClubManager.IsIntroduced;
        _eventsConditionsKeyMap[EventTypes.TopTeam] = static () => false;
    }

    /// <summary>
    /// An event type without a condition in the map counts as not holding.
    /// </summary>
    private bool HoldsEvent(BaseTutorialSettings tutorial) =>
        _eventsConditionsKeyMap.TryGetValue(tutorial.eventType, out var holds) && holds();

    /// <summary>
    /// Swaps the day's settings only; the delay stays as the last StartTutorial set it.
    /// </summary>
    private void UpdateConfigs(Scenario _) => _currentTutorial = Configs?.GetTutorialByGameDay(CurrentDay);

    private void CheckKeysForTaskComplete()
    {
        // Stays false when the day has no configuration or none of its quests is found in it.
        IsKeysEnough = false;
        if (QuestLoader.LoadQuestDayConfiguration(CurrentDay, updateAssetConfig: false) is not { } day)
            return;

        foreach (var quest in _managersContexts.QuestDataManager.GetCurrentQuestDayData())
        {
            if (day.GetQuestConfig(quest.QuestId) is not { } config)
                continue;

            // The first quest with a configuration decides alone. With 2 keys and costs of 3 and
            // then 1, the answer is false.
            IsKeysEnough = _managersContexts.GameValuesManager.Keys >= config.questStarCost;
            return;
        }
    }

    /// <summary>
    /// Tries the settings in their listed order and opens at most one window. After a lost level
    /// without enough keys, an OnWin entry is passed over and a later OnLose entry with NotEnough
    /// opens.
    /// </summary>
    private bool TryOpenWindowAfterLevel()
    {
        if (_currentTutorial == null || !_managersContexts.GameStateManager.IsPreviousState(GameState.Match2)
            || GameModeHelper.GameMode is GameMode.tutorial or GameMode.cutscene)
            return false;

        var passed = !_managersContexts.Match2BridgeManager.LoseLastLevel;
        var windows = _managersContexts.WindowsManager;
        foreach (var settings in _currentTutorial.afterMatch2Settings)
        {
            var opens = settings.openingCondition switch
            {
                OpenWindowCondition.EveryTime => true,
                OpenWindowCondition.OnWin => passed,
                OpenWindowCondition.OnLose => !passed,
                _ => false,
            };
            // Unlike an unknown opening condition, which never opens, an unknown keys condition
            // sets no limit.
            var keys = settings.keysCondition switch
            {
                KeysAvailabilityCondition.Enough => IsKeysEnough,
                KeysAvailabilityCondition.NotEnough => !IsKeysEnough,
                _ => true,
            };
            if (!opens || !keys || windows.GetOpenedWindowType == settings.windowType)
                continue;

            windows.Open(settings.windowType);
            return true;
        }

        return false;
    }

    private void StartWatching()
    {
        // Drops earlier subscriptions first, so a repeated start does not leave a handler
        // listening twice.
        StopWatching();
        _delayLeft = _coolDown;
        _managersContexts.GameStateManager.START_STATE_CHANGE.Add(OnStateChange);
        _managersContexts.ScreenActivityManager.SCREEN_CLICK.Add(OnActivity);
        Timer.TICK += FollowTarget;
        Timer.ONE_SECOND_TICK += OnSecondTick;
        _managersContexts.TutorialManager.ON_RENOVATION_TUTORIAL.Add(OnRenovationTutorial);
        _managersContexts.WindowsManager.OPEN.Add(OnWindowOpen);
    }

    /// <summary>
    /// Must mirror StartWatching: a handler added there has to be removed here as well.
    /// </summary>
    private void StopWatching()
    {
        _managersContexts.GameStateManager.START_STATE_CHANGE.Remove(OnStateChange);
        _managersContexts.ScreenActivityManager.SCREEN_CLICK.Remove(OnActivity);
        Timer.TICK -= FollowTarget;
        Timer.ONE_SECOND_TICK -= OnSecondTick;
        _managersContexts.TutorialManager.ON_RENOVATION_TUTORIAL.Remove(OnRenovationTutorial);
        _managersContexts.WindowsManager.OPEN.Remove(OnWindowOpen);
        EnableArrow = false;
    }

    private void OnStateChange(GameState _) => StopWatching();

    private void OnWindowOpen(WindowType _) => EnableArrow = false;

    // A lesson of the house stops the hints until the next start; one reported over starts the count again.
    private void OnRenovationTutorial(bool active)
    {
        if (active)
            StopWatching();
        else
            StartWatching();
    }

    private void OnActivity()
    {
        _reloadTimer = true;
        _delayLeft = _coolDown;
        EnableArrow = false;
    }

    private void OnSecondTick()
    {
        if (_reloadTimer)
        {
            _reloadTimer = false;
            return;
        }

        // Holds the count at its start while a lesson or such a mode runs, so a full quiet spell
        // must pass afterwards.
        if (_managersContexts.TutorialManager.TutorialActive || GameModeHelper.GameMode is GameMode.tutorial or GameMode.cutscene)
        {
            _reloadTimer = true;
            _delayLeft = _coolDown;
            EnableArrow = false;
            return;
        }

        _delayLeft -= 1;
        // The count runs on below zero while the arrow shows. If an opening window then hides the
        // arrow without a tap, the next tick tries a hint for that window at once.
        if (_delayLeft > 0 || ArrowShowing)
            return;

        TryShowHint();
        // Restarts even when nothing could be pointed at, so the next try comes a full delay
        // later.
        _delayLeft = _coolDown;
    }

    private void TryShowHint()
    {
        var open = _managersContexts.WindowsManager.GetOpenedWindowType;
        // Event hints go before the day's own, and do not need settings for the day.
        if (_baseTutorials.Find(tutorial => HoldsEvent(tutorial) && tutorial.activityWindow == open) is { } baseTutorial)
        {
            PointAt(baseTutorial.linkKey);
            return;
        }

        if (_currentTutorial?.windowsWithActivity.Contains(open) != true)
            return;

        // With enough keys the main screen points at TasksButton, otherwise at its play icon.
        // LivesShop has no entry for enough keys, so it falls through to its play button either
        // way.
        if (IsKeysEnough && _enoughKeyMap.TryGetValue(open, out var enough))
            PointAt(enough);
        else if (_playButtonMap.TryGetValue(open, out var play))
            PointAt(play);
    }

    private void PointAt(UILinkKey key)
    {
        // A button that is missing, destroyed or hidden gets no arrow.
        if (_managersContexts.UILinkStorageManager.GetComponent(key) is not { IsAlive: true } view || !view.Node.ActiveInHierarchy)
            return;

        (_activeViewKey, _activeView) = (key, view);
        if (_arrow is not { IsAlive: true })
            _arrow = MakeArrow();
        if (_arrow == null)
            return;

        // Placed before it is shown, so a reused arrow does not appear at its last target.
        Place();
        _arrow.Active = true;
        // Filed at each showing, since a full clean-up empties the list. PointAt makes a new arrow
        // once the old one is destroyed.
        _managersContexts.TutorialCleanupManager.AddForCleanup(_arrow);
    }

    private Node? MakeArrow()
    {
        if (_managersContexts.PrefabManager.GetPrefab<Template>(PrefabName.TutorialArrow) is not { } template)
            return null;

        var arrow = template.Instantiate(_managersContexts.UILayersManager.GetLayer(UILayer.TOOLTIP).Node);
        var canvas = arrow.Add(new Canvas { OverrideSorting = true, SortingOrder = 10, SortingLayer = nameof(UISortingLayer.UI) });
        _managersContexts.TutorialCleanupManager.AddForCleanup(canvas);
        arrow.LocalScale = Vector2.One;
        return arrow;
    }

    /// <summary>
    /// Follows a target that moves. If the target is destroyed, the arrow stays where it was until
    /// something hides it.
    /// </summary>
    private void FollowTarget()
    {
        if (_activeViewKey != UILinkKey.None && _activeView is { IsAlive: true } && _arrow is { IsAlive: true })
            Place();
    }

    /// <summary>
    /// Needs a live arrow and target, which both callers make sure of. For a target at (3, 2) the
    /// arrow stands at (3, 3.8) unturned, or for the two keys below at (1.2, 2), turned by 90
    /// degrees.
    /// </summary>
    private void Place()
    {
        var beside = _activeViewKey is UILinkKey.LivesShop_PlayButton or UILinkKey.ButtomTaskItem;
        _arrow!.Position = _activeView!.Node.Position + (beside ? BesideOffset : AboveOffset);
        _arrow.LocalAngle = beside ? 90 : 0;
    }
}
