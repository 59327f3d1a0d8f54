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
        var opacity = Opacity.Of(Pixels(20, 16, (9, 3)), 20, 16, 0);
        Assert.Equal((3, 2), (opacity.Columns, opacity.Rows));
        Assert.True(opacity.IsOpaque(0, 0, 1, 2));
        Assert.False(opacity.IsOpaque(0, 0, 2, 1));
        Assert.True(opacity.IsOpaque(0, 1, 3, 2));
        Assert.True(opacity.IsOpaque(2, -5, 9, 9));
        Assert.False(opacity.IsOpaque(1, 1, 1, 2));

        // Halved once, a square is four texels of the copy.
        var halved = Opacity.Of(Pixels(10, 8, (4, 1)), 20, 16, 1);
        Assert.False(halved.IsOpaque(1, 0, 2, 1));
        Assert.True(halved.IsOpaque(0, 0, 1, 2));
        Assert.True(halved.IsOpaque(2, 0, 3, 2));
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

    [Fact]
    public void OnlyTheOpaqueInsideOfATextureHides()
    {
        // A texture with a see-through ring of one square: what filtering reads from it reaches half a square further in.
        var framed = Picture("framed", 64, 64, ring: 8);
        var under = Picture("under", 100, 100, opaque: false);
        _list.Sprite(under, InPlace, new Rect(30, 30, 60, 60), Color.White);
        _list.Sprite(under, InPlace, new Rect(0, 0, 60, 60), Color.White);
        _list.Sprite(framed, InPlace, new Rect(0, 0, 128, 128), Color.White);

        // Hidden: from 2 * (8 + 4) + 1 = 25 to 2 * (56 - 4) - 1 = 103; the first picture wholly, the second in part.
        Assert.Equal(60 * 60 - 35 * 35, AreaOf(Of("under")), 1);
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

    private static Sprite Picture(string name, int width, int height, bool opaque = true, (int X, int Y)? clear = null, int ring = 0)
    {
        var texture = new Texture(name, width, height, () => []);
        if (opaque)
        {
            var pixels = Pixels(width, height, clear);
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                    if (x < ring || y < ring || x >= width - ring || y >= height - ring)
                        pixels[(y * width + x) * 4 + 3] = 0;
            texture.Opacity = Opacity.Of(pixels, width, height, 0);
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
