/*
 * Tests a Label from its layout to the vertices that a DrawList captures from the stage. The
 * constructor builds a canvas with a camera and an outlined "Play", and Draw then runs a step,
 * captures the list and returns the vertices, four to a quad. Painted reads how many glyph images
 * the engine's atlas has made, which separates laying text out from painting it and shows when
 * images are used again.
 */
using Zennora.Platform.Drawing;
using Zennora.Platform.Drawing.Batching;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.Text.Setting;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Layouts;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Text;

public sealed class LabelTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly DrawList _list;
    private readonly Label _label;

    public LabelTests()
    {
        _list = new DrawList();
        var canvas = Stage.Add(new Node("Canvas")).Add(new Canvas { Camera = Stage.Spawn<Camera>() });
        _label = new Node("Label", canvas.Node).Add(new Label { Text = "Play", Style = new TextStyle(80).Outlined(Red) });
        _label.Node.Size = new Vector2(600, 200);
        // Steps without capturing, so the label is laid out while the count of painted glyphs is
        // still 0.
        Step();
    }

    private static int Painted => Platform.Engine.Module<GlyphAtlas>().PaintedCount;

    [Fact]
    public void LayoutFollowsTheTextWithoutPaintingIt()
    {
        _label.Node.Add(new SizeFitter { FitsWidth = true, FitsHeight = true, MaxSize = new Vector2(500, 5000) });
        _label.Text = "A longer line than there is room for";
        Layout.Rebuild(_label.Node);

        Assert.Equal(500, _label.Node.Size.X);
        Assert.Equal((80, false), (_label.Block.FittedSize, _label.Block.IsClipped));
        // At size 80 a line is 96 high, which is 1.2 times the size. The height limit of 5000
        // leaves room to wrap at 500 without shrinking.
        Assert.Equal(_label.Block.LineCount * 96, _label.Node.Size.Y, 0.01);
        Assert.Equal(0, Painted);
    }

    [Fact]
    public void AllOutlinesLieBehindAllFillsInOneBatch()
    {
        uint[] tints = [.. Draw().Chunk(4).Select(quad => quad[0].Tint)];

        // Four letters give 8 outline quads and 4 fills. The tint keeps red in its lowest byte and
        // opacity in its highest, so 0xFF0000FF is opaque red.
        Assert.Equal([.. Enumerable.Repeat(0xFF0000FFu, 8), .. Enumerable.Repeat(0xFFFFFFFFu, 4)], tints);
    }

    [Fact]
    public void GreyTextSharesTheAtlasAndHiddenTextDrawsNothing()
    {
        _label.Material = Material.Grey;
        Assert.All(Draw(), vertex => Assert.Equal((byte)vertex.Tint, (byte)(vertex.Tint >> 8)));
        Assert.Equal("glyphs", _list.Batches[0].Texture.Name);

        (_label.IsRich, _label.Text) = (true, "P<alpha=#00>lay");
        // Just the P is left, with two outline quads and one fill of four vertices each.
        Assert.Equal(3 * 4, Draw().Length);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1111, 777)]
    [InlineData(2560, 1440)]
    public void AtRestAPixelOfTheAtlasIsAPixelOfTheScreen(int width, int height)
    {
        Draw();
        Screen.Resize(width, height);
        _label.Node.AnchoredPosition = new Vector2(10.3f, 7.7f);
        // The move and the new screen size need a few frames to settle before glyphs lie on whole
        // pixels.
        for (var frame = 0; frame < 6; frame++)
            Draw();

        foreach (var quad in Draw().Chunk(4))
        {
            // Corners 0 and 2 are opposite. Multiplying both axes by the width gives texels
            // because the atlas is taken to be square.
            var texels = Vector2.Abs(quad[2].TexturePoint - quad[0].TexturePoint) * _list.Batches[0].Texture.Width;
            Assert.True(Vector2.Distance(texels, quad[2].Position - quad[0].Position) < 0.01f);
            Assert.True(Vector2.Distance(quad[0].Position, Vector2.Round(quad[0].Position)) < 0.01f);
        }
    }

    [Fact]
    public void APopPaintsAFewSizesOnceEvenOnAFastDisplay()
    {
        Pop();
        var painted = Painted;
        // The pop runs through 15 different scales. Painting four letters anew for each would make
        // at least 60 images, well above the bound of 4 * 2 * 4 = 32.
        Assert.InRange(painted, 1, 4 * 2 * "Play".Length);

        Step(30);
        Pop();
        Assert.Equal(painted, Painted);

        void Pop()
        {
            for (var frame = 1; frame <= 30; frame++)
            {
                // Grows from 0.1 to 1.1 in 11 frames, then falls by 0.02 a frame until it rests at
                // 1 from frame 16.
                _label.Node.LocalScale = new Vector2(frame <= 11 ? frame / 10f : Math.Max(1, 1.32f - frame / 50f));
                Draw();
                // A second capture without a step stands for a display that draws faster than the
                // engine steps.
                _list.Capture();
            }
        }
    }

    [Fact]
    public void AFullAtlasStartsAgainAndKeepsDrawing()
    {
        var first = Draw().Length;
        var texture = _list.Batches[0].Texture;
        for (var size = 200; size < 500; size += 10)
        {
            _label.Node.Size = default;
            _label.Style = _label.Style with { Size = size };
            // An equal vertex count at each of the 30 sizes shows that no glyph is lost in the
            // frame where the atlas starts again.
            Assert.Equal(first, Draw().Length);
        }

        Assert.NotSame(texture, _list.Batches[0].Texture);
    }

    [Fact]
    public void UnchangedTextAllocatesNothing()
    {
        _label.Node.Add(new SizeFitter { FitsWidth = true, FitsHeight = true });
        // Run makes no separate change to this label, so it covers text in the world that simply
        // stays.
        Stage.Add(new Node("Sign")).Add(new WorldLabel { Text = "12" });
        Run();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The Run before the measurement takes the one-time allocations, so this one shows what a
        // settled frame costs on this thread.
        Run();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                _label.Text = "Play";
                Step();
                _list.Capture();
            }
        }
    }

    private Vertex[] Draw()
    {
        Step();
        _list.Capture();
        return [.. _list.Batches.ToArray().SelectMany(batch => batch.Vertices)];
    }
}
