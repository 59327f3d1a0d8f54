/*
 * Registers the templates and particle effects of a coloured and a metal crate by resource path.
 * The coloured crate stacks whole sprites and enables the one for its count, while the metal crate
 * hands its layer sprites and two effect names to the rig. Small helpers build the shared scrap,
 * sparks and planks.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Layered;

public static class CrateTemplates
{
    private const string Colored = "Match2/Elements/Blockers/ColoredCrate/", Metal = "Match2/Elements/Blockers/MetalCrate/";
    private const string MetalDent = "FXMetalCrateGradation", MetalEnd = "FXMetalCrateDestroy";
    /// <summary>
    /// The highest count. Counts run from 0 to 2, which makes Top + 1 looks.
    /// </summary>
    private const int Top = 2;

    public static void Register()
    {
        Resources.RegisterTemplate(Colored + "ColoredCrate", ColoredCrate);
        EffectRig.Register(Colored + TypeParticle.ColoredCrateDestroyFX + Top, () =>
            [EffectRig.Chips(4) with { Size = (0.2f, 0.34f) }, Scrap(5), EffectRig.Sparkles(3)]);
        // The effects for counts 1 and 0 throw planks of the crate's colour, so each colour needs
        // its own pair. The one for Top has no colour in its name.
        foreach (var color in Enum.GetValues<ElementColors>().Where(color => color.IsCubeColor() && color != ElementColors.Super))
        {
            var name = $"{Colored}{TypeParticle.ColoredCrateDestroyFX}{color}";
            EffectRig.Register(name + 1, () => [BlockerTemplates.Splinters(4), Planks(color, 2)]);
            EffectRig.Register(name + 0, () => [Planks(color, 6), BlockerTemplates.Splinters(3), BlockerTemplates.Dust()]);
        }

        Resources.RegisterTemplate(Metal + "MetalCrate", () =>
            new ItemRig("MetalCrate", "metal_0").Layers(["metal_0", "metal_1", "metal_2"], MetalDent, MetalEnd)
                .Finish(new GradationElementBaseView()));
        EffectRig.Register(Metal + MetalDent, () => [Scrap(4), Sparks()]);
        EffectRig.Register(Metal + MetalEnd, () => [Scrap(9), Sparks(), EffectRig.Puffs(), EffectRig.Flash()]);
    }

    internal static ParticleStyle Scrap(int count) => EffectRig.Chips(count, "metal_scrap", "metal_nut");

    internal static ParticleStyle Sparks() => EffectRig.Sparkles(8, 1.4f) with { Color = Tone.Gold.Light };

    private static ParticleStyle Planks(ElementColors color, int count) =>
        EffectRig.Chips(count, $"crate_plank_{color}") with { Size = (0.55f, 0.85f) };

    private static ColoredCrateView ColoredCrate()
    {
        var rig = new ItemRig("ColoredCrate");
        var looks = Enumerable.Range(0, Top + 1).Select(count => rig.Part($"coloredcrateblue_{count}", order: 0)).ToList();
        // With a count of 1 only looks[1] stays enabled. The looks share one place and one order,
        // so two enabled together would overlap.
        rig.Layers(Top, count =>
        {
            foreach (var (index, look) in looks.Index())
                look.Enabled = index == count;
        });
        return rig.Finish(new ColoredCrateView(looks));
    }
}
