/*
 * Registers two clay tiles and the crab that serves as their goal item. Tile lays out each outline
 * piece hidden and passes them to ClayView, which shows the ones that the neighbours call for.
 * AddStates then adds the idle, wrong-tap and destroy states, named by element type and layer, and
 * ClayView puts together the same names when it plays a wrong tap.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Covers;

/// <summary>Clay is a bed of sand behind a bank, which has a shell for each hit that it takes. Its goal item is a crab.</summary>
public static class ClayTemplates
{
    private const string Folder = "Match2/Elements/Blockers/Clay/";
    /// <summary>
    /// TopLayer is the highest bank sprite, so clay_bank_0 to clay_bank_2 must exist. BankOrder
    /// puts the bank and the dust above the joining pieces, which have order 1.
    /// </summary>
    private const int TopLayer = 2, BankOrder = 6;

    /// <summary>Where the joining pieces lie, from the middle of the tile.</summary>
    private const float CornerX = 68 / 140f, CornerY = 66 / 140f, SideX = 78 / 140f, SideY = 76 / 140f;

    private static readonly Color Sand = Color.Hex(0xefcb90);

    /// <summary>
    /// Each row makes a mirrored pair from one sprite, and Up is the sign of its height: 1 for the
    /// top edge, -1 for the bottom. With Sides, the rows cover each ClayTile value. A new value
    /// needs a row too, since ClayView.ShowTile looks it up without a check.
    /// </summary>
    private static readonly (ClayTile Left, ClayTile Right, string Sprite, int Up)[] Corners =
    [
        (ClayTile.TopLeftCorner, ClayTile.TopRightCorner, "fill", 1),
        (ClayTile.TopLeftHorizontal, ClayTile.TopRightHorizontal, "top", 1),
        (ClayTile.TopLeftVertical, ClayTile.TopRightVertical, "upright", 1),
        (ClayTile.TopLeftAngle, ClayTile.TopRightAngle, "top_angle", 1),
        (ClayTile.BottomLeftCorner, ClayTile.BottomRightCorner, "fill", -1),
        (ClayTile.BottomLeftHorizontal, ClayTile.BottomRightHorizontal, "lip", -1),
        (ClayTile.BottomLeftVertical, ClayTile.BottomRightVertical, "upright", -1),
        (ClayTile.BottomLeftAngle, ClayTile.BottomRightAngle, "lip_angle", -1),
        (ClayTile.BottomLeftTopAngle, ClayTile.BottomRightTopAngle, "upright", -1),
    ];

    private static readonly (ClayTile Side, string Sprite, float X, float Y)[] Sides =
    [
        (ClayTile.Left, "side", -SideX, 0), (ClayTile.Right, "side", SideX, 0),
        (ClayTile.Top, "end", 0, SideY), (ClayTile.Bottom, "end", 0, -SideY),
    ];

    public static void Register()
    {
        // Both templates differ only in name, for AddStates gives each the states of both element
        // types.
        Resources.RegisterTemplate(Folder + "Clay", () => Tile("Clay"));
        Resources.RegisterTemplate(Folder + "ClayEmpty", () => Tile("ClayEmpty"));
        Resources.RegisterTemplate(Folder + PrefabType.ClayAim, Crab);
    }

    private static PrefabItemView Crab()
    {
        var rig = new ItemRig(PrefabType.ClayAim, "clayaim").Standard();
        rig.Rest(2).Sway(rig.Body);
        return rig.Finish(new PrefabItemView());
    }

    private static ClayView Tile(string name)
    {
        var rig = new ItemRig(name, "clay_ground");
        Dictionary<ClayTile, Node> tiles = [];
        Dictionary<ClayTile, ParticleEmitter> dust = [];
        // Does not play on enabling, because ClayView.ShowTile activates the node and starts the
        // puff itself.
        var puff = EffectRig.Puffs(2, 0.45f) with { PlayOnEnable = false, Color = Sand };
        foreach (var (side, sprite, x, y) in Sides)
        {
            tiles[side] = Join(sprite, x, y);
            dust[side] = rig.Emitter("Dust", puff, BankOrder, x, y);
        }

        foreach (var (left, right, sprite, up) in Corners)
        {
            (tiles[left], tiles[right]) = (Join(sprite, -CornerX, up * CornerY), Join(sprite, CornerX, up * CornerY));
            // The sprite is drawn for the left, so the right one is flipped.
            tiles[right].LocalScale = new Vector2(-1, 1);
        }

        // Only the front moves, so that a joined mass is not torn open.
        var front = rig.Child("Front");
        // A child of the front, so the held item shakes along with the bank.
        var preview = rig.Child("Preview", y: 0.11f, parent: front);
        preview.LocalScale = new Vector2(0.85f);
        AddStates(rig, front, rig.Part("clay_bank_0", BankOrder, parent: front));
        return rig.Finish(new ClayView(preview, tiles, dust));

        Node Join(string sprite, float x, float y)
        {
            var piece = rig.Part($"clay_join_{sprite}", order: 1, x, y).Node;
            // Hidden until ClayView shows it.
            piece.Active = false;
            return piece;
        }
    }

    private static void AddStates(ItemRig rig, Node front, SpriteRenderer bank)
    {
        var crumble = rig.Debris(
            EffectRig.Chips(8) with { Palette = [Sand, Tone.Wood.Light, Tone.Wood.Body], Size = (0.24f, 0.48f) },
            EffectRig.Chips(1, "clay_shell"),
            EffectRig.Puffs(3, 0.65f) with { Color = Sand });

        foreach (var type in new[] { ElementTypes.Clay, ElementTypes.ClayEmpty })
        {
            // The last hit: the body is gone after 0.2 s, and the rest of the 0.7 s is left to the
            // debris.
            rig.State($"{type}{ItemAnimationsConstants.DESTROY}0", 0.7f)
                .OnEnter(crumble).Scale(rig.Body, 1, (0.06f, 1.1f), (0.2f, 0));
            // With count 1, IDLE 1 and DESTROY 2 both show clay_bank_1: a destroy state changes to
            // the layer below its own number. WRONG_TAP 1 only shakes the front and leaves the
            // sprite alone.
            for (var count = 0; count <= TopLayer; count++)
            {
                // Fetched into a local of this pass, because the closures would share the loop's
                // count and find it at 3 when they run.
                var look = BoardSprites.Get($"clay_bank_{count}");
                void Dress() => bank.Sprite = look;

                rig.Brief($"{type}{ItemAnimationsConstants.IDLE}{count}").OnEnter(Dress);
                rig.Brief($"{type}{ItemAnimationsConstants.WRONG_TAP}{count}", 0.36f).Wiggle(front, 6);
                rig.Brief($"{type}{ItemAnimationsConstants.DESTROY}{count + 1}", 0.3f).OnEnter(Dress).OnEnter(crumble).Jolt(front);
            }
        }
    }
}
