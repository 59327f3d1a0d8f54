using Zennora.Platform.Geometry;
using Zennora.Platform.UI;

namespace Zennora.Platform.Drawing.Particles;

/// <summary>Hands an emitter's drawing over to the canvas that its node is in.</summary>
internal sealed class ParticleGraphic : Graphic
{
    private readonly ParticleEmitter _emitter;

    public ParticleGraphic(ParticleEmitter emitter)
    {
        _emitter = emitter;
        emitter.IsDrawnByCanvas = true;
    }

    // Particles fly far from their node: confetti falls in from above the screen.
    internal override Rect Reach => Rect.Around(default, 2 * Canvas.ReferenceSize).Transform(Node.LocalToWorld);

    protected internal override void Draw(DrawList list, Color tint) => _emitter.Draw(list, Color * tint);
}
