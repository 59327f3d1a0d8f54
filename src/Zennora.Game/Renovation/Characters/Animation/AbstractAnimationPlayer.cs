using System.Collections;

namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>What the three players share: playing a state by name, and waiting for the animator's events.</summary>
public abstract class AbstractAnimationPlayer(Animator animator, CustomAnimatorEvents animatorEvents, CurrentAnimationData currentAnimationData,
    Component? monoBehaviour) : ICharacterAnimationPlayer
{
    /// <summary>The character's node and a state it was asked to play; character sounds go by it.</summary>
    public static OneListener<Node, string> CharacterAnimationEvent = new();

    protected readonly Animator _animator = animator;
    protected readonly CustomAnimatorEvents _animatorEvents = animatorEvents;
    protected readonly CurrentAnimationData _currentAnimationData = currentAnimationData;
    protected readonly Component? _monoBehaviour = monoBehaviour;

    public abstract IEnumerator AnimationCoroutine(string stateName, CharacterAnimationData data);

    public abstract string GetAnimationName(CharacterAnimationData data);

    public void PlayState(string state)
    {
        _animator.Play(state);
        _currentAnimationData.animationName = state;
        CharacterAnimationEvent.Invoke(CharacterNode(_animator), state);
    }

    public void Subscribe(AnimationClipEvent clipEvent, string stateName) => _animatorEvents.Subscribe(clipEvent, OnAnimatorEvent, stateName);

    public void OnAnimatorEvent() => _currentAnimationData.isPlaying = false;

    public void ClearAnimatorEvents() => _animatorEvents.Clear();

    /// <summary>The character whose figure the animator moves.</summary>
    public static Node CharacterNode(Animator animator) =>
        animator.Node.GetInParents<CharacterGameObject>()?.Node ?? animator.Node;

    /// <summary>A state that the figure lacks is logged, and its routine ends at once rather than waiting for ever.</summary>
    protected bool Lacks(string state)
    {
        if (_animator.Has(state))
            return false;

        Log.Error($"[Animation] {CharacterNode(_animator).Name} has no animation state {state}");
        return true;
    }

    /// <summary>
    /// A named state after the act's delay: held for the act's time when it has one, or else until <paramref name="untilEnd"/>
    /// has run.
    /// </summary>
    protected IEnumerator PlayNamedState(string stateName, CharacterAnimationData data, IEnumerator untilEnd)
    {
        yield return Wait.Seconds(data.delay);
        if (Lacks(stateName))
            yield break;

        PlayState(stateName);
        if (data.time != 0)
        {
            yield return Wait.Seconds(data.time);
            yield break;
        }

        yield return untilEnd;
    }

    protected IEnumerator WaitWhilePlaying(AnimationClipEvent clipEvent, string stateName)
    {
        _currentAnimationData.isPlaying = true;
        Subscribe(clipEvent, stateName);
        while (_currentAnimationData.isPlaying)
            yield return null;
        ClearAnimatorEvents();
    }
}
