using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Block;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Levels;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Renovation;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Tutorial;

/// <summary>
/// Decides when a lesson runs and keeps the record of the finished ones. A running renovation step is -n in
/// <see cref="StepIndex"/>, a level lesson its level, the star-chest lesson -1000.
/// </summary>
public sealed class TutorialManager : ProfileSectionManager<TutorialProgress>
{
    public const int StarChestStep = -1000;

    // The star chest's row in the table of level lessons; level 1001 has the same key, and no lesson.
    private const int StarChestKey = 1000;

    // With the skip setting, a player with no record is taken to have done every renovation step.
    private const int SkippedSteps = 99;

    public OneListener<bool> ON_RENOVATION_TUTORIAL = new();

    /// <summary>The act index and the id of a story scenario that has ended.</summary>
    public OneListener<int, int> ON_SCENARIO_DONE = new();

    public OneListener ON_BLOCKER_CLICK = new(), ON_LEVEL_TUTORIAL_COMPLETE = new(), OnBoostersUpdatedEvent = new();

    private readonly Dictionary<Type, ITutorialMediator> _mediatorsMap = [];
    private TutorialScenarioHandler? _tutorialScenarioHandler;

    /// <summary>A new lesson from the table of level lessons, by current level, or by 1000 for the star chest's.</summary>
    internal Func<int, TutorialAction?> CreateLevelLesson { get; set; } = new TutorialMatch2Config().CreateByKey;

    /// <summary>A new renovation step n from its table.</summary>
    internal Func<int, TutorialAction?> CreateRenovationStep { get; set; } = new TutorialRenovationConfig().Create;
    private TutorialAction? _step;

    /// <summary>The renovation lesson that runs, with the step it is recorded as.</summary>
    private (TutorialAction Step, int Index)? _renovationStep;

    public TutorialManager() : base(profile => profile.TutorialProgress) =>
        BackKey = new LessonBackKey(() => IsInFirstLevelWithLesson);

    public override string DATA_NAME => DataConst.TUTORIAL;

    /// <summary>Whether the lessons leave the back key on; told here of every lesson that starts and ends.</summary>
    public LessonBackKey BackKey { get; }

    /// <summary>The running or last started lesson; it keeps its value after the lesson.</summary>
    public int StepIndex { get; private set; }

    /// <summary>While a renovation step runs.</summary>
    public bool TutorialActive { get; private set; }

    public bool IsShowBlocker { get; private set; }

    /// <summary>Those that a lesson lets the player use for free. The list is kept as it is given.</summary>
    public List<BoosterType> TutorialBoosters
    {
        get;
        set
        {
            field = value;
            OnBoostersUpdatedEvent.Invoke();
        }
    } = [];

    /// <summary>How dark the blocker is: 0 is clear, 0.63 the usual darkness.</summary>
    public float BlockerAlpha
    {
        get => BlockMediator?.Alpha ?? 0;
        set => BlockMediator?.Alpha = value;
    }

    private TutorialBlockMediator? BlockMediator => GetTutorialMediator<TutorialBlockMediator>();

    public bool IsCurrentLevelTutorial => HasLevelLesson(CurrentLevel);

    /// <summary>A renovation step is due in this scene, so no popup may cover it.</summary>
    public bool ExistRenovationTutorial =>
        _managersContexts.GameValuesManager.CurrentLevel <= 2
        && _managersContexts.GameStateManager.Current == GameState.Renovation
        && !CheckTutorialPassed(-3);

    public override T? OldData<T>() where T : class => OldData<T>("TutorialData");

    /// <summary>
    /// Takes the profile's record. Whether the task window is still to be taught is settled by <see cref="CheckTutorials"/>
    /// once the profile's quests are in: asked now, it would go by the day that was there before.
    /// </summary>
    protected override void OnAdopted() => ApplySkipSetting();

    /// <summary>The task window needs no more teaching once the first task of day one is behind the player.</summary>
    public void CheckTutorials()
    {
        if (Data.TaskWindowCompleted)
            return;

        var quests = _managersContexts.QuestDataManager;
        var day = quests.CurrentQuestDayId;
        if (day > 1 || (day == 1 && !quests.CheckQuestState(1)))
            Data.TaskWindowCompleted = true;
    }

    public bool CheckTutorialLevel(int level) => level == _managersContexts.GameValuesManager.CurrentLevel;

    public bool CheckTutorialPassed(int index) => Data.Steps.Contains(index);

    private int CurrentLevel => _managersContexts.GameValuesManager.CurrentLevel;

    /// <summary>While the goals popup shows, a level with a lesson keeps its board still.</summary>
    public void PreProcessTutorial()
    {
        if (!HasLevelLesson(CurrentLevel))
            return;

        Match2Events.IsRehafl = false;
        Match2Events.IsActiveMatch2(false);
    }

    /// <summary>Starts the lesson that is due, if any, and lets the board be played.</summary>
    public void Process()
    {
        StepIndex = CurrentLevel;
        if (HasLevelLesson(StepIndex) && !CheckTutorialPassed(StepIndex))
            TryRunTutorial();

        // Starting a lesson closed the touch gate; only this opens it again.
        Match2Events.IsActiveMatch2(true);
    }

    /// <summary>Starts the current level's lesson, unless it says that it cannot run now.</summary>
    public void TryRunTutorial()
    {
        _step = CreateLevelLesson(CurrentLevel);
        if (_step is not { IsAvailable: true })
        {
            _step = null;
            return;
        }

        ShowBlocker();
        Match2Events.SetActiveTutorial(true);
        Match2AnalyticsEvents.OnTutorialAppeared();
        _managersContexts.TooltipsManager.SetTutorialLayer(ToolTipType.Hero_ToolTip_Match2, UITutorialLayer.POPUP);
        Match2Events.SetActiveTutorial(true);
        _step.COMPLETE += OnStepCompleted;
        _managersContexts.ActionManager.AddAction(_step);
        BackKey.LevelLessonStarted();
    }

    /// <summary>The level lesson is over, whatever its result: the board plays normally and gets its start power-ups.</summary>
    public void OnStepCompleted(bool success)
    {
        Match2Events.SetActiveTutorial(false);
        Match2Events.ShowStartPowerUps();
    }

    public void OnSkipClick() => OnStepCompleted(false);

    /// <summary>All goals of a level are met.</summary>
    public void Match2Finished()
    {
        if (!HasLevelLesson(CurrentLevel))
            return;

        BackKey.LevelWon(StepIndex);
        DataUpdated();
    }

    private bool IsInFirstLevelWithLesson =>
        _managersContexts.GameStateManager.Current == GameState.Match2 && CurrentLevel <= LessonBackKey.LastFirstLevel
        && HasLevelLesson(CurrentLevel);

    /// <summary>Switches the board's lesson mode off and gives the back button back.</summary>
    public void CompleteTutorial()
    {
        Match2Events.SetActiveTutorial(false);
        BackKey.LetGo();
    }

    public void Stop()
    {
        Break();
        Match2Events.SetActiveTutorial(false);
    }

    /// <summary>Whether the stars just won have filled the star chest, which the player has yet to learn about.</summary>
    public bool LevelCompleteTutorial(int stars)
    {
        var chest = _managersContexts.StarChestManager;
        return !Data.Steps.Contains(StarChestStep)
            && chest.TotalStars >= chest.NeedStars && chest.TotalStars - stars < chest.NeedStars;
    }

    /// <summary>Teaches the star chest; <see cref="ON_LEVEL_TUTORIAL_COMPLETE"/> says when it is over.</summary>
    public void StarChestCompleteTutorial()
    {
        if (CreateLevelLesson(StarChestKey) is not { } step)
        {
            // Nothing to teach, and nothing to record: the window must not wait for ever.
            ON_LEVEL_TUTORIAL_COMPLETE.Invoke();
            return;
        }

        _step = step;
        step.COMPLETE += OnTutorialLevelComplete;
        StepIndex = StarChestStep;
        _managersContexts.ActionManager.AddAction(step);
    }

    /// <summary>Starts whichever renovation step is due at this point of the first levels.</summary>
    public void RunRenovationTutorial()
    {
        // A lesson that the player has walked away from is still waiting: the next one comes when it ends, not beside it.
        if (IsRenovationStepRunning)
            return;

        var level = CurrentLevel;
        if (level == 1 && !CheckTutorialPassed(-1))
        {
            RunTutorialStep(1);
        }
        else if (level == 1 && !CheckTutorialPassed(-2))
        {
            _managersContexts.WindowsManager.Open(WindowType.TaskManager);
            RunTutorialStep(2);
        }
        else if (level == 2 && !CheckTutorialPassed(-3))
        {
            RunTutorialStep(3);
        }

        if (level == 5 && !CheckTutorialPassed(-4))
        {
            // Once is enough: the player may open the window many times before pressing Play.
            _managersContexts.WindowsManager.OPEN -= OnLevelStartOpened;
            _managersContexts.WindowsManager.OPEN += OnLevelStartOpened;
        }
    }

    public bool HasRenovationStep(int n) => CreateRenovationStep(n) != null;

    private bool IsRenovationStepRunning =>
        _renovationStep is { } running && _managersContexts.ActionManager.Actions.Contains(running.Step);

    /// <summary>Starts renovation step n. A step that no lesson has is logged and ignored.</summary>
    public void RunTutorialStep(int n)
    {
        if (CreateRenovationStep(n) is not { } step)
        {
            Log.Error(Channel.Tutorial, $"There is no renovation lesson {n}.");
            return;
        }

        BackKey.HouseLessonStarted();
        BlockerAlpha = 0;
        ShowBlocker();
        _step = step;
        _renovationStep = (step, -n);
        step.COMPLETE += OnStepRenovationCompleted;

        // Set before the lesson starts: one that has nothing to wait for ends inside AddAction, and must be recorded as itself.
        StepIndex = -n;
        TutorialActivity(true);
        _managersContexts.ActionManager.AddAction(step);
    }

    /// <inheritdoc cref="RunTutorialStep"/>
    public void RunRenovationActTutorial(int n) => RunTutorialStep(n);

    public void TutorialActivity(bool active)
    {
        TutorialActive = active;
        ON_RENOVATION_TUTORIAL.Invoke(active);
    }

    public void ScenarioDone(int actIndex, int scenarioId) => ON_SCENARIO_DONE.Invoke(actIndex, scenarioId);

    public void ShowBlocker()
    {
        BlockMediator?.Show();
        IsShowBlocker = true;
    }

    public void HideBlocker()
    {
        BlockMediator?.Hide();
        IsShowBlocker = false;
    }

    /// <summary>The blocker's mask.</summary>
    public TutorialBlockMaskType CurrentMaskType
    {
        set => BlockMediator?.CurrentMaskType = value;
    }

    /// <summary>Where the blocker's round hole is; an arrow window, when there is one, points there too.</summary>
    public Component? PointTarget
    {
        set
        {
            BlockMediator?.PointTarget = value;
            if (GetTutorialMediator<TutorialArrowMediator>() is not { } arrow)
                return;

            // A slider moves under the arrow, which would follow its handle about.
            arrow.EnableAutoRotation = false;
            arrow.PointTarget = value is { IsAlive: true } && value.Node.Get<Slider>() != null ? null : value;
        }
    }

    /// <summary>Where the blocker's square hole is.</summary>
    public void SetPointRectTarget(Component? target, bool pokerButtons) => BlockMediator?.SetPointRectTarget(target, pokerButtons);

    /// <summary>Greys every item on the board once, until the next clean-up.</summary>
    public void DisableAllCells() => TutorialBoardGreying.DisableAllCells();

    /// <summary>What a tap on the blocker must hit to go through.</summary>
    public Component? DetectTarget
    {
        set => BlockMediator?.DetectTarget = value;
    }

    public int ArrowRotation
    {
        set => GetTutorialMediator<TutorialArrowMediator>()?.ArrowRotation = value;
    }

    public Component? ArrowTarget
    {
        set
        {
            if (GetTutorialMediator<TutorialArrowMediator>() is not { } arrow)
                return;

            arrow.EnableAutoRotation = false;
            arrow.PointTarget = value;
        }
    }

    public void HideArrow() => GetTutorialMediator<TutorialArrowMediator>()?.PointTarget = null;

    /// <summary>The mediator of a loaded lesson window, or null.</summary>
    public T? GetTutorialMediator<T>() where T : class, ITutorialMediator => _mediatorsMap.GetValueOrDefault(typeof(T)) as T;

    /// <summary>90 for -90 and the other way round; any other angle as it is.</summary>
    public int Flip(int rotation) => rotation switch
    {
        -90 => 90,
        90 => -90,
        _ => rotation,
    };

    public override void Dispose()
    {
        base.Dispose();
        _managersContexts.GameStateManager.STATE_CHANGED -= OnGameStateChanged;
        _managersContexts.GameStateManager.ON_TRANSITION -= OnTransition;
        _managersContexts.GameStateManager.OnCurSceneShowed -= ProcessRenovationTutorial;
        _managersContexts.WindowsManager.OPEN -= OnLevelStartOpened;
        if (_tutorialScenarioHandler != null)
        {
            GameModeHelper.OnNewScenario -= _tutorialScenarioHandler.OnNewScenario;
            _tutorialScenarioHandler.Dispose();
        }

        Match2Events.OnAllGoalsComplete -= Match2Finished;
        BlockMediator?.ON_BLOCKER_CLICK.Remove(ON_BLOCKER_CLICK.Invoke);
    }

    protected override void Initialize()
    {
        base.Initialize();
        ApplySkipSetting();
        _managersContexts.GameStateManager.STATE_CHANGED += OnGameStateChanged;
        _managersContexts.GameStateManager.ON_TRANSITION += OnTransition;
        _tutorialScenarioHandler = new TutorialScenarioHandler(_managersContexts);
        GameModeHelper.OnNewScenario += _tutorialScenarioHandler.OnNewScenario;
        LoadWindows();
        Match2Events.OnAllGoalsComplete += Match2Finished;
        BlockMediator?.ON_BLOCKER_CLICK.Add(ON_BLOCKER_CLICK.Invoke);
    }

    // The block window starts hidden, the elements window shown; each mediator is kept under its own class.
    private void LoadWindows()
    {
        foreach (var window in (ReadOnlySpan<WindowType>)[WindowType.TutorialBlocker, WindowType.TutorialElement])
        {
            if (!WindowsProvider.HasTemplate(window))
            {
                Log.Warning(Channel.Tutorial, $"There is no tutorial window {window}.");
                continue;
            }

            if (_managersContexts.WindowsManager.LoadToCacheTutorial(window) is { } mediator)
                _mediatorsMap[mediator.GetType()] = mediator;
        }
    }

    private bool HasLevelLesson(int key) => key != StarChestKey && CreateLevelLesson(key) != null;

    private void OnGameStateChanged(GameState state)
    {
        if (state != GameState.Renovation)
            return;

        if (_managersContexts.GameStateManager.Previous == GameState.Startup)
            ProcessRenovationTutorial();
        else
            _managersContexts.GameStateManager.OnCurSceneShowed += ProcessRenovationTutorial;
    }

    // A level's lesson left halfway in the puzzle must not keep the key off in the house.
    private void OnTransition(GameState from, GameState to)
    {
        if (from == GameState.Match2 && to == GameState.Renovation)
            BackKey.HouseEntered();
    }

    private void ProcessRenovationTutorial()
    {
        _managersContexts.GameStateManager.OnCurSceneShowed -= ProcessRenovationTutorial;
        RunRenovationTutorial();
    }

    // The pre-level window of level 6 teaches the start boosters, but not when it reopens behind the star chest's help.
    private void OnLevelStartOpened(WindowType opened)
    {
        // Nor when it comes back from under another window while its lesson still runs.
        var windows = _managersContexts.WindowsManager;
        if (opened != WindowType.m2_PreLevelPopup || windows.ClosedWindow == WindowType.StarChestInfo || IsRenovationStepRunning)
            return;

        _managersContexts.ActionManager.AddAction(new TutorialAddButtonListener(UILinkKey.PreLevel_PlayButton, true, OnPlayButtonClick));
        RunTutorialStep(4);
    }

    private void OnPlayButtonClick()
    {
        _managersContexts.WindowsManager.OPEN -= OnLevelStartOpened;
        BackKey.HouseLessonEnded();
        _managersContexts.ActionManager.AddAction(new TutorialAddButtonListener(UILinkKey.PreLevel_PlayButton, false, OnPlayButtonClick));
    }

    // The end of the step is heard last: the story goes on from there at once, and may start its next lesson before this returns.
    private void OnStepRenovationCompleted(bool success)
    {
        // A level's lesson may have taken the step index since this one started: it is recorded under its own.
        var index = _renovationStep?.Index ?? StepIndex;
        _renovationStep = null;
        if (!success)
        {
            TutorialActivity(false);
            return;
        }

        Passed(index);
        BackKey.HouseLessonEnded();
        DataUpdated();
        _managersContexts.DarkeningManager.ShowDarkening(true);
        DataHandler.InvokeSaveData();
        TutorialActivity(false);
        RunRenovationTutorial();

        // The first lesson ends with the blocker back up, for the second to take over. Done only after later levels, it has
        // none to follow it, and the house is the player's again.
        if (!IsRenovationStepRunning)
            HideBlocker();
    }

    // Recorded whatever the result, and marked for saving so that the next save keeps it.
    private void OnTutorialLevelComplete(bool success)
    {
        Passed(StarChestStep);
        DataUpdated();
        ON_LEVEL_TUTORIAL_COMPLETE.Invoke();
    }

    // Only whether a step is there is ever asked, so a step passed again adds nothing, and the list stays as short as the lessons.
    private void Passed(int step)
    {
        step = Bounds.Saturated(step, -Bounds.Id, Bounds.Id);
        if (!Data.Steps.Contains(step))
            Data.Steps.Add(step);
        Bounds.KeepNewest(Data.Steps);
    }

    private void ApplySkipSetting()
    {
        if (!Defines.SKIP_TUTORIAL || Data.Steps.Count > 0)
            return;

        for (var step = 1; step <= SkippedSteps; step++)
            Data.Steps.Add(-step);
    }

    private void Break()
    {
        HideBlocker();
        GetTutorialMediator<TutorialSlideArrowMediator>()?.Stop();
        foreach (var mediator in _mediatorsMap.Values)
        {
            mediator.Hide();
            mediator.Dispose();
        }

        _mediatorsMap.Clear();
        Tween.KillAll();
        _managersContexts.WindowsManager.CloseAll();
    }
}
