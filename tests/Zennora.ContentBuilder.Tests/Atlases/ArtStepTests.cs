/*
 * Tests how SVG sheets become atlas sprites, and how faults in sheets and in sprite names used by
 * code are reported. The constructor writes a palette and shared definitions into the test's
 * repository. Drawing tests pass symbols to Sprites, which builds them and reads the atlas back,
 * then compare stored pixels through Pixels. Fault tests write a sheet themselves and look at the
 * errors' file, line and text.
 */
using Zennora.ContentBuilder.Atlases;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;

namespace Zennora.ContentBuilder.Tests.Atlases;

public sealed class ArtStepTests : BuilderTest
{
    private const string Square = """<symbol id="square" viewBox="0 0 8 8"/>""";

    public ArtStepTests()
    {
        // A row is a name and three colours. The tests read {dark} as the third: 800000 for red,
        // 000080 for blue.
        Write("content/art/palette.txt", "red #ff8080 #ff0000 #800000\nblue #0000ff #0000ff #000080");
        // Larger than any viewBox used here, so a use of #fill covers the whole sprite.
        Write("content/art/defs.svg", """<svg><defs><rect id="fill" width="9999" height="9999"/></defs></svg>""");
    }

    [Fact]
    public void DrawsVariantsWithSharedDefinitionsAndKeepsTheirSettings()
    {
        var sprites = Sprites("""
            <symbol id="cube_{name}" data-each="red blue" viewBox="0 0 40 20" data-slice="1 2 3 4" data-pivot=".5 0"
                    data-ppu="140" data-scale=".5">
              <use href="#fill" fill="{dark}"/><rect width="40" height="10" fill="url(#blue)"/>
            </symbol>
            """);

        // The name is the sheet's folder plus the id, with {name} filled in from data-each in the
        // order given.
        Assert.Equal(["toys/cube_red", "toys/cube_blue"], sprites.Select(sprite => sprite.Name));
        var red = sprites[0];
        // Scale .5 halves the stored region to 20 by 10, while Size stays in viewBox units.
        Assert.Equal((new Vector2(40, 20), new Vector2(20, 10)), (red.Size, red.Region.Size));
        Assert.Equal((new Insets(1, 2, 3, 4), new Vector2(0.5f, 0), 140), (red.Border, red.Pivot, red.PixelsPerUnit));
        // Points are stored pixels. The rect fills the upper 10 of 20 units, so row 0 shows its
        // blue and row 9, near unit 18, shows the dark fill beneath.
        Assert.Equal(["0000FFFF", "800000FF"], Pixels(red, new(10, 0), new(10, 9)));
        Assert.Equal(["000080FF"], Pixels(sprites[1], new Vector2(10, 9)));
    }

    [Fact]
    public void EverySpriteKeepsItsOwnColourOutToItsMarginOnWhicheverPage()
    {
        // Heights come from side * 3 / 4 + 1 in whole numbers: 2500 gives 1876, and 1 gives 1
        // where it would otherwise be 0.
        int[] sides = [2500, 1500, 1500, 701, 333, 64, 5, 1];
        var sprites = Sprites(string.Concat(sides.Select((side, n) =>
            $"""<symbol id="s{n}" viewBox="0 0 {side} {side * 3 / 4 + 1}"><use href="#fill" fill="#0000{n}0"/></symbol>""")));

        Assert.Equal(3, sprites.DistinctBy(sprite => sprite.Texture).Count());
        Assert.All(sprites, (sprite, n) =>
        {
            // Reaches four pixels past each edge: a width of 5 ends at pixel 4, and 5 + 3 = 8 is
            // the fourth beyond. One distinct colour over the four corners means that no neighbour
            // or blank shows there.
            var (min, max) = (new Vector2(-4), sprite.Region.Size + new Vector2(3));
            Assert.Equal([$"0000{n}0FF"], Pixels(sprite, min, max, new(min.X, max.Y), new(max.X, min.Y)).Distinct());
        });
    }

    [Fact]
    public void SpritesStoredAtOneDensityShareTheirPagesWhenThereAreEnoughOfThem()
    {
        var sprites = Sprites("""
            <symbol id="sofa" viewBox="0 0 1100 1000"><use href="#fill" fill="#ff0000"/></symbol>
            <symbol id="floor" viewBox="0 0 2200 2000" data-scale=".5"><use href="#fill" fill="#00ff00"/></symbol>
            <symbol id="crumb" viewBox="0 0 40 40" data-scale=".25"><use href="#fill" fill="#0000ff"/></symbol>
            <symbol id="cup" viewBox="0 0 40 40"><use href="#fill" fill="#ff0000"/></symbol>
            """).ToDictionary(sprite => sprite.Name["toys/".Length..]);

        // Sofa and floor are both stored at 1100 by 1000, but at densities 1 and 0.5, so they must
        // not share. The crumb asks for .25 and still lands on the floor's 0.5 page, not on one of
        // its own.
        Assert.NotSame(sprites["sofa"].Texture, sprites["floor"].Texture);
        Assert.Same(sprites["sofa"].Texture, sprites["cup"].Texture);
        Assert.Same(sprites["floor"].Texture, sprites["crumb"].Texture);
        Assert.Equal((1, 0.5f), (sprites["sofa"].Texture.Detail, sprites["floor"].Texture.Detail));
        Assert.Equal(["00FF00FF"], Pixels(sprites["floor"], new Vector2(500, 500)));
    }

    /// <summary>
    /// In the slice case, 5 + 5 = 10 exceeds the 8 units of the viewBox. In the last case SQUARE
    /// clashes with the square on the line above, so ids are compared without regard to case.
    /// </summary>
    [Theory]
    [InlineData("""<symbol id="a" viewBox="0 0 8 8"><g></symbol>""", "does not match")]
    [InlineData("""<symbol id="a" viewBox="0 0 8 8"><path fill="url(#lost)"/></symbol>""", "Nothing has the id 'lost'")]
    [InlineData("""<symbol id="a"/>""", "needs a viewBox")]
    [InlineData("""<symbol id="a" viewBox="0 0 8 8" data-slice="5 0 5 0"/>""", "does not fit")]
    [InlineData("""<symbol id="a" viewBox="0 0 8 8" data-slices="1 1 1 1"/>""", "'data-slices' is none of")]
    [InlineData("""<symbol id="{name}" viewBox="0 0 8 8" data-each="mauve"/>""", "'mauve' is not in the palette")]
    [InlineData("""<symbol id="a" viewBox="0 0 8 8"><path fill="{body}"/></symbol>""", "has no data-each")]
    [InlineData("""<symbol id="SQUARE" viewBox="0 0 8 8"/>""", "already")]
    public void PointsAtTheLineOfAFault(string symbol, string message)
    {
        Write("content/art/toys/sheet.svg", $"<svg>{Square}\n{symbol}\n</svg>");

        var error = Assert.Single(ErrorsOf(new ArtStep()));
        Assert.StartsWith("sheet.svg(2): ", error);
        Assert.Contains(message, error);
    }

    /// <summary>
    /// An interpolated name passes if a sprite could complete it: "toys/sq{rest}" can become
    /// toys/square, but nothing starts with "toys/circle_". TryGet may name a missing sprite, and
    /// names in comments or other kinds of path do not count.
    /// </summary>
    [Theory]
    [InlineData("""Image("toys/square")""", true)]
    [InlineData("""Image($"toys/sq{rest}", "toys/" + name)""", true)]
    [InlineData("""Art.TryGet("toys/circle"); Find("Canvas/Panel"); // "toys/circle" """, true)]
    [InlineData("""Image("toys/circle")""", false)]
    [InlineData("""Image($"toys/circle_{colour}")""", false)]
    [InlineData("""Art.Get("tools/square")""", false)]
    public void LintsSpriteNamesInCode(string code, bool isGood)
    {
        Write("content/art/toys/sheet.svg", $"<svg>{Square}</svg>");
        Write("src/View.cs", $"\n{code}");

        Assert.Equal(isGood ? [] : ["View.cs(2)"], ErrorsOf(new ArtStep(), new SpriteLint()).Select(error => error.Split(':')[0]));
    }

    /// <summary>
    /// Gives each point's four bytes as hex, such as "800000FF". Points are relative to the
    /// region's corner and may be negative to reach the margin.
    /// </summary>
    private static string[] Pixels(Sprite sprite, params Vector2[] points)
    {
        var page = sprite.Texture.ReadPixels();
        // Rows follow one another at 4 bytes a pixel: on a page 100 wide, pixel (11, 6) starts at
        // 4 * (6 * 100 + 11) = 2444.
        return [.. points.Select(point => sprite.Region.Min + point)
            .Select(point => Convert.ToHexString(page, 4 * ((int)point.Y * sprite.Texture.Width + (int)point.X), 4))];
    }

    /// <summary>
    /// Build fails the test on any error, so the atlas is read only after a clean run. The sheet's
    /// path is fixed, so a second call would overwrite the first sheet.
    /// </summary>
    private List<Sprite> Sprites(string symbols)
    {
        Write("content/art/toys/sheet.svg", $"<svg>{symbols}</svg>");
        Build(new ArtStep());
        return AtlasIndex.Read(Built("art/toys.atlas")).MakeSprites(Built);
    }
}
