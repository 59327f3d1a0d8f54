using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Tutorial;

/// <summary>
/// Decides when a lesson runs and keeps the record of the finished ones. A running renovation step is -n in
/// <see cref="StepIndex"/>, a level lesson its level, the star-chest lesson -1000.
/// </summary>
public sealed class TutorialManager() : ProfileSectionManager<TutorialProgress>(profile => profile.TutorialProgress)
{
    public const int StarChestStep = -1000;

    // With the skip setting, a player with no record is taken to have done every renovation step.
    private const int SkippedSteps = 99;

    public OneListener<bool> ON_RENOVATION_TUTORIAL = new();

    /// <summary>The act index and the id of a story scenario that has ended.</summary>
    public OneListener<int, int> ON_SCENARIO_DONE = new();

    public OneListener ON_BLOCKER_CLICK = new(), ON_LEVEL_TUTORIAL_COMPLETE = new(), OnBoostersUpdatedEvent = new();

    private readonly Dictionary<Type, ITutorialMediator> _mediatorsMap = [];
    private float _blockerAlpha;
    private Component? _pointTarget, _detectTarget, _arrowTarget;
    private List<Vector2>? _detectTargetCells;
    private int _arrowRotation;

    public override string DATA_NAME => DataConst.TUTORIAL;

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
        get => _blockerAlpha;
        set => _blockerAlpha = value;
    }

    public bool IsCurrentLevelTutorial => false;

    /// <summary>A renovation step is due in this scene, so no popup may cover it.</summary>
    public bool ExistRenovationTutorial =>
        _managersContexts.GameValuesManager.CurrentLevel <= 2
        && _managersContexts.GameStateManager.Current == GameState.Renovation
        && !CheckTutorialPassed(-3);

    public override T? OldData<T>() where T : class => OldData<T>("TutorialData");

    public override void Parse(ClientProfile profile)
    {
        Data = profile.TutorialProgress ?? new TutorialProgress();
        ApplySkipSetting();
        CheckTutorials();
        DataUpdated();
    }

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

    public void PreProcessTutorial() { }

    /// <summary>Starts the lesson that is due, if any, and lets the board be played.</summary>
    public void Process()
    {
        StepIndex = _managersContexts.GameValuesManager.CurrentLevel;
        Match2Events.IsActiveMatch2(true);
    }

    /// <summary>Switches the board's lesson mode off and gives the back button back.</summary>
    public void CompleteTutorial()
    {
        Match2Events.SetActiveTutorial(false);
        _managersContexts.BackButtonManager.IsEnable = true;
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

    /// <summary>With no lesson to give, it is over at once.</summary>
    public void StarChestCompleteTutorial() => ON_LEVEL_TUTORIAL_COMPLETE.Invoke();

    /// <summary>Starts renovation step n. A step that no lesson has is ignored.</summary>
    public void RunTutorialStep(int n) => Log.Warning(Channel.Tutorial, $"There is no renovation lesson {n}.");

    /// <inheritdoc cref="RunTutorialStep"/>
    public void RunRenovationActTutorial(int n) => RunTutorialStep(n);

    public void TutorialActivity(bool active)
    {
        TutorialActive = active;
        ON_RENOVATION_TUTORIAL.Invoke(active);
    }

    public void ScenarioDone(int actIndex, int scenarioId) => ON_SCENARIO_DONE.Invoke(actIndex, scenarioId);

    public void ShowBlocker() => IsShowBlocker = true;

    public void HideBlocker() => IsShowBlocker = false;

    /// <summary>Where the blocker's round hole is; an arrow window, when there is one, points there too.</summary>
    public Component? PointTarget
    {
        set => _pointTarget = value;
    }

    /// <summary>Where the blocker's square hole is.</summary>
    public void SetPointRectTarget(Component? target, bool pokerButtons) => _pointTarget = target;

    /// <summary>What a tap on the blocker must hit to go through.</summary>
    public Component? DetectTarget
    {
        set => _detectTarget = value;
    }

    /// <summary>The board cells that a tap on the blocker must hit to go through.</summary>
    public List<Vector2>? DetectTargetCells
    {
        set => _detectTargetCells = value;
    }

    public int ArrowRotation
    {
        set => _arrowRotation = value;
    }

    public Component? ArrowTarget
    {
        set => _arrowTarget = value;
    }

    public void HideArrow() => _arrowTarget = null;

    /// <summary>The mediator of a loaded lesson window, or null.</summary>
    public T? GetTutorialMediator<T>() where T : class, ITutorialMediator => _mediatorsMap.GetValueOrDefault(typeof(T)) as T;

    /// <summary>90 for -90 and the other way round; any other angle as it is.</summary>
    public int Flip(int rotation) => rotation switch
    {
        -90 => 90,
        90 => -90,
        _ => rotation,
    };

    protected override void Initialize()
    {
        base.Initialize();
        ApplySkipSetting();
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
        foreach (var mediator in _mediatorsMap.Values)
        {
            mediator.Hide();
            mediator.Dispose();
        }

        _mediatorsMap.Clear();
        _managersContexts.WindowsManager.CloseAll();
    }
}
