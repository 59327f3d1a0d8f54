using Zennora.Platform.Geometry;

namespace Zennora.Platform.Drawing.Batching;

/// <summary>Dissolve and blur without a shader: a mesh whose corners fade at their own moments, and a blurred copy faded in.</summary>
internal static class ImageEffects
{
    private const int Columns = 32, Rows = 18;

    // The share of the dissolve over which one point fades.
    private const float Softness = 0.3f;

    public static void Draw(DrawList list, Texture texture, in Matrix3x2 toScreen, Rect area, Rect region, Color color, Material material)
    {
        if (material.Blur < 1)
            DrawLayer(list, new Patch(texture, toScreen, area, region), color, material);
        if (material.Blur <= 0)
            return;

        var soft = texture.Blurred(region);
        var whole = new Patch(soft, toScreen, area, new Rect(0, 0, soft.Width, soft.Height));
        DrawLayer(list, whole, color.WithAlpha(color.A * Math.Min(material.Blur, 1)), material);
    }

    private static void DrawLayer(DrawList list, Patch patch, Color color, Material material)
    {
        if (material.Dissolve <= 0)
            list.Fill(patch, color, material);
        else if (material.Dissolve < 1)
            for (var y = 0; y < Rows; y++)
                for (var x = 0; x < Columns; x++)
                    list.Add(patch.Texture, [At(x, y), At(x + 1, y), At(x + 1, y + 1), At(x, y + 1)], material);

        Vertex At(int x, int y)
        {
            var point = new Vector2(x, y) / new Vector2(Columns, Rows);
            var left = Maths.Clamp01((Patience(point) + Softness - material.Dissolve * (1 + Softness)) / Softness);
            return patch.At(point, Vertex.Ink(color.WithAlpha(color.A * left), material));
        }
    }

    /// <summary>From 0 to 1 in soft clouds: how long a point holds out.</summary>
    private static float Patience(Vector2 p) =>
        0.5f + 0.3f * MathF.Sin(p.X * 9 + 2 * MathF.Sin(p.Y * 5)) + 0.2f * MathF.Sin(p.Y * 11 + 2 * MathF.Sin(p.X * 13));
}
