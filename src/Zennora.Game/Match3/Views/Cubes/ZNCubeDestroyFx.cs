using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Views.Cubes;

/// <summary>
/// A cube is back in its pool the moment it bursts, so the burst brings a ghost of it to shrink away, and pieces of it. The
/// head's tint tells which cube it was.
/// </summary>
public sealed class ZNCubeDestroyFx(ParticleEmitter head, ParticleEmitter ghost, ParticleEmitter pieces) : ParticleItemView(head)
{
    public override void PlayHead()
    {
        base.PlayHead();

        var color = ElementColors.Blue;
        while (color < ElementColors.Super && DestroyColorUtil.GetDestroyColor(color) != HeadParticleSystem.StartColor)
            color++;

        (ghost.Sprite, pieces.Sprite) = (BoardSprites.Get($"cell{color}"), BoardSprites.Get($"cube_piece_{color}"));
        ghost.Play(withSubs: false);
        pieces.Play(withSubs: false);
    }
}
