/*
 * Builds the saucer with a set of clips for each side. UfoView appends Left or Right to the names
 * it plays, and a number to idle, so the names made here have to match. Each clip turns the frog
 * to its side as it starts, whatever played before.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Goals;

/// <summary>A frog in a saucer, which looks to the left or to the right.</summary>
public static class UfoTemplates
{
    private const string Folder = "Match2/Elements/Blockers/UFO/";
    /// <summary>
    /// Has to cover the range in UfoView, where Range(1, 5) picks from 1 to 4.
    /// </summary>
    private const int IdleStates = 4;

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "UFO", Saucer);
        EffectRig.Register(Folder + ZNTypeParticle.UFOGoalFlyFX, () => [EffectRig.Trail() with { Color = Tone.Gold.Light }]);
    }

    private static ZNUfoView Saucer()
    {
        var rig = new ItemRig("UFO", "ufo_dome").Standard();
        // Face mirrors the seat, which leaves the frog's own scale and angle free for the clips.
        var seat = rig.Child("Seat", y: 0.13f);
        var frog = rig.Part("ufo_frog", order: 1, parent: seat).Node;
        rig.Part("ufo_saucer", order: 2);
        // Silent until a MOVING clip plays it, and its sparks stay behind in the world as the
        // saucer leaves.
        var exhaust = rig.Emitter("Exhaust", EffectRig.Sparkles(8) with
        {
            PlayOnEnable = false,
            WorldSpace = true,
            Heading = (240, 300),
            Color = Tone.Gold.Light,
        }, y: -0.5f);

        rig.Rest(2.2f).Y(rig.Body, 0, 0.05f, 0).Sway(rig.Body, 3);
        foreach (var (side, facing) in new[] { ("Left", -1), ("Right", 1) })
        {
            void Face() => seat.LocalScale = new Vector2(facing, 1);

            rig.Calm(side, Face);
            // The four ways tilt the frog by -12, -4, 4 and 12 degrees.
            for (var way = 1; way <= IdleStates; way++)
                rig.Brief(ItemAnimationsConstants.IDLE + side + way, 0.3f).OnEnter(Face).Angle(frog, 0, way * 8 - 20, 0);
            // The frog starts mirrored on a seat that already faces the new side, so it seems to
            // turn round.
            rig.Brief("ToIdle" + side, 0.4f).OnEnter(Face).ScaleX(frog, -1, 1).Y(frog, 0, 0.08f, 0);
            rig.Brief(ItemAnimationsConstants.MOVING + side, 0.5f).OnEnter(Face).OnEnter(() => exhaust.Play())
                .Scale(rig.Body, 1, (0.15f, 1.12f, 1.2f), 1).Sway(rig.Body, -10 * facing);
        }

        return rig.Finish(new ZNUfoView(rig.Flyer));
    }
}
