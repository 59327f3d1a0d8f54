/*
 * Registers the bubble cover and its pop effect. The bubble wobbles at rest and has a shine state
 * with a glint, while the effect joins Foam with a ring and sparkles.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Covers;

public static class BubbleTemplates
{
    private const string Folder = "Match2/Elements/Blockers/Bubble/";

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "Bubble", Bubble);
        EffectRig.Register(Folder + TypeParticle.BubbleDestroyFX, () => [Foam(9), EffectRig.Ring(2, 0.25f), EffectRig.Sparkles(3)]);
    }

    /// <summary>Small bubbles that scatter and rise.</summary>
    public static ParticleStyle Foam(int count) => new(BoardSprites.Get("bubble_foam"))
    {
        Burst = count, Radius = (0.35f, 0.6f), Speed = (1.5f, 3.5f), Drag = 5, Gravity = -3, Life = (0.45f, 0.8f),
        Size = (0.18f, 0.42f), SizeOverLife = ParticleStyle.Shrink,
    };

    private static ItemView Bubble()
    {
        var rig = new ItemRig("Bubble", "bubble").Standard();
        var glint = rig.Part("fx_sparkle", x: -0.32f, y: 0.36f).Node;
        // Stays hidden until SHINE, which turns it on and off again itself.
        glint.Active = false;
        // Width and height change in opposite directions, and the scale ends at 1, where it
        // started, so the loop is seamless.
        rig.Rest(2.6f).Scale(rig.Body, 1, (0.6f, 1.025f, 0.975f), (1.6f, 0.975f, 1.025f), 1);
        rig.Brief(ItemAnimationsConstants.SHINE, 0.7f).Breathe(rig.Body, 0.05f)
            .Active(glint, true, false).Scale(glint, 0, 1.3f, 0).Spin(glint, -90);
        return rig.Finish(new ItemView());
    }
}
