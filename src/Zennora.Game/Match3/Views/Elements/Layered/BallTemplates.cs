/*
 * Registers three kinds of ball, each with a burst of its own. The beach ball holds drops of water
 * behind a mask, which a landing or a wrong tap shakes up. The balloon gets its own destroy state,
 * in which it floats off and fades. The ball in a shell needs no more than the standard rig.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Layered;

/// <summary>The beach ball, the balloon that only its own colour pops, and the ball in a coloured shell.</summary>
public static class BallTemplates
{
    private const string Folder = "Match2/Elements/Blockers/";

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "Ball/Ball", Ball);
        Resources.RegisterTemplate(Folder + "ColoredBall/ColoredBall", Balloon);
        Resources.RegisterTemplate(Folder + "ColoredBalloons/ColoredBall2", () =>
            new ItemRig("ColoredBall2", "coloredball2blue").Standard().Finish(new ItemView()));

        EffectRig.Register(Folder + "Ball/" + TypeParticle.BallDestroyFX, () =>
        [
            EffectRig.Chips(9) with { Palette = [Tone.Coral.Body, Tone.Teal.Light, Tone.Gold.Light, Color.White] },
            EffectRig.Ring(2.4f, 0.28f),
            EffectRig.Sparkles(4),
        ]);
        EffectRig.Register(Folder + "ColoredBall/" + TypeParticle.ColoredBallDestroyFX, () =>
            [EffectRig.Chips(10) with { Size = (0.18f, 0.32f) }, EffectRig.Sparkles(6), EffectRig.Flash(2)]);
        EffectRig.Register(Folder + "ColoredBalloons/" + TypeParticle.ColoredBall2DestroyFX, () =>
            [EffectRig.Chips(9) with { Size = (0.42f, 0.7f) }, EffectRig.Sparkles(5), EffectRig.Flash(2)]);
    }

    private static ZNBallView Ball()
    {
        var rig = new ItemRig("Ball", "ball").Standard(TypeParticle.BallDestroyFX);
        // The ellipse, at 0.9 of the ball's size, keeps the drops within its rim.
        var mask = rig.Child("Mask").Add(new SpriteMask { Sprite = rig.Main.Sprite, Shape = MaskShape.Ellipse });
        mask.Node.LocalScale = new Vector2(0.9f);
        // The drops wait for the landing and wrong-tap clips to play them, as they do not start
        // when the ball appears.
        var drops = rig.Emitter("Drops", EffectRig.Chips(7, "ball_drop") with
        {
            PlayOnEnable = false,
            Area = new Vector2(0.8f),
            Speed = (0.5f, 1.5f),
            Gravity = 5,
            Size = (0.14f, 0.22f),
            Angle = 0,
            Spin = 0,
        }, y: 0.15f);
        drops.IsMasked = true;

        rig.Brief(ItemAnimationsConstants.LANDING, 0.3f).Squash(rig.Body, amount: 0.2f).OnEnter(() => drops.Play());
        rig.Brief(ItemAnimationsConstants.WRONG_TAP, 0.4f).Wiggle(rig.Body, 22).OnEnter(() => drops.Play());
        return rig.Finish(new ZNBallView(mask, drops, rig.Body.Add<SortingGroup>()));
    }

    private static ItemView Balloon()
    {
        var rig = new ItemRig("ColoredBall", "coloredballblue").Standard();
        rig.Rest(3).Sway(rig.Body, 3);
        // The balloon dips by 0.08, then climbs to 3.2 with growing speed. It stays opaque until
        // 0.3 s and is gone at 0.55 s, so the last 0.15 s of the climb is not seen.
        rig.State(ItemAnimationsConstants.DESTROY, 0.7f).Sway(rig.Body, 12).Alpha(rig.Main, 1, (0.3f, 1), (0.55f, 0))
            .Y(rig.Body, 0, (0.06f, -0.08f), (0.7f, 3.2f, Ease.InQuad))
            .Scale(rig.Body, 1, (0.06f, 1.12f, 0.88f), (0.2f, 1.1f), 0.7f);
        return rig.Finish(new ItemView());
    }
}
