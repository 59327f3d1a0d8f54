using Zennora.Game.Flow.Transitions;

namespace Zennora.Game.Flow.States;

/// <summary>
/// The game's state, and the one transition that runs at a time. <see cref="Current"/> changes as soon as a state is
/// asked for; <see cref="STATE_CHANGED"/> says that the game has got there.
/// </summary>
public sealed class GameStateManager : BaseManager
{
    public OneListener<GameState> START_STATE_CHANGE = new(), STATE_CHANGED = new();

    /// <summary>The state that is left, and the new one.</summary>
    public OneListener<GameState, GameState> ON_TRANSITION = new();

    /// <summary>The splash has covered the old scene, and has uncovered the new one.</summary>
    public OneListener OnPrevSceneHided = new(), OnCurSceneShowed = new();

    private readonly GameStateMapper<GameState, Func<BaseGameStateTransition>> _statesMap = new(GameState.Initialization, () => new());
    private BaseGameStateTransition? _actionState;

    public GameStateManager()
    {
        _statesMap.ON_TRANSITION += ON_TRANSITION.Invoke;

        Map<InitToStartupTransition>(GameState.Initialization, GameState.Startup);
        Map<StartupToGameIntroTransition>(GameState.Startup, GameState.GameIntro);
        Map<StartupToRenovationTransition>(GameState.Startup, GameState.Renovation);
        Map<GameIntroToRenovationTransition>(GameState.GameIntro, GameState.Renovation);
        Map<RenovationToMatch2Transition>(GameState.Renovation, GameState.Match2);
        Map<RenovationReloadTransition>(GameState.Renovation, GameState.Renovation);
        Map<ApplicationReloadTransition>(GameState.Renovation, GameState.Startup);
        Map<Match2ToRenovationTransition>(GameState.Match2, GameState.Renovation);
        Map<Match2ReloadTransition>(GameState.Match2, GameState.Match2);
        Map<RestartTransition>(GameState.Renovation, GameState.Restart);
    }

    /// <summary>Setting the state that it already has does nothing; that is what <see cref="Reload"/> is for.</summary>
    public GameState Current
    {
        get => _statesMap.CurrentState;
        set
        {
            if (value != Current)
                ChangeState(value);
        }
    }

    public GameState? Previous { get; private set; }

    /// <summary>A transition that is still running is cancelled, and its state is never announced.</summary>
    public void ChangeState(GameState state)
    {
        START_STATE_CHANGE.Invoke(state);
        _actionState?.COMPLETE -= OnTransitionComplete;
        _actionState?.Complete(false);
        Previous = Current;

        var transition = _actionState = _statesMap[state]();
        transition.OnPrevSceneHided += OnPrevSceneHided.Invoke;
        transition.OnCurSceneShowed += OnCurSceneShowed.Invoke;
        transition.COMPLETE += OnTransitionComplete;
        _managersContexts.ActionManager.AddAction(transition);
    }

    public void Reload() => ChangeState(Current);

    public bool IsPreviousState(GameState state) => _statesMap.PrevState == state;

    public void Map<T>(GameState from, GameState to) where T : BaseGameStateTransition, new() =>
        _statesMap.Map(from, to, () => new T());

    public override void Dispose() => _statesMap.ON_TRANSITION -= ON_TRANSITION.Invoke;

    private void OnTransitionComplete(bool success)
    {
        if (success)
            STATE_CHANGED.Invoke(Current);
    }
}
