namespace Zennora.Game.Flow.States;

/// <summary>A current state, and a table of what leads from one state to another.</summary>
public sealed class GameStateMapper<TState, TValue>(TState start, TValue defaultEvent) where TState : State
{
    /// <summary>The previous state, and the current one.</summary>
    public OneListener<TState, TState> ON_TRANSITION = new();

    private readonly Dictionary<(TState From, TState To), TValue> _statesMap = [];
    private TState _currentState = start;

    public TState CurrentState
    {
        get => _currentState;
        set
        {
            (PrevState, _currentState) = (_currentState, value);
            ON_TRANSITION.Invoke(PrevState, value);
        }
    }

    public TState? PrevState { get; private set; }

    /// <summary>Moves to the state and gives what leads there. Where nothing does, it stays, with an error and the default.</summary>
    public TValue this[TState to]
    {
        get
        {
            if (!_statesMap.TryGetValue((CurrentState, to), out var value))
            {
                Log.Error($"Attempted for unhandled state transition. From state : {CurrentState}. To state : {to}.");
                return defaultEvent;
            }

            CurrentState = to;
            return value;
        }
    }

    public void Map(TState from, TState to, TValue value) => _statesMap[(from, to)] = value;
}
