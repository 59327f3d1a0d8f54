/*
 * Registers the template of the two-cell doughnut box and its two effects, one for a doughnut and
 * one for the whole box. Register only stores factories under folder paths. Box then builds the
 * rig, its wrong-tap and activate states, and the list of doughnut nodes that BigGoalView exposes
 * as Gradations.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Boxes;

/// <summary>A baker's box of nine doughnuts.</summary>
public static class BigGoalTemplates
{
    private const string Folder = "Match2/Elements/Blockers/BigGoal/";
    private const int PerRow = 3;
    private const float Spacing = 0.72f;

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "BigGoal", Box);
        EffectRig.Register(Folder + TypeParticle.BoxOfSweetsDonutDestroyFX, () =>
        [
            EffectRig.Chips(1, "biggoal") with
            {
                Size = 0.85f, Area = Vector2.Zero, Heading = (65, 115), Speed = (9, 11), Life = 0.7f,
            },
            EffectRig.Chips(6) with { Palette = [Tone.Wood.Light, Tone.Coral.Light, Color.White], Size = (0.12f, 0.24f) },
            EffectRig.Sparkles(3),
        ]);
        EffectRig.Register(Folder + TypeParticle.BoxOfSweetsDestroyFX, () =>
        [
            EffectRig.Chips(14) with { Palette = [Tone.Teal.Light, Tone.Paper.Light], Area = new Vector2(2), Size = (0.5f, 0.85f) },
            EffectRig.Puffs(8, 1.5f),
            EffectRig.Flash(4.5f),
        ]);
    }

    /// <summary>
    /// Index 0 lies at the bottom right (0.72, -0.67) and index 8 at the top left (-0.72, 0.77).
    /// Adding index / PerRow shifts the sprites by one in each row, 0 1 2, then 1 2 0, then 2 0 1,
    /// so no column repeats a doughnut.
    /// </summary>
    private static BigGoalView Box()
    {
        var rig = new ItemRig("BigGoal", "biggoal_box", cells: 2).Standard(TypeParticle.BoxOfSweetsDestroyFX);
        rig.Brief(ItemAnimationsConstants.WRONG_TAP, 0.36f).Wiggle(rig.Body, 4);
        rig.Brief(ItemAnimationsConstants.ACTIVATE, 0.3f).Squash(rig.Body, Config.HeightCell, 0.07f);

        // The last in the list goes first, so the box empties from the top.
        return rig.Finish(new BigGoalView([.. Enumerable.Range(0, ElementsGradations.BoxOfSweets).Select(index =>
            rig.Part($"donut_{(index + index / PerRow) % PerRow}", x: (1 - index % PerRow) * Spacing,
                y: (index / PerRow - 1) * Spacing + 0.05f).Node)]));
    }
}
