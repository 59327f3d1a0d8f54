/*
 * Lets a derived class poll for input on the timer's tick. Initialize subscribes Init to state
 * changes; the first change to a state other than Renovation swaps that subscription for the tick
 * and calls OnStartWatching. From then on CheckClick runs on the tick, and it has to test
 * IsAvailable itself.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Flow.Services;

/// <summary>Watches for one kind of input in the house and the puzzle, outside cutscenes and tutorials.</summary>
public abstract class InputWatcher : BaseManager
{
    public bool IsEnable { get; set; } = true;

    protected bool IsAvailable =>
        IsEnable
        && (States.Current == GameState.Renovation || States.Current == GameState.Match2)
        && GameModeHelper.GameMode is not (GameMode.cutscene or GameMode.tutorial);

    private GameStateManager States => _managersContexts.GameStateManager;

    public override void Dispose()
    {
        States.STATE_CHANGED -= Init;
        _managersContexts.GlobalTimersManagers.TimerManager.TICK -= CheckClick;
    }

    protected override void Initialize()
    {
        base.Initialize();
        States.STATE_CHANGED += Init;
    }

    protected abstract void OnStartWatching();

    protected abstract void CheckClick();

    private void Init(GameState state)
    {
        if (state == GameState.Renovation)
            return;

        // Dropping the subscription first keeps later state changes from adding CheckClick a
        // second time.
        States.STATE_CHANGED -= Init;
        _managersContexts.GlobalTimersManagers.TimerManager.TICK += CheckClick;
        OnStartWatching();
    }
}
