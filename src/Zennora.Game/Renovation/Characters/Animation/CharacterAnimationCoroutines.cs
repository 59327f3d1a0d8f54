/*
 * Owns the character's animator controller and exposes its play and reset routines to the helper.
 * Both are lazy iterators: making one changes nothing until it is stepped.
 */
using System.Collections;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>The routines of the animation tasks.</summary>
public sealed class CharacterAnimationCoroutines(Component monoBehaviour)
{
    private readonly CharacterAnimatorController _animatorController = new(monoBehaviour);

    public CharacterAnimatorController Controller => _animatorController;

    public IEnumerator Play(CharacterAnimationData data) => _animatorController.PlayAnimations(data);

    public IEnumerator Reset(CharacterAnimationData? data, GameMode gameMode) => _animatorController.ResetRoutine(data, gameMode);
}
