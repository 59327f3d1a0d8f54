namespace Zennora.Game.Renovation.Characters.Items;

/// <summary>A character's own effects, which its animation events start and stop by name.</summary>
public sealed class CharacterVFXController : Component
{
    public List<AbstractCharacterVFX> _list = [];

    /// <summary>The clip's event: its text names the effect, its number is passed on to it.</summary>
    public void PlayCharacterVFX(AnimationEvent animationEvent) => PlayCharacterVFX(animationEvent.stringParameter, animationEvent.intParameter);

    public void StopCharacterVFX(AnimationEvent animationEvent) => StopCharacterVFX(animationEvent.stringParameter);

    public void PlayCharacterVFX(string name, int index)
    {
        if (GetEffect(name, out var effect))
            effect.Play(index);
    }

    public void StopCharacterVFX(string name)
    {
        if (GetEffect(name, out var effect))
            effect.Stop();
    }

    public void Stop() => _list.ForEach(static effect => effect.Stop());

    public bool GetEffect(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out AbstractCharacterVFX? effect)
    {
        effect = _list.Find(candidate => candidate.Id.ToString() == name);
        if (effect == null)
            Log.Error($"Effect {name} not found!");
        return effect != null;
    }
}
