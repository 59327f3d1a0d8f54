using Zennora.Platform.Drawing;
using Zennora.Platform.Drawing.Batching;
using Zennora.Platform.Geometry;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Drawing;

public sealed class OcclusionTests : EngineTest
{
    private static readonly Matrix3x2 InPlace = Matrix3x2.Identity;

    private readonly DrawList _list;

    public OcclusionTests() => _list = new DrawList();

    private static float AreaOf(IEnumerable<Vertex> vertices) =>
        vertices.Chunk(4).Sum(q => Math.Abs(Vector2.Cross(q[2].Position - q[0].Position, q[3].Position - q[1].Position)) / 2);

    private IEnumerable<Vertex> Of(string texture) =>
        _list.Batches.ToArray().Where(batch => batch.Texture.Name == texture).SelectMany(batch => batch.Vertices);

    [Fact]
    public void SquaresAreOpaqueOnlyWhereEveryTexelIs()
    {
        // 20 by 16 texels: three columns of squares, the last only four texels wide; one texel of the second is see-through.
        var opacity = Opacity.Of(Pixels(20, 16, (9, 3)), 20, 16, 0, (0, 0, 20, 16));
        Assert.Equal((3, 2), (opacity.Columns, opacity.Rows));
        Assert.True(opacity.IsOpaque(0, 0, 1, 2));
        Assert.False(opacity.IsOpaque(0, 0, 2, 1));
        Assert.True(opacity.IsOpaque(0, 1, 3, 2));
        Assert.True(opacity.IsOpaque(2, -5, 9, 9));
        Assert.False(opacity.IsOpaque(1, 1, 1, 2));

        // Halved once, a square is four texels of the copy.
        var halved = Opacity.Of(Pixels(10, 8, (4, 1)), 20, 16, 1, (0, 0, 20, 16));
        Assert.False(halved.IsOpaque(1, 0, 2, 1));
        Assert.True(halved.IsOpaque(0, 0, 1, 2));
        Assert.True(halved.IsOpaque(2, 0, 3, 2));

        // Made for the part that the card holds, it knows nothing of the rest.
        var part = Opacity.Of(Pixels(20, 16, null), 20, 16, 0, (8, 0, 12, 16));
        Assert.True(part.IsOpaque(1, 0, 3, 2));
        Assert.False(part.IsOpaque(0, 0, 2, 2));

        // Clear squares have no texel that shows; beyond the edges the sampler repeats the squares along them.
        var faint = new byte[16 * 16 * 4];
        faint[(3 * 16 + 12) * 4 + 3] = 1;
        var clear = Opacity.Of(faint, 16, 16, 0, (0, 0, 16, 16));
        Assert.True(clear.IsClear(0, 0, 1, 2));
        Assert.False(clear.IsClear(1, 0, 2, 1));
        Assert.True(clear.IsClear(-3, 1, 1, 9));
        Assert.False(clear.IsClear(5, -5, 9, 1));
        Assert.False(clear.IsOpaque(0, 0, 1, 1));
    }

    [Fact]
    public void AnOpaquePictureDropsWhatIsWhollyUnderItAndCutsWhatReachesOut()
    {
        var under = Picture("under", 100, 100, opaque: false);
        _list.Sprite(under, InPlace, new Rect(20, 20, 50, 50), Color.White);
        _list.Sprite(under, InPlace, new Rect(150, 50, 100, 100), Color.White);
        _list.Sprite(Picture("paper", 64, 64), InPlace, new Rect(0, 0, 200, 200), Color.White);

        // The paper reaches its texture's edges, where the sampler repeats them: it hides all but a pixel round its edge.
        Assert.Equal(51 * 100, AreaOf(Of("under")), 1);
        Assert.Equal(200 * 200, AreaOf(Of("paper")), 1);
        Assert.All(Of("under"), vertex =>
        {
            Assert.True(vertex.Position.X >= 199 - 1e-3f);
            var expected = new Vector2(vertex.Position.X - 150, 150 - vertex.Position.Y) / 100;
            Assert.True(Vector2.Distance(expected, vertex.TexturePoint) < 1e-5f, $"{vertex.TexturePoint} at {vertex.Position}");
        });
        Assert.Equal("under paper", string.Join(' ', _list.Batches.ToArray().Select(batch => batch.Texture.Name)));
    }

    [Fact]
    public void TheStripsOfACutPictureMeetWithoutAGapOrAnOverlap()
    {
        // A picture larger than the paper on every side leaves a frame of four strips around it.
        _list.Sprite(Picture("under", 100, 100, opaque: false), InPlace, new Rect(0, 0, 400, 300), Color.White);
        _list.Sprite(Picture("paper", 64, 64), InPlace, new Rect(100, 100, 200, 100), Color.White);
        Assert.Equal(400 * 300 - 198 * 98, AreaOf(Of("under")), 1);
    }

    [Theory]
    [InlineData(64, 128, 0, 18, 110)]
    [InlineData(64, 128, 1, 19, 109)]
    [InlineData(64, 256, 0, 35, 221)]
    [InlineData(512, 128, 0, 3.5f, 124.5f)]
    public void OnlyTheOpaqueInsideOfATextureHides(int texels, int side, int halvings, float from, float to)
    {
        // A texture with a see-through ring of one square. Filtering reads half a texel of the copy drawn beyond the point it
        // samples: of the finest copy held, or of a coarser one that a small picture is drawn from. The last is drawn from
        // the copy halved twice, which reads two texels further: from (8 + 2) / 4 to (504 - 2) / 4, a pixel inside that.
        _list.Sprite(Picture("under", 100, 100, opaque: false), InPlace, new Rect(0, 0, 300, 300), Color.White);
        _list.Sprite(Picture("framed", texels, texels, ring: 8, halvings: halvings), InPlace, new Rect(0, 0, side, side), Color.White);
        Assert.Equal(300 * 300 - (to - from) * (to - from), AreaOf(Of("under")), 1);
    }

    [Fact]
    public void AFramesEdgeHidesBesideItsShadowHoweverShortItsTextureIs()
    {
        // The left side of a frame: a shadow of two squares, then opaque; two squares high, stretched along the window. The
        // shadow's corners in the top and bottom rows are the shadow's to answer for, not theirs.
        _list.Sprite(Picture("under", 100, 100, opaque: false), InPlace, new Rect(0, 0, 300, 300), Color.White);
        _list.Sprite(Picture("edge", 64, 16, shadow: 16), InPlace, new Rect(0, 0, 64, 300), Color.White);

        // Half a texel past the shadow, less a pixel kept clear of each edge.
        Assert.Equal(300 * 300 - (63 - 17.5f) * 298, AreaOf(Of("under")), 1);
    }

    public static TheoryData<string> NeverHide => ["translucent tint", "additive", "dissolving", "see-through texel", "unknown texture", "turned"];

    [Theory]
    [MemberData(nameof(NeverHide))]
    public void PicturesThatMayLetWhatIsUnderThemShowHideNothing(string how)
    {
        var paper = how switch
        {
            "see-through texel" => Picture("paper", 64, 64, clear: (30, 30)),
            "unknown texture" => Picture("paper", 64, 64, opaque: false),
            _ => Picture("paper", 64, 64),
        };
        var color = how == "translucent tint" ? Color.White.WithAlpha(0.99f) : Color.White;
        Material? material = how switch
        {
            "additive" => Material.Additive,
            "dissolving" => Material.Default with { Dissolve = 0.01f },
            _ => null,
        };
        var turned = how == "turned" ? Matrix3x2.CreateRotation(0.01f, new Vector2(100, 100)) : InPlace;

        _list.Sprite(Picture("under", 100, 100, opaque: false), InPlace, new Rect(50, 50, 100, 100), Color.White);
        _list.Sprite(paper, turned, new Rect(0, 0, 200, 200), color, material);
        Assert.Equal(100 * 100, AreaOf(Of("under")), 1);
    }

    [Fact]
    public void WhatIsDrawnAfterAnOccluderStaysOnTopOfIt()
    {
        var icon = Picture("icon", 100, 100);
        _list.Sprite(icon, InPlace, new Rect(10, 10, 50, 50), Color.White);
        _list.Sprite(Picture("paper", 64, 64), InPlace, new Rect(0, 0, 200, 200), Color.White);
        _list.Sprite(icon, InPlace, new Rect(20, 20, 50, 50), Color.White);
        Assert.Equal("paper icon", string.Join(' ', _list.Batches.ToArray().Select(batch => batch.Texture.Name)));
        Assert.Equal(50 * 50, AreaOf(Of("icon")), 1);

        // Asked again after more pictures, the list still holds them all.
        _list.Sprite(icon, InPlace, new Rect(300, 300, 10, 10), Color.White);
        Assert.Equal(50 * 50 + 10 * 10, AreaOf(Of("icon")), 1);
    }

    [Fact]
    public void ALargePictureLeavesOutItsSeeThroughCells()
    {
        // 256 texels with a clear ring of 64, over 600 pixels: a grid of 12 by 12 cells of 21.3 texels. A cell is left out
        // when what filtering reads for it, half a texel further, is all clear: the outer two on each side.
        var ringed = Picture("ringed", 256, 256, ring: 64);
        _list.Sprite(ringed, InPlace, new Rect(0, 0, 600, 600), Color.White);
        Assert.Equal(8 * 50 * (8 * 50), AreaOf(Of("ringed")), 1);
        Assert.Single(_list.Batches.ToArray());
        Assert.All(Of("ringed"), vertex =>
        {
            Assert.InRange(vertex.Position.X, 100 - 1e-3f, 500 + 1e-3f);
            Assert.True(Vector2.Distance(new Vector2(vertex.Position.X, 600 - vertex.Position.Y) / 600, vertex.TexturePoint) < 1e-5f);
        });

        // The host still hears of the whole of it.
        var whole = _list.Unseen.Batches.ToArray().Single().Vertices;
        Assert.Equal(600 * 600, AreaOf(whole), 1);

        // Small, it is drawn whole.
        _list.Clear(Color.Black);
        _list.Sprite(ringed, InPlace, new Rect(0, 0, 150, 150), Color.White);
        Assert.Equal(150 * 150, AreaOf(Of("ringed")), 1);
    }

    [Fact]
    public void RefillingTheListAllocatesNothing()
    {
        var (under, paper) = (Picture("under", 256, 256, ring: 64), Picture("paper", 64, 64));
        for (var frame = 0; frame < 3; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _list.Clear(Color.Black);
            _list.Sprite(under, InPlace, new Rect(0, 0, 600, 600), Color.White);
            _list.Sprite(under, InPlace, new Rect(100, 100, 300, 300), Color.White.WithAlpha(0.5f));
            _list.Sprite(paper, InPlace, new Rect(200, 200, 300, 300), Color.White);
            _ = _list.Batches;
            if (frame == 2)
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    private static Sprite Picture(
        string name, int width, int height, bool opaque = true, (int X, int Y)? clear = null, int ring = 0, int halvings = 0,
        int shadow = 0)
    {
        var texture = new Texture(name, width, height, () => []);
        if (opaque)
        {
            var (across, down, edge) = (width >> halvings, height >> halvings, ring >> halvings);
            var pixels = Pixels(across, down, clear);
            for (var y = 0; y < down; y++)
                for (var x = 0; x < across; x++)
                    if (x < Math.Max(edge, shadow >> halvings) || y < edge || x >= across - edge || y >= down - edge)
                        pixels.AsSpan((y * across + x) * 4, 4).Clear();
            texture.Opacity = Opacity.Of(pixels, width, height, halvings, (0, 0, width, height));
        }

        return new Sprite(name, texture);
    }

    private static byte[] Pixels(int width, int height, (int X, int Y)? clear)
    {
        var pixels = Enumerable.Repeat((byte)255, width * height * 4).ToArray();
        if (clear is var (x, y))
            pixels[(y * width + x) * 4 + 3] = 254;
        return pixels;
    }
}
