using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Outdoor;

/// <summary>
/// The car in front of the house: it arrives, waits, drives away, waits and comes back. Its animator has a state and a trigger
/// named after each <see cref="CarBehaviour"/>, and its clips call <see cref="AnimatorHandler"/> with "Arrived" and "Left".
/// </summary>
public sealed class Car : Component
{
    public const string Arrived = "Arrived", Left = "Left";
    private const float DefaultWait = 10;

    public float _waitingMoveAwayTime, _waitingArrivalTime;

    private Animator? _anim;
    private Tween? _waitingTween;
    private CarBehaviour _currentBehaviour = CarBehaviour.BeforeArrival, _previousState;
    private Action? _waitingEndActionBehaviour;
    private bool _autoMoveEnabled = true;

    public CarBehaviour CurrentBehaviour => _currentBehaviour;

    public CarBehaviour PreviousState => _previousState;

    public bool AutoMoveEnabled => _autoMoveEnabled;

    private float MoveAwayWait => _waitingMoveAwayTime > 0 ? _waitingMoveAwayTime : DefaultWait;

    private float ArrivalWait => _waitingArrivalTime > 0 ? _waitingArrivalTime : DefaultWait;

    private Animator? Anim => _anim ??= Node.GetInChildren<Animator>();

    public void BeforeArrival()
    {
        var old = _currentBehaviour;
        SetState(CarBehaviour.BeforeArrival);
        Anim?.SetBool(old.ToString(), false);
        PlayAnimation(CarBehaviour.BeforeArrival);
        if (_autoMoveEnabled)
            WaitForArrival();
    }

    public void WaitForArrival()
    {
        SetState(CarBehaviour.WaitForArrival);
        Wait(ArrivalWait, Arrival);
    }

    public void Arrival()
    {
        SetState(CarBehaviour.Arrival);
        Anim?.SetTrigger(nameof(CarBehaviour.Arrival));
    }

    public void WaitForMoveAway()
    {
        SetState(CarBehaviour.WaitForMoveAway);
        Wait(MoveAwayWait, MoveAway);
    }

    public void MoveAway()
    {
        SetState(CarBehaviour.MoveAway);
        Anim?.SetTrigger(nameof(CarBehaviour.MoveAway));
    }

    /// <summary>Called by the car's clips when it has parked ("Arrived") or gone ("Left").</summary>
    public void AnimatorHandler(string action)
    {
        if (!_autoMoveEnabled)
            return;

        var stopped = _currentBehaviour == CarBehaviour.Stop;
        switch (action)
        {
            case Arrived when stopped:
                _previousState = CarBehaviour.WaitForMoveAway;
                break;
            case Arrived:
                WaitForMoveAway();
                break;
            case Left when stopped:
                _previousState = CarBehaviour.WaitForArrival;
                break;
            case Left:
                WaitForArrival();
                break;
        }

        if (_waitingEndActionBehaviour is { } step)
            step();
    }

    public void StopMoving()
    {
        if (_currentBehaviour == CarBehaviour.Stop)
            return;

        CancelWait();
        SetState(CarBehaviour.Stop);
    }

    /// <summary>Goes on from where <see cref="StopMoving"/> held it.</summary>
    public void StartMoving()
    {
        if (_currentBehaviour != CarBehaviour.Stop)
            return;

        _currentBehaviour = _previousState;
        switch (_previousState)
        {
            case CarBehaviour.BeforeArrival:
                BeforeArrival();
                break;
            case CarBehaviour.WaitForArrival:
                Arrival();
                break;
            case CarBehaviour.WaitForMoveAway:
                MoveAway();
                break;
            case CarBehaviour.Arrival:
                _waitingEndActionBehaviour = () => NextEvent(MoveAway);
                break;
            case CarBehaviour.MoveAway:
                _waitingEndActionBehaviour = () => NextEvent(Arrival);
                break;
        }
    }

    /// <summary>Holds the car out of sight, before it arrives, with nothing to wait for.</summary>
    public void ResetCar()
    {
        _autoMoveEnabled = false;
        StopMoving();
        BeforeArrival();
    }

    public void StartDefaultBefaviour()
    {
        StopMoving();
        _autoMoveEnabled = true;
        ResetTriggers();
        WaitForArrival();
    }

    public void ResetTriggers()
    {
        Anim?.SetBool(nameof(CarBehaviour.Arrival), false);
        Anim?.SetBool(nameof(CarBehaviour.MoveAway), false);
    }

    /// <summary>Shows a state at once; the car's own idea of where it is stays as it was.</summary>
    public void PlayAnimation(CarBehaviour behaviour) => Anim?.Play(behaviour.ToString());

    public void SetBehaviour(CarBehaviour behaviour) => (_currentBehaviour, _previousState) = (behaviour, behaviour);

    public void SetAutoMoveBehaviour(bool enabled) => _autoMoveEnabled = enabled;

    // In free play it is already parked, and leaves first.
    protected override void OnStart()
    {
        if (GameModeHelper.GameMode == GameMode.free)
            MoveAway();
        else
            BeforeArrival();
    }

    protected override void OnDestroy() => CancelWait();

    // The event has just started a wait of its own, which this step replaces.
    private void NextEvent(Action step)
    {
        _waitingEndActionBehaviour = null;
        CancelWait();
        step();
    }

    private void SetState(CarBehaviour state) => (_previousState, _currentBehaviour) = (_currentBehaviour, state);

    private void Wait(float seconds, Action then)
    {
        CancelWait();
        _waitingTween = Tween.Call(seconds, then).OwnedBy(this);
    }

    private void CancelWait()
    {
        _waitingTween?.Kill();
        _waitingTween = null;
    }
}
