/*
 * Checks the list that turns sprites into batches of textured quads. Some tests add sprites
 * directly and others build a scene and call Capture, which fills the list from its cameras and
 * renderers. Both kinds then read the finished batches through Vertices, Order and Area, which
 * flatten them to corners, texture names in drawing order and covered pixels. Each picture's
 * texture bears its own name, so Order shows directly what was drawn and when.
 */
using CsCheck;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Zennora.Platform.Drawing.Batching;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Drawing;

public sealed class DrawListTests : EngineTest
{
    private static readonly Matrix3x2 InPlace = Matrix3x2.Identity;

    private readonly DrawList _list;

    public DrawListTests() => _list = new DrawList();

    private List<Vertex> Vertices => [.. _list.Batches.ToArray().SelectMany(batch => batch.Vertices)];

    private string Order => string.Join(' ', _list.Batches.ToArray().Select(batch => batch.Texture.Name));

    /// <summary>
    /// Four vertices make a quad, whose area is half the cross product of its diagonals. For a
    /// square of 100 the diagonals give 20000, so 10000.
    /// </summary>
    private float Area => Vertices.Chunk(4).Sum(q => Math.Abs(Vector2.Cross(q[2].Position - q[0].Position, q[3].Position - q[1].Position)) / 2);

    [Fact]
    public void BatchingNeverChangesWhichOfTwoOverlappingPicturesIsOnTop()
    {
        Sprite[] sprites = [Picture("a"), Picture("b"), Picture("c")];
        // Only three textures are used, so that there is much to merge and many chances to reorder
        // wrongly.
        var pictures = Gen.Select(Gen.Int[0, 2], Gen.Int[0, 1000], Gen.Int[0, 500], Gen.Int[1, 200])
            .Select((sprite, x, y, side) => (Sprite: sprites[sprite], Area: new Rect(x, y, side, side)));

        pictures.Array[2, 60].Sample(given =>
        {
            // The samples share this one list, so it is emptied for each, and Sample is held to
            // one thread.
            _list.Clear(Color.Black);
            for (var i = 0; i < given.Length; i++)
                _list.Sprite(given[i].Sprite, InPlace, given[i].Area, Color.Hex((uint)i << 16));

            // Each tint carries the picture's index, at most 59 and so within a byte. Reading it
            // back gives the order of drawing, in which a later picture may come first only if the
            // two do not overlap.
            var drawn = Vertices.Chunk(4).Select(quad => (int)(byte)quad[0].Tint).ToList();
            Assert.Equal(given.Length, drawn.Count);
            for (var i = 0; i < drawn.Count; i++)
                Assert.DoesNotContain(drawn[..i], under => under > drawn[i] && given[under].Area.Overlaps(given[drawn[i]].Area));
        }, threads: 1);
    }

    [Fact]
    public void AGridThatAlternatesTexturesTakesOneCallForEach()
    {
        Sprite[] layers = [Picture("slot"), Picture("icon"), Picture("text")];
        // Cells are 70 apart and 50 wide, so they never touch and 300 sprites can merge into three
        // batches. Within a cell the layers overlap and must keep their order.
        for (var cell = 0; cell < 100; cell++)
            foreach (var layer in layers)
                _list.Sprite(layer, InPlace, new Rect(cell % 10 * 70, cell / 10 * 70, 50, 50), Color.White);
        Assert.Equal("slot icon text", Order);
    }

    [Fact]
    public void ClipsNestAndCutThePictureWithoutSquashingIt()
    {
        _list.PushClip(new Rect(0, 0, 50, 100));
        // The clips meet in x 25 to 50 and y 75 to 100, hence the area of 25 by 25.
        _list.PushClip(new Rect(25, 75, 100, 100));
        _list.Sprite(Picture("a"), InPlace, new Rect(0, 0, 100, 100), Color.White);
        Assert.Equal(25 * 25, Area);
        // Texture points follow the position, with y running the other way: the corner at (25, 75)
        // reads (0.25, 0.25).
        Assert.All(Vertices, vertex => Assert.Equal(new Vector2(vertex.Position.X, 100 - vertex.Position.Y) / 100, vertex.TexturePoint));

        _list.PopClip();
        _list.Sprite(Picture("outside"), InPlace, new Rect(60, 0, 10, 10), Color.White);
        _list.PopClip();
        _list.Sprite(Picture("off screen"), InPlace, new Rect(-20, 0, 10, 10), Color.White);
        _list.Sprite(Picture("not a number"), InPlace, new Rect(float.NaN, 0, 10, 10), Color.White);
        _list.Sprite(Picture("b"), InPlace, new Rect(60, 0, 10, 10), Color.White);
        Assert.Equal("a b", Order);
    }

    /// <summary>
    /// At 200 wide the borders of 10 and 30 leave cuts at 10 and 170. At 20 wide they need 40, so
    /// both are halved to 5 and 15, and the middle vanishes.
    /// </summary>
    [Theory]
    [InlineData(200, new float[] { 0, 10, 170, 200 })]
    [InlineData(20, new float[] { 0, 5, 20 })]
    public void ANineSliceKeepsItsBorderUnlessThereIsNoRoom(float width, float[] cuts)
    {
        _list.NineSlice(Picture("a") with { Border = new Insets(10, 20, 30, 40) }, InPlace, new Rect(0, 0, width, 100), Color.White);
        Assert.Equal(cuts, Vertices.Select(vertex => vertex.Position.X).Distinct().Order());
        Assert.Equal(width * 100, Area);
        Assert.Contains(Vertices, vertex => vertex.Position.Y == 20 && Math.Abs(vertex.TexturePoint.Y - 0.8f) < 1e-5f);
    }

    /// <summary>
    /// Each name is the place in which the picture must be drawn, while the calls come in another
    /// order.
    /// </summary>
    [Fact]
    public void OrderIsCameraThenLayerThenOrderThenDepthThenTreeWithGroupsAsOne()
    {
        SortingLayers.Define(SortingLayers.Default, "Top");
        Stage.Add(new Node("over")).Add(new Camera { Depth = 1, LayerMask = 1 << 5 });
        Stage.Add(new Node("world")).Add(new Camera { LayerMask = 1 });

        Show("8").Node.Layer = 5;
        Show("7", order: -9).SortingLayer = "Top";
        Show("6", order: 2);
        // The group's order of 1 puts its children between the ungrouped 0 and 2. Their own 100
        // and -100 only sort them against each other.
        var group = Stage.Add(new Node("group")).Add(new SortingGroup { SortingOrder = 1 }).Node;
        Show("5", order: 100, group);
        Show("4", order: -100, group);
        Show("2");
        Show("3");
        // Added last but drawn first: with equal layer and order, the greater Z lies further back.
        Show("1").Node.Z = 1;
        Show("hidden").Enabled = false;

        _list.Capture();
        Assert.Equal("1 2 3 4 5 6 7 8", Order);
    }

    /// <summary>
    /// The mask's range runs from 1, excluded, to 3, included. Where it opens, its 0.5 by 0.5
    /// square shows an area of 0.25, which mirroring and turning must not change.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, false, 0.25f)]
    [InlineData(3, false, 0.25f)]
    [InlineData(4, false, 0)]
    [InlineData(2, true, 0)]
    public void AMaskOpensOnlyForItsRangeAndGroup(int order, bool inOtherGroup, float shown)
    {
        var camera = Stage.Spawn<Camera>();
        var mask = Stage.Add(new Node("mask") { LocalScale = new Vector2(-1, 1), LocalAngle = 30 }).Add<SpriteMask>();
        mask.Size = new Vector2(0.5f);
        (mask.BackSortingLayer, mask.BackSortingOrder) = (SortingLayers.Default, 1);
        (mask.FrontSortingLayer, mask.FrontSortingOrder) = (SortingLayers.Default, 3);
        Show("a", order, inOtherGroup ? Stage.Spawn<SortingGroup>().Node : null).IsMasked = true;

        _list.Capture();
        Assert.Equal(shown, Area / (camera.PixelsPerUnit * camera.PixelsPerUnit), 0.001f);
    }

    [Fact]
    public void ATrailFollowsItsNodeAndFadesWhenItRests()
    {
        Stage.Spawn<Camera>();
        var trail = Stage.Spawn<TrailRenderer>();
        for (var x = 0; x < 4; x++)
        {
            trail.Node.Position = new Vector2(x, 0);
            Step();
        }

        _list.Capture();
        // World x 0 falls on pixel 640, and the three units travelled take 72 pixels each.
        Assert.Equal((640, 640 + 3 * 72), (Vertices.Min(vertex => vertex.Position.X), Vertices.Max(vertex => vertex.Position.X)));

        StepSeconds(1);
        _list.Capture();
        Assert.Empty(Vertices);
    }

    [Fact]
    public void CapturingAgainAllocatesNothing()
    {
        Stage.Spawn<Camera>();
        var group = Stage.Spawn<SortingGroup>().Node;
        group.Add(new SpriteMask { Shape = MaskShape.Ellipse, Size = Vector2.One });
        // The orders run against the tree, so the sorting has real work to do.
        for (var i = 0; i < 50; i++)
            Show("a", -i, group).IsMasked = true;
        Show("b").Material = new Material("All", IsGrey: true) { Blur = 0.5f, Dissolve = 0.5f };
        // The first captures may still allocate while storage grows; only the third is measured.
        _list.Capture();
        _list.Capture();

        var before = GC.GetAllocatedBytesForCurrentThread();
        _list.Capture();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void APictureSurvivesPngAndABrokenFileIsRefused()
    {
        // The second pixel is half-transparent and premultiplied, so its values must survive the
        // conversion both ways.
        byte[] pixels = [255, 0, 0, 255, 0, 128, 0, 128];
        var png = Png.Write(new Texture("a", 2, 1, () => pixels));
        Assert.Equal(pixels, Png.Read(png)!.ReadPixels());
        Assert.Null(Png.Read(png[..45]));
        Assert.Null(Png.Read([]));
    }

    /// <summary>
    /// The texture supplies no pixels, as these tests need only its name and size. A side of 100
    /// makes texture points easy to work out.
    /// </summary>
    private static Sprite Picture(string name) => new(name, new Texture(name, 100, 100, () => []));

    private static SpriteRenderer Show(string name, int order = 0, Node? parent = null) =>
        (parent == null ? Stage.Add(new Node(name)) : new Node(name, parent)).Add(new SpriteRenderer { Sprite = Picture(name), SortingOrder = order });
}
