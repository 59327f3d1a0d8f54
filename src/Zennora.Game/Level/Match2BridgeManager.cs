using Zennora.Game.Debug;
using Zennora.Game.Debug.Cheats;
using Zennora.Game.Flow.Events;
using Zennora.Game.Level.Bridge;
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Level;

public enum Match2FlowState { None, Default, RoyalRush }

/// <summary>Where the meta game and the puzzle meet: hands over the level to play, and turns a win into saved progress.</summary>
public sealed class Match2BridgeManager : BaseManager
{
    public const string LEVEL_CONFIG_FILE_NAME = LevelConfigService.LEVEL_CONFIG_FILE_NAME;

    private const string LevelsBundle = "match2_levels";

    public OneListener OnLevelComplete = new(), OnMatch2Loaded = new();

    /// <summary>The stars of the level just won.</summary>
    public OneListener<int> OnLevelCompleteWithScore = new();

    public OneListener<Match2FlowState> OnStateChange = new();

    /// <summary>The listener calls back when the level's number has counted up.</summary>
    public OneListener<Action> OnLevelIncreaseAnimationPlay = new();

    private readonly Subscriptions _subscriptions = new();
    private bool _isWinCredited;
    private string? _refusedLevel;

    public Match2FlowState State => States.State;

    /// <summary>A level counts as lost from the moment its board exists until it is won.</summary>
    public bool LoseLastLevel { get; private set; }

    /// <summary>The level file to play, counted from 0.</summary>
    public int Match2Level => States.Handler.Match2Level;

    public int UIMatch2Level => Match2Level + 1;

    public int MaxMatch2Level => States.Handler.MaxLevel;

    public bool IsLevelsAreOver =>
        _managersContexts.ContentManager.ContentStorage.GetGameSettings().ConstSettings.MaxMatch2Level is > 0 and var count
        && _managersContexts.GameValuesManager.CurrentLevel >= count;

    public bool IsNotifyLevelsAreOver => States.Handler.IsNotifyLevelsAreOver;

    public List<LevelGoalInfo> LevelGoals => Match2Events.LevelGoal;

    public LevelDifficulty LevelDifficulty => Config.IsLoaded ? Config.LevelDifficulty : LevelDifficulty.Default;

    public LevelLook Look => LevelLook.Of(State, LevelDifficulty);

    public int LevelVersion => LastChange()?.Version ?? 0;

    public DateTime LevelVersionDate => LastChange()?.Date ?? DateTime.MinValue;

    public int ConfigIndex { set => Match2Events.ConfigIndex = value; }

    public bool CustomPathActive => CheatsStartLevel.PathToString != "";

    private static LevelConfigService Config => Match2Events.LevelConfigService;

    private Match2BridgeStatesHolder States => field ??= new Match2BridgeStatesHolder(_managersContexts);

    /// <returns>False when the level is missing or broken. It must not be started then: the puzzle may still hold another.</returns>
    public bool LoadCurrentLevel()
    {
        if (ReadLevel() is not { } json || json == _refusedLevel)
            return false;

        Log.Info(Channel.Error, $"LEVEL CONFIG: {json}");

        // A level is loaded many times over; remembering a broken one keeps its error to a single line of the log.
        _refusedLevel = Match2Events.SetLevel(json) ? null : json;
        return _refusedLevel == null;
    }

    public void SetRetryState() => Match2Events.SetRetryState();

    public void TutorialEnableClickCells(List<Vector2>? positions) => Match2Events.SetPositionForClick(positions);

    public bool IsItemValidForAbility(float x, float y) => Match2Events.IsItemValidForAbility(new Vector2(x, y));

    public void LevelIncreaseAnimation(Action callback)
    {
        if (LoseLastLevel || State == Match2FlowState.RoyalRush || OnLevelIncreaseAnimationPlay.Count == 0)
            callback();
        else
            OnLevelIncreaseAnimationPlay.Invoke(callback);
    }

    public override void Dispose()
    {
        _subscriptions.Dispose();
        _managersContexts.WindowsManager.CLOSE -= OnWindowClosed;
        States.Dispose();
    }

    protected override void Initialize()
    {
        base.Initialize();
        _subscriptions.Add(Match2Events.OnEditCountMoves, static moves => Match2Events.IsInputBlock = moves < 1);
        _subscriptions.Add(Match2Events.OnAllGoalsComplete, OnLevelWon);
        _subscriptions.Add(Match2Events.OnEndedMoves, OnLevelLost);
        _subscriptions.Add(_managersContexts.ContentManager.ContentLoader.OnLoadingComplete, LoadFirstLevel);
        _subscriptions.Add(Match2Events.OnMatch2Loaded, OnLevelLoaded);
        _subscriptions.Add(Match2Events.OnMatch2Disposed, () => LoadCurrentLevel());

        States.Initialize();
        _subscriptions.Add(States.OnStateChange, OnStateChange.Invoke);
    }

    private static FileChangeData? LastChange()
    {
        var change = Config.IsLoaded ? Config.LevelOptions().FileChangeData : null;
        if (change == null)
            Log.Info(Channel.Info, "[Match2BridgeManager] The level has no version");
        return change;
    }

    private string? ReadLevel()
    {
        if (_managersContexts.ContentManager.ContentStorage.GetBundle(LevelsBundle) is not { } bundle)
        {
            Log.Info(Channel.LoadBundle, $"Bundle {LevelsBundle} not found!");
            return null;
        }

        var name = string.Format(LEVEL_CONFIG_FILE_NAME, Match2Level);
        var file = bundle.Load<TextAsset>(name);
        if (file == null)
            Log.Info(Channel.LoadBundle, $"File {name} in bundle '{LevelsBundle}' not found!");
        return file?.Text;
    }

    private void LoadFirstLevel()
    {
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete -= LoadFirstLevel;
        LoadCurrentLevel();
    }

    private void OnLevelLoaded()
    {
        _isWinCredited = false;
        OnMatch2Loaded.Invoke();
        States.Handler.OnLevelLoaded();
        OnLevelLost();
    }

    private void OnLevelLost() => LoseLastLevel = true;

    private void OnLevelWon()
    {
        // A goal that reopens during the bonus show can be completed a second time.
        if (_isWinCredited)
            return;

        _isWinCredited = true;
        var score = Match2Events.FinalCountStars;
        var stars = Config.GetStarsScores().Count(threshold => threshold <= score);

        States.Handler.OnLevelComplete();
        LoseLastLevel = false;
        OnLevelComplete.Invoke();
        OnLevelCompleteWithScore.Invoke(stars);
        Match2AnalyticsEvents.LevelComplete(stars, score);

        // The level has been saved as won, so its stars must not wait for a later save.
        DataHandler.InvokeSaveData();
        _managersContexts.WindowsManager.CLOSE += OnWindowClosed;
    }

    private void OnWindowClosed(WindowType window)
    {
        if (window != WindowType.m2_LevelCompletePopup)
            return;

        _managersContexts.WindowsManager.CLOSE -= OnWindowClosed;
        LoadCurrentLevel();
    }
}
