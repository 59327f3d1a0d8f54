/*
 * Tests text without a stage: RichText reads or escapes tags, and TextBlock turns text, style and
 * box into positioned glyphs. Most tests build a block with Block, then change its box or a
 * setting and ask again, so the answers must follow each change. Lines and Shown turn glyphs back
 * into strings, which makes wrapping and cutting visible. Two tests draw random pieces with
 * CsCheck to reach combinations that nobody would list.
 */
using System.IO;
using CsCheck;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Text;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Text;

public sealed class TextBlockTests : EngineTest
{
    private const string Sentence = "Oliver has kept your place by the fire";

    /// <summary>
    /// A tag with an unusable value, such as size=-1 or size=NaN, and one that is not closed stay
    /// as typed. A closing tag with nothing to close still vanishes.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><color=#FF6600FF>c</color><color=\"Red\">d</color><size=\"20\">e</size>", "abcde")]
    [InlineData("a<alpha=#00>b <a href='https://zennora.example'>c</a><sprite index=1>", "ab c")]
    [InlineData("1 < 2 > 0 <> <what> <color=clrHex> <size=-1> <size=NaN> <b", "1 < 2 > 0 <> <what> <color=clrHex> <size=-1> <size=NaN> <b")]
    [InlineData("</b></color></size><<b>a", "<a")]
    public void KnownTagsVanishAndAnythingElseStays(string text, string seen) => Assert.Equal(seen, RichText.Strip(text));

    [Fact]
    public void UntrustedTextShowsAsTyped()
    {
        // Escaping and then stripping has to give back the very same string, even inside a real
        // tag.
        Pieces(8, "<", ">", "b", "lt", "/", "<b>", "<lt>", "<size=900>", "<sprite index=0>", " ").Sample(pieces =>
            RichText.Strip($"<b>{RichText.Escape(string.Concat(pieces))}</b>") == string.Concat(pieces));

        // IsRich is off unless set, so tags in a plain block are ordinary letters.
        Assert.Equal("<size=900>Al", Shown(new TextBlock { Text = "<size=900>Al" }));
    }

    [Fact]
    public void TagsNestAndHiddenTextKeepsItsPlace()
    {
        // AVATAR has pairs of letters that are commonly kerned, so equal positions show that a tag
        // between two letters does not disturb their spacing.
        var plain = Block("AVATAR To the attic", 300, 500);
        var typing = Block("A<color=#1b7b38bb>V<alpha=#44>A<color=red>T</color><alpha=#00>A</color>R To the attic", 300, 500);
        typing.IsRich = true;

        var glyphs = typing.Glyphs.ToArray();
        Assert.Equal(plain.Glyphs.ToArray().Select(glyph => glyph.Position), glyphs.Select(glyph => glyph.Position));
        // Glyph 4 follows the closed red tag and returns to the outer colour of glyph 1. Its
        // opacity is kept apart from the colour, or the two would differ.
        Assert.Equal(glyphs[1].Color, glyphs[4].Color);
        Assert.NotEqual(glyphs[1].Color, glyphs[3].Color);
        Assert.Null(glyphs[5].Color);
        // The closing colour tags do not end alpha=#00, so it holds from glyph 4 to the end of the
        // text.
        Assert.All(glyphs[4..], glyph => Assert.Equal(0, glyph.Opacity));
    }

    /// <summary>
    /// The boxes go from roomy to tight: one line, two lines at full size, one and two lines at a
    /// smaller size, and at last two lines that still do not fit and are cut.
    /// </summary>
    [Theory]
    [InlineData(1200, 60, 1, false, false)]
    [InlineData(560, 120, 2, false, false)]
    [InlineData(800, 50, 1, true, false)]
    [InlineData(330, 70, 2, true, false)]
    [InlineData(200, 70, 2, true, true)]
    public void TextWrapsThenShrinksThenIsCut(float width, float height, int lines, bool shrunk, bool clipped)
    {
        var block = Block(Sentence, width, height);

        Assert.Equal((lines, shrunk, clipped), (block.LineCount, block.FittedSize < 48, block.IsClipped));
        // Text shrinks from 48 to no less than 28, with a little allowance for rounding, and is
        // cut when that is not enough.
        Assert.InRange(block.FittedSize, 27.99, 48);
        Assert.Equal(clipped, Shown(block).EndsWith('…'));
        // Spaces are left out because one at the end of a wrapped line may hang over the edge.
        Assert.All(block.Glyphs.ToArray().Where(glyph => !glyph.IsSpace), glyph =>
            Assert.InRange(glyph.Position.X, 0, width - glyph.Advance * block.Scale + 0.5f));
    }

    [Theory]
    [InlineData("Congratulations")]
    [InlineData("12h\u202F05m\u202F30s")]
    public void AWordOrATimerShrinksBeforeItIsSplit(string text)
    {
        var block = Block(text, 0, 500);
        // Measure gives the natural width whatever the box. 70 percent of it needs a size of about
        // 48 * 0.7 = 33.6, still above the smallest, so one line is enough.
        block.Box = block.Box with { Width = block.Measure().X * 0.7f };
        Assert.Equal((1, false, false), (block.LineCount, block.IsClipped, block.LacksGlyph));

        // Too narrow even at the smallest size, so the word is split, but no letter may be lost.
        block.Box = block.Box with { Width = 100 };
        Assert.True(block.LineCount > 1);
        Assert.Equal(text, Shown(block));
    }

    [Fact]
    public void TextFitsItsOwnMeasureAndSurvivesAnyBox()
    {
        // Includes a combining accent, a character beyond 16 bits, half of a surrogate pair and a
        // picture that the block does not have.
        var texts = Pieces(30, "Wa", "i", " ", "\n", "-", "Ж", "e\u0301", "😀", "\ud800", "<size=90>", "<sprite index=4>");
        Gen.Select(texts, Gen.Float[1, 900], Gen.Bool).Sample((pieces, width, wraps) =>
        {
            var style = TextStyle.Default.Outlined(Color.Black);
            var block = new TextBlock { Text = string.Concat(pieces), IsRich = true, Wraps = wraps, Style = style };
            // A box of exactly the measured size must hold the text unshrunk, or measuring and
            // fitting disagree.
            block.Box = new Rect(default, block.Measure());
            Assert.Equal((48, false), (block.FittedSize, block.IsClipped));

            block.Box = new Rect(0, 0, width, width / 3);
            // One thread, because CsCheck would otherwise run samples at the same time within this
            // test's one engine.
            Assert.True(float.IsFinite(block.CaretAt(block.IndexAt(new Vector2(width / 2))).X));
        }, threads: 1);
    }

    /// <summary>
    /// A lone last word takes a companion from the line above, as "earn one!" does. "You" is a
    /// whole paragraph and stays alone, and "Wonderful Wonderful" would be wider than the box, so
    /// that text keeps its greedy breaks.
    /// </summary>
    [Theory]
    [InlineData("Tasks take keys. Win a level to earn one!", "Win a level to earn", "one!", "earn one!")]
    [InlineData("Win levels before time runs out!\nWin levels before time runs out!", "Win levels before time runs", "out!|out!",
        "runs out!|runs out!")]
    [InlineData("Well done!\nYou", "Well done!", "Well done!|You", "Well done!|You")]
    [InlineData("Win Wonderful Wonderful", "Win Wonderful", "Wonderful", "Wonderful")]
    public void AWrappedParagraphDoesNotEndInALoneWord(string text, string widestLine, string greedyEnds, string ends)
    {
        // The widest line plus 2 units of slack, so that rounding does not break it early.
        var width = Block(widestLine, 0, 0).Measure().X + 2;
        var block = Block(text, width, 900);
        var greedy = Block(text, width, 900);
        greedy.KeepsLastWordCompany = false;

        Assert.Equal((greedyEnds, ends), (ParagraphEnds(greedy), ParagraphEnds(block)));
        // Moving a word must not cost a line, a smaller size or any height.
        Assert.Equal((greedy.LineCount, 48, false), (block.LineCount, block.FittedSize, block.IsClipped));
        Assert.Equal(greedy.Measure(width).Y, block.Measure(width).Y);

        // The last line of each paragraph, as drawn.
        static string ParagraphEnds(TextBlock shown)
        {
            var lines = Lines(shown);
            // A drawn line ends a paragraph if it is the last one or if a line break follows the
            // same words in the source text.
            return string.Join('|', lines.Where((line, row) => row == lines.Count - 1 || shown.Text.Contains(line + "\n")));
        }
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, 0, 1)]
    [InlineData(TextAlign.Center, 0.5f, 0.5f)]
    [InlineData(TextAlign.BottomRight, 1, 0)]
    public void TextIsAligned(TextAlign align, float across, float up)
    {
        var block = Block("Play", 600, 300);
        block.Align = align;

        // The carets before the first letter and after the last span the whole line. The point (0,
        // 1) is the top left, since up grows towards the top.
        var ink = Rect.Between(block.CaretAt(0).Min, block.CaretAt(4).Max);
        Assert.True(Vector2.Distance(block.Box.At(new Vector2(across, up)), ink.At(new Vector2(across, up))) < 0.01f);
    }

    /// <summary>
    /// Covers the places where a caret has no letter beside it: empty text, a space at the end, a
    /// blank line and a break at the end.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("office hours ")]
    [InlineData("two\n\nlines that wrap\n")]
    public void ClickingOnTheCaretLeavesItWhereItIs(string text)
    {
        var block = Block(text, 380, 900);
        // The index runs up to and including the length, because a caret can also stand after the
        // last character.
        for (var index = 0; index <= text.Length; index++)
            Assert.Equal(index, block.IndexAt(block.CaretAt(index).Center));
    }

    [Fact]
    public void LinksAreFoundUnderThePointer()
    {
        var block = Block("Our <a href='https://zennora.example'>rules</a>", 900, 100);
        block.IsRich = true;

        // Caret indexes count characters of the raw text with its tags, so a position found in
        // Text can be used directly.
        Assert.Equal("https://zennora.example", block.LinkAt(block.CaretAt(block.Text.IndexOf("les")).Center));
        Assert.Null(block.LinkAt(block.CaretAt(1).Center));
    }

    [Fact]
    public void MissingGlyphsAndPicturesAreFlagged()
    {
        // Line breaks have nothing to draw and do not count as missing glyphs.
        Assert.False(new TextBlock { Text = "Привет, señor… “ok”\r\n" }.LacksGlyph);
        Assert.True(new TextBlock { Text = "家" }.LacksGlyph);

        var block = new TextBlock { Text = "<sprite index=1>", IsRich = true };
        Assert.True(block.LacksGlyph);
        // The tag's index counts from 0, so White at index 1 is the picture and the null before it
        // is not asked for.
        block.Sprites = [null, Sprite.White];
        Assert.False(block.LacksGlyph);
        Assert.True(block.Measure().X > 48);

        // What the art gives for a name it lacks draws nothing, so it is missing too.
        block.Sprites = [null, Art.Get("kit/no_such_picture")];
        Assert.True(block.LacksGlyph);
        ExpectError("no sprite 'kit/no_such_picture'");
    }

    [Fact]
    public void AFallbackAddedLaterSuppliesWhatTheFontLacks()
    {
        var font = FontWithoutLetters();
        var block = new TextBlock { Text = "Hi", Style = TextStyle.Default with { Font = font } };
        Assert.True(block.LacksGlyph);

        // The change is made on the font and not on the block, so the block must notice it
        // although it has already answered. Both fallbacks follow the font in order, and the first
        // supplies the letter.
        font.Fallbacks = [Font.SemiBold, Font.ExtraBold];
        Assert.False(block.LacksGlyph);
        Assert.Same(Font.SemiBold, block.Glyphs[0].Font);
    }

    /// <summary>
    /// Both ranges include their ends, so an empty list of pieces comes up too.
    /// </summary>
    private static Gen<string[]> Pieces(int most, params string[] choices) =>
        Gen.Int[0, choices.Length - 1].Select(index => choices[index]).Array[0, most];

    private static TextBlock Block(string text, float width, float height) =>
        new() { Text = text, Box = new Rect(0, 0, width, height) };

    /// <summary>
    /// Glyphs at the same height form a line. Trimming drops the space at which a line was wrapped.
    /// </summary>
    private static List<string> Lines(TextBlock block) =>
        block.Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y)
            .Select(line => string.Concat(line.Select(glyph => (char)glyph.Code)).Trim()).ToList();

    /// <summary>
    /// Gives what is drawn, so a cut text ends in its ellipsis. The cast to char holds just for
    /// characters within 16 bits.
    /// </summary>
    private static string Shown(TextBlock block) => string.Concat(block.Glyphs.ToArray().Select(glyph => (char)glyph.Code));

    // Renaming its character map in the table of contents leaves a sound font that has no characters.
    private Font FontWithoutLetters()
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf"));
        // The offset 3 is the last letter of the tag, so "cmap" becomes "cmaq" and a search for
        // the table finds nothing.
        bytes[bytes.AsSpan().IndexOf("cmap"u8) + 3]++;
        var path = Path.Combine(DataFolder, "blank.ttf");
        File.WriteAllBytes(path, bytes);
        return new Font(path);
    }
}
