/*
 * Passes on the animator's enter and exit events in two ways: an observer hears of each state
 * entered, and a single condition fires when a chosen state is entered or left. Watch connects it
 * to the animator, Subscribe sets the condition, and Clear removes it. The condition is not
 * removed by firing, so the waiting routine clears it afterwards.
 */
namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>Tells the routines of a character's animation when the animator enters or leaves a state; it holds one condition.</summary>
public sealed class CustomAnimatorEvents : Component
{
    private Animator? _animator;
    private Action? _condition;
    private AnimationClipEvent _animationEvent;
    private string _stateName = "";

    public Action<AnimatorState>? OnNewState;

    public event Action? OnConditionDone;

    /// <summary>Listens to <paramref name="animator"/>, which must not change afterwards.</summary>
    public void Watch(Animator animator)
    {
        // A second call is ignored, so the handlers are not attached twice when the component is
        // reused.
        if (_animator != null)
            return;

        _animator = animator;
        animator.StateEntered += OnStateEnter;
        animator.StateExited += OnStateExit;
    }

    public void Subscribe(AnimationClipEvent clipEvent, Action action, string stateName)
    {
        // The old condition is detached first; otherwise it would fire along with the new one.
        if (_condition != null)
            OnConditionDone -= _condition;
        (_animationEvent, _condition, _stateName) = (clipEvent, action, stateName);
        OnConditionDone += action;
    }

    public void Clear()
    {
        if (_condition != null)
            OnConditionDone -= _condition;
        (_animationEvent, _condition, _stateName) = (AnimationClipEvent.None, null, "");
    }

    /// <summary>
    /// Replaces any earlier observer; the name does not filter anything.
    /// </summary>
    public void CurrentStateObserver(Action<AnimatorState> observer, string name) => OnNewState = observer;

    public void OnStateDone() => OnConditionDone?.Invoke();

    protected override void OnDestroy()
    {
        if (_animator == null)
            return;

        _animator.StateEntered -= OnStateEnter;
        _animator.StateExited -= OnStateExit;
    }

    private void OnStateEnter(AnimatorState state)
    {
        // The observer goes first, so stateInfo is up to date when the condition fires.
        OnNewState?.Invoke(state);
        if (_animationEvent == AnimationClipEvent.OnStateEnter && state.Name == _stateName)
            OnStateDone();
    }

    private void OnStateExit(AnimatorState state)
    {
        if (_animationEvent == AnimationClipEvent.OnStateExit && state.Name == _stateName)
            OnStateDone();
    }
}
