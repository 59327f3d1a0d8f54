/*
 * Registers the clock's template and its destroy effect by resource path. AlarmClock builds a rig
 * with two layers and finishes it as a ClockView.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Layered;

/// <summary>An alarm clock, which loses its bells to the first hit.</summary>
public static class ClockTemplates
{
    private const string Folder = "Match2/Elements/Blockers/Clock/";

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "Clock", AlarmClock);
        EffectRig.Register(Folder + ZNTypeParticle.ClockDestroyFX, () =>
        [
            EffectRig.Chips(5, "clock_cog") with { Size = (0.35f, 0.65f) },
            EffectRig.Chips(6) with { Palette = [Tone.Teal.Light, Tone.Teal.Body, Tone.Paper.Light] },
            EffectRig.Flash(),
        ]);
    }

    private static ClockView AlarmClock()
    {
        var rig = new ItemRig("Clock", "clock_0").Layers(["clock_0", "clock_1"]);
        // Taken once during the build, so that entering the state below puts this sprite back
        // whatever Main shows by then.
        var cracked = rig.Main.Sprite;
        // The name is "Destroy1". ClockView passes "Destroy" on without a count, so this state has
        // to be asked for by its full name.
        rig.Brief(ItemAnimationsConstants.DESTROY + 1, 0.45f).Angle(rig.Body, 0, 12, -12, 10, -10, 7, -7, 3, 0)
            .Scale(rig.Body, 1, (0.07f, 1.15f), 1).OnEnter(() => rig.Main.Sprite = cracked)
            .OnEnter(rig.Debris(EffectRig.Chips(2, "clock_bell") with { Size = 0.55f, Speed = (7, 9) }, EffectRig.Sparkles(4)));
        return rig.Finish(new ClockView());
    }
}
