/*
 * Builds two scenes straight on the stage, without a game: a field of sprites and a long scrolling
 * list. BenchScenes names them, and BenchRun shows one per process before it measures frames.
 * ShowSprites takes its count and layout from Floor, so that the two figures can be compared.
 * ScrollList runs before each step and needs the area that ShowList has made.
 */
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.Time;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;

namespace Zennora.Playtest.Bench;

/// <summary>Scenes that load the engine alone, so that its cost can be told from the game's.</summary>
internal static class StressScenes
{
    private const int Rows = 200;
    private const float RowHeight = 170;

    private static readonly string[] Icons = ["kit/coin", "kit/life", "kit/key", "kit/star"];

    /// <summary>What the floor draws, as nodes.</summary>
    public static void ShowSprites()
    {
        var camera = Stage.Spawn<Camera>();
        // Half the height as size and the screen's centre as position make one unit a pixel, so
        // Floor.PlaceOf fits as it is.
        camera.Size = Screen.Height / 2f;
        camera.Node.Position = Screen.Size / 2;

        Add(Art.Get("kit/glow"), Screen.Size / 2, Screen.Size);
        // PlaceOf gives a corner but a node is placed by its centre, hence half a side more:
        // sprite 26 has its corner at (50, 43) and its centre at (82, 75).
        for (var i = 0; i < Floor.Sprites; i++)
            Add(Art.Get(Icons[i % Icons.Length]), Floor.PlaceOf(i) + new Vector2(Floor.SpriteSide / 2f), new Vector2(Floor.SpriteSide));

        static void Add(Sprite picture, Vector2 center, Vector2 size)
        {
            // The scale brings any picture to the wanted size: one 128 units wide, shown at 64,
            // gets 0.5.
            var sprite = Stage.Spawn<SpriteRenderer>();
            (sprite.Sprite, sprite.Node.Position, sprite.Node.LocalScale) = (picture, center, size / picture.Bounds.Size);
        }
    }

    /// <summary>A window with a long list whose rows alternate pictures and text.</summary>
    public static void ShowList()
    {
        Stage.Spawn<Camera>().Background = Color.Hex(0x2c2f63);
        var window = Picture(Stage.Spawn<Canvas>().Node, "kit/frame_teal", default, new Vector2(1700, 1360));
        var viewport = new Node("Viewport", window) { Size = new Vector2(1520, 1160) };
        var top = new Vector2(0.5f, 1);
        // Anchor and pivot at the top make the rows hang from the viewport's upper edge, 34000
        // units down in a view of 1160.
        var content = new Node("Rows", viewport) { AnchorMin = top, AnchorMax = top, Pivot = top };
        content.Size = new Vector2(1520, Rows * RowHeight);
        viewport.Add<RectClip>();
        viewport.Add(new ScrollArea { Content = content });

        for (var i = 0; i < Rows; i++)
        {
            // Offsets count from the middle of the content: the first row is at 99.5 x 170 =
            // 16915, the last at -16915. A height 10 below the pitch leaves the gap.
            var row = Picture(content, "kit/row", new Vector2(0, ((Rows - 1) / 2f - i) * RowHeight), new Vector2(1500, RowHeight - 10));
            Picture(row, Icons[i % Icons.Length], new Vector2(-650, 0), new Vector2(120));
            Write(row, $"Player number {i + 1}", -200);
            Write(Picture(row, "kit/button_go", new Vector2(520, 0), new Vector2(380, 130)), $"{(Rows - i) * 137}", 0);
        }
    }

    /// <summary>
    /// Goes by frames, not seconds, so a slow run scrolls through the same rows as a fast one; 600
    /// frames move it by 0.2.
    /// </summary>
    public static void ScrollList() => Stage.Find<ScrollArea>()!.VerticalPosition = 1 - Clock.Frame / 3000f;

    private static Node Picture(Node parent, string sprite, Vector2 position, Vector2 size)
    {
        // The node is named by what follows the slash, "coin" for "kit/coin"; without a slash,
        // IndexOf gives -1 and the whole name stays.
        var node = new Node(sprite[(sprite.IndexOf('/') + 1)..], parent) { AnchoredPosition = position, Size = size };
        node.Add(new Image { Sprite = Art.Get(sprite) });
        return node;
    }

    private static void Write(Node parent, string text, float x) =>
        new Node("Text", parent) { AnchoredPosition = new Vector2(x, 0), Size = new Vector2(700, 100) }
            .Add(new Label { Text = text, Style = new TextStyle(56).Outlined(Color.Hex(0x0e5c70)) });
}
