using System.Collections;

namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>Turns an animation action into a state name and the routine that plays it.</summary>
public interface ICharacterAnimationPlayer
{
    IEnumerator AnimationCoroutine(string stateName, CharacterAnimationData data);

    string GetAnimationName(CharacterAnimationData data);
}
