/*
 * Draws a grid of sprites that differ only in how they are drawn. Show spawns a camera, then gives
 * each sprite the same picture and a cell of the grid, and finally hands it to its entry in
 * Samples, which changes what it wants to show.
 */
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Playtest.Staging;

/// <summary>Each way of drawing a sprite, side by side, to see at a glance what a change to the renderer does.</summary>
public static class TestCard
{
    private const int Columns = 6;
    private const float Pitch = 2.8f;

    /// <summary>
    /// The order here is the order on screen, row by row from the top left. The first entry changes
    /// nothing and serves as the plain sprite to compare with.
    /// </summary>
    private static readonly Action<SpriteRenderer>[] Samples =
    [
        _ => { },
        sprite => sprite.Material = Material.Grey,
        sprite => sprite.Material = Material.Additive,
        sprite => sprite.Color = Color.White.WithAlpha(0.5f),
        sprite => sprite.Material = Material.Default with { Dissolve = 0.5f },
        sprite => sprite.Material = Material.Default with { Blur = 1 },
        sprite => sprite.Node.LocalScale = new Vector2(0.2f),
        sprite => (sprite.FlipY, sprite.Node.LocalAngle) = (true, 20),
        sprite => (sprite.Sprite, sprite.Size) = (Art.Get("kit/button_go"), new Vector2(2.6f, 1.9f)),
        sprite => Mask(sprite, MaskShape.Box),
        sprite => Mask(sprite, MaskShape.Ellipse),
        Wave,
    ];

    public static void Show()
    {
        Stage.Spawn<Camera>().Background = Color.Hex(0x2c2f63);
        for (var i = 0; i < Samples.Length; i++)
        {
            var sprite = Stage.Spawn<SpriteRenderer>($"Sample{i}");
            sprite.Sprite = Art.Get("kit/life");
            // Centres six columns around zero. Index 0 lands at (-7, 1.4) and index 7 at (-4.2,
            // -1.4); the integer division picks the row.
            sprite.Node.Position = new Vector2(i % Columns - (Columns - 1) / 2f, 0.5f - i / Columns) * Pitch;
            // Comes last, because samples may replace the picture, and Wave reads the position set
            // above.
            Samples[i](sprite);
        }
    }

    private static void Mask(SpriteRenderer sprite, MaskShape shape)
    {
        sprite.IsMasked = true;
        sprite.Node.Add<SortingGroup>();
        // A child of the sprite's node, so it moves along with it. The tilt and the unequal sides
        // make the mask's own angle visible.
        new Node("Mask", sprite.Node) { LocalAngle = 30 }.Add(new SpriteMask { Shape = shape, Size = new Vector2(1.1f, 0.6f) });
    }

    private static void Wave(SpriteRenderer sprite)
    {
        // Leaves only the line to be seen.
        sprite.Sprite = null;
        var line = sprite.Node.Add(new LineRenderer { StartWidth = 0.3f, EndWidth = 0, EndColor = Color.Hex(0xffc928) });
        // Gives 25 points, from -1.2 to 1.2 across. The sprite's position is added to each, so it
        // must be set before this runs.
        for (var i = -12; i <= 12; i++)
            line.Points.Add(sprite.Node.Position + new Vector2(i / 10f, Maths.Direction(i * 20).Y / 2));
    }
}
