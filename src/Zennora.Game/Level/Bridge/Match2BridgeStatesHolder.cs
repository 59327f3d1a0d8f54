/*
 * Switches between the default and the rush handler as the rush event starts and completes.
 * Initialize subscribes to the event and then applies its present state; from then on SetState
 * replaces the handler and tells the listeners. Dispose ends the subscriptions.
 */
namespace Zennora.Game.Level.Bridge;

/// <summary>Follows the rush event, and keeps the handler for the kind of level that is played now.</summary>
public sealed class Match2BridgeStatesHolder(ManagersContexts managers) : IDisposable
{
    public OneListener<Match2FlowState> OnStateChange = new();

    private readonly Subscriptions _subscriptions = new();

    public Match2FlowState State { get; private set; }

    public BaseMatch2BridgeHandler Handler { get; private set; } = new DefaultMatch2BridgeHandler(managers);

    public void Initialize()
    {
        var rush = managers.RoyalRushManager;
        _subscriptions.Add(rush.OnEventStart, () => SetState(Match2FlowState.RoyalRush));
        _subscriptions.Add(rush.OnEventComplete, () => SetState(Match2FlowState.Default));
        SetState(rush.IsActive ? Match2FlowState.RoyalRush : Match2FlowState.Default);
    }

    public void SetState(Match2FlowState state)
    {
        // Setting the same state again keeps the present handler and notifies no one.
        if (state == State)
            return;

        State = state;
        Handler = state == Match2FlowState.RoyalRush ? new RoyalRushMatch2BridgeHandler(managers) : new DefaultMatch2BridgeHandler(managers);
        // Comes last, so that listeners already read the new State and Handler.
        OnStateChange.Invoke(state);
    }

    public void Dispose() => _subscriptions.Dispose();
}
