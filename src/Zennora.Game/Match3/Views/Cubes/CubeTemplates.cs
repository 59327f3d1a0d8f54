/*
 * Registers the cube, the super cube, the burst of a cube and the effect of a power-up's birth.
 * Both cubes come from one builder and differ only in name and sprite; their clips switch on a
 * glow and a crack that are otherwise hidden. The burst is built with placeholder pictures, and
 * ZNCubeDestroyFx gives it those of the right colour each time its head plays.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Cubes;

public static class CubeTemplates
{
    private const string Folder = "Match2/Elements/Cell/";

    private static readonly Color Gold = Color.Hex(0xffe680);

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "Cell", () => Cube("Cell", "cellblue"));
        Resources.RegisterTemplate("Match2/Elements/SuperCell/SuperCell", () => Cube("SuperCell", "supercell"));
        Resources.RegisterTemplate(Folder + TypeParticle.CubeDestroy, Burst);
        EffectRig.Register(Folder + TypeParticle.PowerUpBornEffect, () =>
        [
            EffectRig.Sparkles(12, 1.7f) with { Palette = [Color.White, Gold] },
            EffectRig.Flash(3.4f),
            EffectRig.Ring(3.6f) with { Color = Gold },
        ]);
    }

    private static ItemView Cube(string name, string sprite)
    {
        var rig = new ItemRig(name, sprite).Standard();
        var (body, glow, crack) = (rig.Body, rig.Part("cube_glow", order: -1), rig.Part("cube_crack"));
        glow.Node.Active = crack.Node.Active = false;

        // The second burst comes at 0.6 s, just as the first shine's 0.6 s life ends, so the hint
        // blinks twice in a row.
        var tip = rig.Emitter("MoveTip", new ParticleStyle(BoardSprites.Get("cube_shine"))
        {
            PlayOnEnable = false, Burst = 1, Bursts = [(0.6f, 1)], Life = 0.6f, Size = 1.32f,
            AlphaOverLife = Curve.Through(0, 1, 0),
        });

        // A cube that goes back to its pool must not bring a hint along to its next cell.
        rig.Brief(ItemAnimationsConstants.IDLE).OnEnter(() =>
        {
            if (tip.IsPlaying)
                tip.Stop(clear: true);
        });
        rig.State("Matching", 0.15f).Active(glow.Node, true).Alpha(glow, 0, 1).Scale(body, 1, (0.15f, 1.06f, Ease.OutBack));
        rig.State(ItemAnimationsConstants.MAGNET_EFFECT, 0.48f).Active(glow.Node, true).Angle(body, 0, 10, -10, 14, -30)
            .Scale(body, 1, 1.12f, 1.05f, 0.6f);

        // One crack sprite serves three states: it is turned by 90°, 180° and 270° for numbers 1
        // to 3. The state's name is the constant with the number added, so callers must build it
        // the same way.
        for (var i = 1; i <= 3; i++)
            rig.State(ZNItemAnimationsConstants.CRACK + i, 0.2f).Active(glow.Node, true).Active(crack.Node, true)
                .Angle(crack.Node, 90 * i).Scale(crack.Node, 0.3f, (0.1f, 1, Ease.OutQuad)).Scale(body, 1, 1.15f, 1);

        return rig.Finish(new ItemView { AdditionalSprites = [glow], ParticleMoveTip = tip });
    }

    private static ZNCubeDestroyFx Burst()
    {
        // Has no sprite of its own; ZNCubeDestroyFx sets the burst cube's picture just before it
        // plays this.
        var ghost = new ParticleStyle { Burst = 1, Life = 0.16f, Size = 1.33f, SizeOverLife = new((0, 1), (0.25f, 1.12f), (1, 0)) };
        var crumbs = EffectRig.Chips(3) with { Size = (0.18f, 0.28f), Speed = (6, 11) };
        var pieces = EffectRig.Chips(5) with { Size = (0.45f, 0.72f), Heading = (5, 175), Speed = (4.5f, 9.5f) };
        // The order counts. The crumbs are the head, whose tint tells the colour, and the rest
        // become SubEmitters from 0: ghost, flash, pieces, sparkles. Put a style in between and
        // the indexes below must follow.
        var head = EffectRig.Emitters(
            TypeParticle.CubeDestroy, crumbs, ghost, EffectRig.Flash(1.8f, 0.16f), pieces, EffectRig.Sparkles(2));
        return head.Node.Add(new ZNCubeDestroyFx(head, ghost: head.SubEmitters[0], pieces: head.SubEmitters[2]));
    }
}
