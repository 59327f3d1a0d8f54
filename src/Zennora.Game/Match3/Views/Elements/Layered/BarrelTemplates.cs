/*
 * Registers the barrel with its two bursts. Layers gets the sprites from the barest to the full
 * barrel, and the names Dent and End; the bursts are registered under the same names, so both uses
 * have to agree.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Layered;

/// <summary>The barrel has a hoop for each hit that it still takes.</summary>
public static class BarrelTemplates
{
    private const string Folder = "Match2/Elements/Blockers/Barrel/", Dent = "FXBarrelDestroy_1", End = "FXBarrelDestroy_0";

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "Barrel", () =>
            new ItemRig("Barrel", "barrel_2").Layers(["barrel_0", "barrel_1", "barrel_2"], Dent, End)
                .Finish(new GradationElementBaseView()));
        EffectRig.Register(Folder + Dent, () => [Hoop(), BlockerTemplates.Splinters(3)]);
        EffectRig.Register(Folder + End, () =>
            [BlockerTemplates.Splinters(9), Hoop(), CrateTemplates.Sparks(), EffectRig.Flash(3), EffectRig.Ring()]);
    }

    /// <summary>
    /// Each burst throws one hoop, upwards and spinning either way.
    /// </summary>
    private static ParticleStyle Hoop() =>
        EffectRig.Chips(1, "barrel_hoop") with { Size = 1.1f, Angle = 0, Heading = (60, 120), Speed = 8, Spin = (-200, 200) };
}
