namespace Zennora.Platform.Drawing.Batching;

/// <summary>
/// Finds the see-through parts of a large picture, which cost a software renderer as much as the rest: a room's floor is a
/// diamond in its box, and a rug's box is the whole room. The picture is cut into a grid of cells, and those whose texels
/// are all clear are left out; the rest of a row goes as one quad.
/// </summary>
internal static class ClearMargins
{
    /// <summary>The grid's cells, as many as fit across and up, at most.</summary>
    public const int MostCells = 12;

    /// <summary>Smaller pictures, and thinner cells, spare too little to pay for their corners.</summary>
    private const float LeastArea = 160 * 160, CellPixels = 48;

    private const int Halvings = 3;

    /// <summary>
    /// Marks the cells of the grid over an upright quad that are wholly clear; false where there are none worth leaving out.
    /// </summary>
    /// <param name="corners">The quad's corners at fractions (0, 0), (1, 0), (1, 1) and (0, 1).</param>
    /// <param name="clear">At least <see cref="MostCells"/> squared, row after row from the bottom.</param>
    public static bool Find(ReadOnlySpan<Vertex> corners, Texture texture, Opacity opacity, Span<bool> clear, out int columns, out int rows)
    {
        (columns, rows) = (0, 0);
        var (across, up) = (corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position);
        if (across.Y != 0 || up.X != 0 || !(Math.Abs(across.X * up.Y) >= LeastArea))
            return false;

        (columns, rows) = (Math.Clamp((int)(Math.Abs(across.X) / CellPixels), 1, MostCells), Math.Clamp((int)(Math.Abs(up.Y) / CellPixels), 1, MostCells));
        if (columns * rows == 1)
            return false;

        // Filtering reads half a texel of the copy drawn beyond each point; as in what hides what, the copy is the one that
        // suits the picture's size, or the finest the card holds.
        var size = new Vector2(texture.Width, texture.Height);
        var (from, to) = (corners[0].TexturePoint * size, corners[2].TexturePoint * size);
        var texels = Vector2.Abs(to - from);
        var ratio = Math.Max(texels.X / Math.Abs(across.X), texels.Y / Math.Abs(up.Y));
        var reach = (1 << Math.Max(opacity.Halvings, Halving.LevelFor(1.01f * ratio, Halvings))) / 2f;

        var any = false;
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var (near, far) = (Vector2.Lerp(from, to, new Vector2(column, row) / new Vector2(columns, rows)),
                    Vector2.Lerp(from, to, new Vector2(column + 1, row + 1) / new Vector2(columns, rows)));
                var (low, high) = (Vector2.Min(near, far) - new Vector2(reach), Vector2.Max(near, far) + new Vector2(reach));
                const float Block = Opacity.Block;
                var isClear = opacity.IsClear(
                    (int)MathF.Floor(low.X / Block), (int)MathF.Floor(low.Y / Block), (int)MathF.Ceiling(high.X / Block), (int)MathF.Ceiling(high.Y / Block));
                clear[row * columns + column] = isClear;
                any |= isClear;
            }

        return any;
    }
}
