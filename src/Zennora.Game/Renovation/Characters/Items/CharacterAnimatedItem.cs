/*
 * Plays a held prop's own animation and effects when its holder asks. Play and Stop choose an
 * animator state by name, while PlayEffect and StopEffect look an effect up by id. Showing and
 * hiding belong to the base class, so a holder that puts the prop away calls StopFade as well as
 * Stop.
 */
namespace Zennora.Game.Renovation.Characters.Items;

/// <summary>A prop with its own animation, played in step with the character as "{character}_{index}", and its effects.</summary>
public sealed class CharacterAnimatedItem : CharacterItem
{
    public const string AnimNameFormat = "{0}_{1}", DefaultState = "Default";

    public Animator? _animator;
    public List<AbstractCharacterVFX> _effects = [];

    public Animator? Animator => _animator;

    public Node Transform => Node;

    public Node AnimatorTransform => _animator?.Node ?? Node;

    public void Play(CharacterId id, int index)
    {
        // Willie with index 1 gives "Willie_1"; a prop without that state stays in its current
        // one, with no warning.
        var state = string.Format(System.Globalization.CultureInfo.InvariantCulture, AnimNameFormat, id, index);
        if (_animator != null && _animator.Has(state))
            _animator.Play(state);
    }

    public void Stop()
    {
        if (_animator != null && _animator.Has(DefaultState))
            _animator.Play(DefaultState);
        // Effects are stopped even when the prop has no animator.
        _effects.ForEach(static effect => effect.Stop());
    }

    public AbstractCharacterVFX? GetEffect(CharacterEffectId id) => _effects.Find(effect => effect.Id == id);

    public void PlayEffect(CharacterEffectId id)
    {
        if (GetEffect(id) is { } effect)
            effect.Play(0);
        else
            Log.Warning(Channel.Renovation, $"[CharacterAnimatedItem] can`t play character effect: {id}");
    }

    public void StopEffect(CharacterEffectId id)
    {
        if (GetEffect(id) is { } effect)
            effect.Stop();
        else
            Log.Warning(Channel.Renovation, $"[CharacterAnimatedItem] can`t stop character effect: {id}");
    }
}
