/*
 * Plays the looping basic states by raising the bool named after the state and waiting until the
 * animator has entered it. The state name doubles as the bool's name, so both must exist in the
 * animator under the same text.
 */
using System.Collections;

namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>"idle" and "walk", entered through the animator's transitions when their bools are set.</summary>
public sealed class BasicAnimationPlayer(Animator animator, CustomAnimatorEvents animatorEvents, CurrentAnimationData currentAnimationData)
    : AbstractAnimationPlayer(animator, animatorEvents, currentAnimationData, null)
{
    public override string GetAnimationName(CharacterAnimationData data) => data.groupIndex == 0 ? "idle" : "walk";

    public override IEnumerator AnimationCoroutine(string stateName, CharacterAnimationData data)
    {
        // Recorded before the delay, so the controller knows which bool to lower if the routine is
        // stopped midway.
        _currentAnimationData.animationName = stateName;
        if (data.delay > 0)
            yield return Wait.Seconds(data.delay);

        if (Lacks(stateName))
            yield break;

        _animator.SetBool(stateName, true);
        // A state already shown would raise no enter event, so waiting for one could hang; only
        // the time is held.
        if (_animator.IsIn(stateName))
        {
            if (data.time > 0)
                yield return Wait.Seconds(data.time);
            _currentAnimationData.isPlaying = false;
            yield break;
        }

        // Index 1 jumps straight to the state without waiting for a transition.
        if (data.animationIndex == 1)
        {
            _animator.Play(stateName);
            _currentAnimationData.isPlaying = false;
            yield break;
        }

        yield return WaitWhilePlaying(AnimationClipEvent.OnStateEnter, stateName);
        _animator.SetBool(stateName, false);
        if (data.time > 0)
            yield return Wait.Seconds(data.time);
    }
}
