/*
 * Reports the course of a level: start, ability, power-ups, moves, goals, boosters and result.
 * Init wires three of the raising methods to events of the level's services and of Match2Events;
 * the others wait to be called. Each raising method invokes its static field, to which listeners
 * subscribe. Init and Dispose form a pair around a level, with _services remembering which context
 * to detach from.
 */
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Flow.Events;

/// <summary>Carries what happens in every feature to the analytics layer, so that neither knows the other.</summary>
public static partial class Match2AnalyticsEvents
{
    public static OneListener OnLevelTutorialAppearedEvent = new();
    public static OneListener OnLevelStartEvent = new();
    public static OneListener OnLevelAbilityActivatedEvent = new();
    public static OneListener OnPowerUpCreatedEvent = new();
    public static OneListener OnSkipAnimationEvent = new();
    public static OneListener<TypeFinishMatch2> OnLevelEndResultEvent = new();
    public static OneListener OnMoveUseEvent = new();
    public static OneListener OnTutorialVictoryScreenOpenedStepEvent = new();
    public static OneListener<bool> OnAddMovesEvent = new();
    public static OneListener<int, int> OnLevelCompleteEvent = new();
    public static OneListener OnGoalsChangedEvent = new();
    public static OneListener<bool, BoosterType, int> OnBoosterUseEvent = new();
    public static OneListener<List<BoosterType>> OnPlayButtonClickEvent = new();

    private static ServicesContext? _services;

    /// <summary>Passes on three events of the level that is booting, until <see cref="Dispose"/>.</summary>
    public static void Init(ServicesContext services)
    {
        // A second Init without a Dispose would overwrite this, and the handlers on the earlier
        // context could no longer be removed through it.
        _services = services;
        services.LevelAbility.LevelAbilityStart += OnLevelAbilityStart;
        services.LevelController.OnUpdateLevelGoals += OnGoalsesChanged;
        Match2Events.OnMatch2Loaded += OnLevelStart;
    }

    public static void Dispose()
    {
        // The null checks skip both removals when Init has not run or Dispose already has; they
        // must come before the field is cleared.
        _services?.LevelAbility.LevelAbilityStart -= OnLevelAbilityStart;
        _services?.LevelController.OnUpdateLevelGoals -= OnGoalsesChanged;
        _services = null;
        Match2Events.OnMatch2Loaded -= OnLevelStart;
    }

    public static void OnTutorialAppeared() => OnLevelTutorialAppearedEvent.Invoke();

    public static void OnLevelStart() => OnLevelStartEvent.Invoke();

    public static void OnLevelAbilityStart() => OnLevelAbilityActivatedEvent.Invoke();

    public static void OnPowerUpCreate() => OnPowerUpCreatedEvent.Invoke();

    public static void OnAnimationSkip() => OnSkipAnimationEvent.Invoke();

    /// <summary>
    /// A Complete result does not raise OnLevelCompleteEvent: stars and score travel through
    /// LevelComplete, which needs its own call.
    /// </summary>
    public static void OnLevelEnd(TypeFinishMatch2 result) => OnLevelEndResultEvent.Invoke(result);

    public static void OnMoveUse() => OnMoveUseEvent.Invoke();

    public static void OnTutorialVictoryScreenOpenedStep() => OnTutorialVictoryScreenOpenedStepEvent.Invoke();

    public static void OnAddMoves(bool isReward) => OnAddMovesEvent.Invoke(isReward);

    public static void LevelComplete(int stars, int score) => OnLevelCompleteEvent.Invoke(stars, score);

    /// <summary>
    /// The list is there to fit OnUpdateLevelGoals and is dropped; a listener learns that goals
    /// changed, not which.
    /// </summary>
    public static void OnGoalsesChanged(List<LevelGoalInfo> goals) => OnGoalsChangedEvent.Invoke();

    public static void OnBoosterUsed(bool beforeLevel, BoosterType type, int tips) =>
        OnBoosterUseEvent.Invoke(beforeLevel, type, tips);

    public static void OnPlayButtonClick(List<BoosterType> boostersList) => OnPlayButtonClickEvent.Invoke(boostersList);
}
