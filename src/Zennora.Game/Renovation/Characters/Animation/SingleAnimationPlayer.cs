/*
 * Plays a pose named after its group and index, and ends a waited pose when the animator leaves
 * that same state, where renovation work looks for a shared end state.
 */
using System.Collections;

namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>Named poses: "Standing_n", "Walking_n" and "Sitting_n".</summary>
public sealed class SingleAnimationPlayer(Animator animator, CustomAnimatorEvents animatorEvents, CurrentAnimationData currentAnimationData,
    Component monoBehaviour) : AbstractAnimationPlayer(animator, animatorEvents, currentAnimationData, monoBehaviour)
{
    public override string GetAnimationName(CharacterAnimationData data)
    {
        // Group 1 with animation 3 gives "Walking_3"; a group outside 0 to 2 gives only "_3".
        var group = data.groupIndex switch { 0 => "Standing", 1 => "Walking", 2 => "Sitting", _ => "" };
        return $"{group}_{data.animationIndex}";
    }

    public override IEnumerator AnimationCoroutine(string stateName, CharacterAnimationData data) =>
        PlayNamedState(stateName, data, UntilDone(stateName, data));

    private IEnumerator UntilDone(string stateName, CharacterAnimationData data)
    {
        if (!data.wait)
        {
            // A pose without wait still lasts until the end of the frame before its routine
            // finishes.
            yield return Wait.EndOfFrame;
            yield break;
        }

        yield return WaitWhilePlaying(AnimationClipEvent.OnStateExit, stateName);
    }
}
