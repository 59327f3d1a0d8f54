/*
 * Builds a small temporary repository of text files and checks the table made from them, or the
 * single error that a mistake gives. The constructor writes a correct English file; a test then
 * adds or replaces files with Write and calls Build, which runs the three text steps.
 */
using System.IO;
using Zennora.ContentBuilder.Pipeline;
using Zennora.ContentBuilder.Texts;
using Zennora.Game.Localisation;

namespace Zennora.ContentBuilder.Tests.Texts;

public sealed class TextStepTests : IDisposable
{
    private const string English = "content/texts/English/", German = "content/texts/German/";

    private readonly string _repository = Directory.CreateTempSubdirectory("zennora-").FullName;

    public TextStepTests() => Write(English + "a.txt", "[UI]\n# A comment\nTXT_DAY = Day {0}\nBTN_OK = 1 = 1\\nOK");

    public void Dispose() => Directory.Delete(_repository, recursive: true);

    [Fact]
    public void TheFilesOfALanguageMakeOneTable()
    {
        Write(English + "b.txt", "[Other]\r\nOthr:1 = Locked\r\n");
        Write("src/Zennora.Game/View.cs", """Show("BTN_OK", $"TXT_D{n}", "TXT_XX", "TXT_D" + n, "BTN_HUD_PLAY"); // "TXT_GONE" """);

        using var build = Build();

        Assert.Empty(build.Errors);
        // Entries are sorted by category and key, not kept in file order: BTN_OK comes before
        // TXT_DAY.
        Assert.Equal(
            """{"Other/Othr:1":"Locked","UI/BTN_OK":"1 = 1\nOK","UI/TXT_DAY":"Day {0}"}""",
            File.ReadAllText(Path.Combine(build.BuiltFolder, "texts", "English.json")));
    }

    [Theory]
    [InlineData(English + "a.txt", "[UI]\nTXT_DAY = Day", "English", 1, "English lacks 'UI/BTN_OK'")]
    [InlineData(English + "b.txt", "[UI]\n\nBTN_OK = Again", "b.txt", 3, "line 4 of English/a")]
    [InlineData(English + "b.txt", "[UI]\nTXT_A = {0", "b.txt", 2, "brace")]
    [InlineData(English + "b.txt", "[UI]\nTXT_A =", "b.txt", 2, "no text")]
    [InlineData(English + "b.txt", "[UI]\nTXT_A", "b.txt", 2, "KEY = text")]
    [InlineData(English + "b.txt", "TXT_A = a", "b.txt", 1, "category")]
    [InlineData(English + "b.txt", "[10]\nTXT_A = a", "b.txt", 1, "no category")]
    [InlineData(German + "b.txt", "[UI]\nBTN_OK = Gut", "a.txt", 3, "German lacks 'UI/TXT_DAY'")]
    [InlineData(German + "b.txt", "[UI]\nBTN_OK = Gut\nTXT_DAY = Tag {1}", "b.txt", 3, "placeholders")]
    [InlineData(German + "b.txt", "[UI]\nBTN_OK = Gut\nTXT_DAY = {0}. Tag\nTXT_A = a", "b.txt", 4, "English has no")]
    [InlineData("content/texts/Elvish/b.txt", "[UI]", "b.txt", 1, "folder")]
    [InlineData("src/Zennora.Game/View.cs", "\nShow(\"TXT_DA\");", "View.cs", 2, "no text 'TXT_DA'")]
    public void AMistakeIsOneErrorAtItsLine(string path, string text, string file, int line, string message)
    {
        Write(path, text);

        using var build = Build();

        var error = Assert.Single(build.Errors);
        Assert.Equal((file, line), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(message, error.Message);
    }

    private ContentBuild Build()
    {
        var build = new ContentBuild(_repository);
        // BTN_OK is passed as a text the table must have; the first row above leaves it out to get
        // its error.
        build.Run(new TextStep(), new TextLint(), new TextTableStep([(LocalesCategory.UI, "BTN_OK")]));
        return build;
    }

    /// <summary>
    /// An existing file is overwritten, which lets a row replace the constructor's a.txt.
    /// </summary>
    private void Write(string path, string text)
    {
        path = Path.Combine(_repository, path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
