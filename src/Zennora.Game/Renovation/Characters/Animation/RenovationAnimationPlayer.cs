/*
 * Plays furniture work by handing PlayNamedState a state name built from the two indexes, along
 * with a routine that decides how long the work is waited for.
 */
using System.Collections;

namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>Work on a piece of furniture, "Room_r_Furniture_f"; the work ends when the animator reaches "Default_Renovation".</summary>
public sealed class RenovationAnimationPlayer(Animator animator, CustomAnimatorEvents animatorEvents, CurrentAnimationData currentAnimationData,
    Component monoBehaviour) : AbstractAnimationPlayer(animator, animatorEvents, currentAnimationData, monoBehaviour)
{
    public const string EndState = "Default_Renovation";

    public override string GetAnimationName(CharacterAnimationData data) => $"Room_{data.groupIndex}_Furniture_{data.animationIndex}";

    public override IEnumerator AnimationCoroutine(string stateName, CharacterAnimationData data) =>
        PlayNamedState(stateName, data, UntilDone(data));

    private IEnumerator UntilDone(CharacterAnimationData data)
    {
        // Without wait the routine yields nothing and finishes on its first step; with it, the end
        // is the entry into EndState, not the exit from the work state.
        if (data.wait)
            yield return WaitWhilePlaying(AnimationClipEvent.OnStateEnter, EndState);
    }
}
