/*
 * Maps each animation type to a player and asks that player for the state name and the routine.
 * The players are made once per character and share one animator, one event component and one
 * CurrentAnimationData, so they rely on the controller running one routine at a time.
 */
using System.Collections;

namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>Picks the player of each animation type.</summary>
public sealed class AnimationPlayersController
{
    private readonly Dictionary<AnimationType, AbstractAnimationPlayer> _players;
    private readonly CurrentAnimationData _currentAnimationData;

    public AnimationPlayersController(Animator animator, CustomAnimatorEvents animatorEvents, CurrentAnimationData currentAnimationData,
        Component monoBehaviour)
    {
        _currentAnimationData = currentAnimationData;
        _players = new()
        {
            [AnimationType.basic] = new BasicAnimationPlayer(animator, animatorEvents, currentAnimationData),
            [AnimationType.single] = new SingleAnimationPlayer(animator, animatorEvents, currentAnimationData, monoBehaviour),
            [AnimationType.renovation] = new RenovationAnimationPlayer(animator, animatorEvents, currentAnimationData, monoBehaviour),
        };
    }

    /// <summary>
    /// A type without an entry in the dictionary throws KeyNotFoundException, so a new
    /// AnimationType needs a player in the constructor.
    /// </summary>
    public AbstractAnimationPlayer GetPlayer(AnimationType type) => _players[type];

    /// <summary>Without data, the state shown now.</summary>
    public string GetAnimationName(CharacterAnimationData? data) =>
        data == null ? _currentAnimationData.animationName : GetPlayer(data.animationType).GetAnimationName(data);

    /// <summary>
    /// The name is settled now, when the routine is made, and not when it first runs.
    /// </summary>
    public IEnumerator GetAnimationCoroutine(CharacterAnimationData data) =>
        GetPlayer(data.animationType).AnimationCoroutine(GetAnimationName(data), data);
}
