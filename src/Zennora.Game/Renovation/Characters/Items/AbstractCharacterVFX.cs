namespace Zennora.Game.Renovation.Characters.Items;

/// <summary>A small effect on a character or its prop, such as dust or water.</summary>
public abstract class AbstractCharacterVFX : Component
{
    public CharacterEffectId _id;

    public CharacterEffectId Id => _id;

    public abstract void Play(int index);

    public abstract void Stop();
}

/// <summary>An effect made of particles.</summary>
public sealed class ParticleCharacterVFX : AbstractCharacterVFX
{
    public ParticleEmitter? _effect;

    public override void Play(int index) => _effect?.Play();

    public override void Stop() => _effect?.Stop();
}
