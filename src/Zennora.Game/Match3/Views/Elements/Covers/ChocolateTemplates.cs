using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Covers;

public static class ChocolateTemplates
{
    private const string Folder = "Match2/Elements/Blockers/Chocolate/";
    private const float GrowSeconds = 0.4f;

    /// <summary>A growing piece covers the cube that it swallows, even one in the row above.</summary>
    private const int OverNextRow = 15;

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "Chocolate", Chocolate);
        EffectRig.Register(Folder + TypeParticle.ChocolateDestroyFX, () =>
        [
            EffectRig.Chips(4, "chocolate_piece") with { Size = (0.5f, 0.62f) },
            EffectRig.Chips(7) with { Color = Tone.Wood.Dark, Size = (0.16f, 0.3f), Speed = (5, 10) },
            EffectRig.Puffs(4) with { Color = Tone.Wood.Body },
        ]);
    }

    private static ChocolateItemView Chocolate()
    {
        var rig = new ItemRig("Chocolate", "chocolate").Standard();
        var growing = rig.Part("chocolate", OverNextRow).Node;
        growing.Active = false;

        // The view stands on the piece that it grows from, and oozes over the edge between the two cells.
        foreach (var (side, x, y) in new[] { ("Left", -1, 0), ("Right", 1, 0), ("Up", 0, 1), ("Bottom", 0, -1) })
        {
            var way = new Vector2(x * Config.WidthCell, y * Config.HeightCell);
            rig.State("Appear" + side, GrowSeconds).Active(rig.Main.Node, false).Active(growing, true)
                .Move(growing, (0, way.X / 2, way.Y / 2), (0.28f, way.X * 1.05f, way.Y * 1.05f), (GrowSeconds, way.X, way.Y))
                .Scale(growing, (0, 0.6f * Math.Abs(y), 0.6f * Math.Abs(x)), (0.28f, 1.1f), 1);
        }

        return rig.Finish(new ChocolateItemView());
    }
}
