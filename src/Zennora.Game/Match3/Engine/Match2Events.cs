using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Match3.Engine;

/// <summary>
/// The puzzle as the rest of the game sees it. Its events outlive every level, so a listener may join before there is one.
/// Without a board, commands to it do nothing and questions about it get the answer of an idle one.
/// </summary>
public static partial class Match2Events
{
    /// <summary>Two ticks after the board was built.</summary>
    public static OneListener OnMatch2Loaded = new();

    public static OneListener OnMatch2Disposed = new();

    public static OneListener<int> OnEditCountMoves = new(), OnUpdateCountStars = new();
    public static OneListener<ElementTypes, TypeStar> OnAddScoreForElement = new();
    public static OneListener<List<LevelGoalInfo>> OnUpdateLevelGoal = new();

    /// <summary>The last goal item has left the board.</summary>
    public static OneListener OnAllInstantGoalsComplete = new();

    /// <summary>The level is won. Its show waits for <see cref="ManualFinalization"/> or <see cref="ForceDestroy"/>.</summary>
    public static OneListener OnAllGoalsComplete = new();

    public static OneListener OnStartFinalizationLevel = new(), OnFinishedMoveField = new();

    /// <summary>The bonus show is over.</summary>
    public static OneListener OnFinishGame = new();

    /// <summary>The moves are spent: with something left to tap, and with nothing.</summary>
    public static OneListener OnEndedMoves = new(), OnEndedPossibleMoves = new();

    /// <summary>Moves are left, but no shuffle can make a group.</summary>
    public static OneListener OnNoMoves = new();

    public static OneListener OnAbilitySelected = new(), OnAbilityUnSelected = new();
    public static OneListener<AbilityId> OnStartAbility = new(), OnAbilityCompleted = new();
    public static OneListener OnLevelAbilityStart = new(), OnAbilityCreated = new();
    public static OneListener<float> OnUpdateLevelAbilityProgress = new();

    public static OneListener OnPowerUpsSet = new();
    public static OneListener<PowerUp, Vector2Int> OnStartPowerUpAdded = new();

    /// <summary>How many power-ups the last tap has set off so far.</summary>
    public static OneListener<int> OnPowerUpsDestroyed = new();

    /// <summary>The cell of a tap that a lesson allowed.</summary>
    public static OneListener<Vector2> OnClikPosition = new();

    public static OneListener OnFieldShake = new(), OnActiveColorConditionChanged = new();

    private static Subscriptions? _forwarding;
    private static ServicesContext? _services;

    public static ref OneListener OnRetryGame => ref Controller.OnRetryGame;

    private static LevelControllerService Controller => LevelControllerService.Instance;

    /// <summary>Called once the services have made their own subscriptions, so that they hear everything first.</summary>
    public static void Init(ServicesContext services)
    {
        _forwarding?.Dispose();
        (_services, _forwarding) = (services, new Subscriptions());
        BoardsBuilt++;

        var level = services.LevelController;
        _forwarding.Add(level.OnFinishLevel, OnFinishGame.Invoke);
        _forwarding.Add(level.OnEndedMoves, OnEndedMoves.Invoke);
        _forwarding.Add(level.OnPossibleMovesEnded, OnEndedPossibleMoves.Invoke);
        _forwarding.Add(level.OnEditCountMoves, OnEditCountMoves.Invoke);
        _forwarding.Add(level.OnAddScoreForElement, OnAddScoreForElement.Invoke);
        _forwarding.Add(level.OnUpdateCountStars, OnUpdateCountStars.Invoke);
        _forwarding.Add(level.OnUpdateLevelGoals, OnUpdateLevelGoal.Invoke);
        _forwarding.Add(level.OnCompleteGoal, OnAllGoalsComplete.Invoke);
        _forwarding.Add(level.OnCompleteInstantGoal, OnAllInstantGoalsComplete.Invoke);
        _forwarding.Add(services.Tutorial.OnClikPosition, OnClikPosition.Invoke);
        _forwarding.Add(services.LevelAbility.LevelAbilityProgressChange, OnUpdateLevelAbilityProgress.Invoke);
        _forwarding.Add(services.LevelAbility.LevelAbilityStart, OnLevelAbilityStart.Invoke);
        _forwarding.Add(services.LevelAbility.LevelAbilityCreated, OnAbilityCreated.Invoke);
        _forwarding.Add(services.AbilityService.StartAbility, OnStartAbility.Invoke);
        _forwarding.Add(services.AbilityService.CompleteAbility, OnAbilityCompleted.Invoke);
        _forwarding.Add(services.AbilityService.OnAbilityUnSelected, OnAbilityUnSelected.Invoke);
        _forwarding.Add(StartPowerUpsService.OnPowerUpsShowed, OnPowerUpsSet.Invoke);
        _forwarding.Add(services.StartPowerUps.OnPowerUpAdded, OnStartPowerUpAdded.Invoke);
        _forwarding.Add(services.PowerUpFXService.OnFieldShake, OnFieldShake.Invoke);
    }

    public static void Dispose()
    {
        _forwarding?.Dispose();
        (_services, _forwarding) = (null, null);
        (GeneratedPowerUps, IsInputBlock, IsRehafl) = (0, false, true);
    }

    public static void LoadedMatch2() => OnMatch2Loaded.Invoke();

    public static void SendDisposeEvent() => OnMatch2Disposed.Invoke();

    public static void NoMoves() => OnNoMoves.Invoke();

    public static void ItemsDestroyed(int amount) => OnPowerUpsDestroyed.Invoke(amount);

    public static void FinishedMoveField() => OnFinishedMoveField.Invoke();

    public static void CallStartLevelFinalization() => OnStartFinalizationLevel.Invoke();

    public static void SetActiveColorCondition(ColorCondition? condition)
    {
        ActiveColorCondition = condition;
        OnActiveColorConditionChanged.Invoke();
    }
}
