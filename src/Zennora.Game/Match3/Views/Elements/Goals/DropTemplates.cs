/*
 * Registers the small and the big fish bowl, their splashes and the trail to the goal panel. Bowl
 * builds both sizes, with the number of cells scaling where the fish sits and how far it moves.
 * Splash likewise serves both bursts, scaled by its size.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Goals;

/// <summary>Drop elements are fish bowls, which leave the board with a splash.</summary>
public static class DropTemplates
{
    private const string Folder = "Match2/Elements/DropDown/";

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "DropElement", () => Bowl("DropElement", "drop", cells: 1));
        Resources.RegisterTemplate(Folder + "BigDropElement", () => Bowl("BigDropElement", "bigdrop", cells: 2));
        EffectRig.Register(Folder + ZNTypeParticle.FXFishDestroy, () => Splash(1));
        EffectRig.Register(Folder + ZNTypeParticle.FXFishBigDestroy, () => Splash(1.8f));
        EffectRig.Register(Folder + ZNTypeParticle.FXFishGoalFly, () => [EffectRig.Trail() with { Color = Tone.Blue.Light }]);
    }

    private static ZNDropElementView Bowl(string name, string sprites, int cells)
    {
        var rig = new ItemRig(name, $"{sprites}_bowl", cells).Standard();
        var fish = rig.Part($"{sprites}_fish", y: -0.09f * cells).Node;
        // One cell gives 0.05 and two give 0.1, so the jump of nine times the reach is 0.45 or 0.9
        // high.
        var reach = 0.05f * cells;
        rig.Rest(2.6f).Y(fish, 0, reach, 0).Sway(fish, 5);

        // It looks behind, turns a somersault, or jumps out of the water.
        rig.Brief(ItemAnimationsConstants.IDLE + 1, 1.4f).ScaleX(fish, 1, (0.25f, -1), (1.15f, -1), 1);
        rig.Brief(ItemAnimationsConstants.IDLE + 2, 0.9f).Angle(fish, 0, 360).Scale(fish, 1, 0.8f, 1);
        // Slowing on the way up and speeding up on the way down gives the jump the arc of a thrown
        // body.
        rig.Brief(ItemAnimationsConstants.IDLE + 3, 0.8f)
            .Y(fish, 0, (0.4f, 9 * reach, Ease.OutQuad), (0.8f, 0, Ease.InQuad)).Sway(fish, 35);
        return rig.Finish(new ZNDropElementView(rig.Flyer));
    }

    /// <summary>
    /// The cast cuts the number of drops to a whole one: size 1 gives 9, and 1.8 gives 16 out of
    /// 16.2.
    /// </summary>
    private static ParticleStyle[] Splash(float size) =>
    [
        EffectRig.Sparkles(10, size) with { Color = Tone.Gold.Light },
        EffectRig.Chips((int)(9 * size), "fx_puff") with { Color = Tone.Blue.Light, Size = (0.18f, 0.36f), Speed = (6, 11) },
        EffectRig.Ring(2.6f * size),
        EffectRig.Flash(2.4f * size),
    ];
}
