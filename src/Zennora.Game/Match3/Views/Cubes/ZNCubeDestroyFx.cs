using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Views.Cubes;

/// <summary>A cube is back in its pool the moment it bursts, so the burst brings a ghost of it to shrink away.</summary>
public sealed class ZNCubeDestroyFx(ParticleEmitter head, ParticleEmitter ghost) : ParticleItemView(head)
{
    public override void PlayHead()
    {
        base.PlayHead();
        ghost.StartColor = HeadParticleSystem.StartColor;
        ghost.Play(withSubs: false);
    }
}
