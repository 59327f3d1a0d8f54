namespace Zennora.Game.Match3.Views.Elements.Boxes;

/// <summary>A lamp that bursts. It takes the lamp's picture, and throws sweets of its colour.</summary>
public sealed class ZNColoredLanternsCanFX(ParticleEmitter colorParticle) : PrefabItemView
{
    public ParticleEmitter ColorParticle => colorParticle;
}
