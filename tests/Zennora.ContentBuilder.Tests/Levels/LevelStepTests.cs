/*
 * Checks that numbered level files become entries of the match2_levels bundle and that a faulty
 * level is reported at its line. The constructor writes the bundle table and a valid 001.txt,
 * which the error cases either replace or put another file beside. The good case reads its level
 * back out of the packed bundle, which is a zip archive.
 */
using System.IO;
using System.IO.Compression;
using Zennora.ContentBuilder.Bundles;
using Zennora.ContentBuilder.Levels;
using Zennora.Game.Match3.Model.Levels;

namespace Zennora.ContentBuilder.Tests.Levels;

public sealed class LevelStepTests : BuilderTest
{
    // The first level's lesson has the player tap the pair at 4,4 and 5,4.
    private const string Level = "moves 7\ngoals red 5\ngrid\n" + ". . . . . .\n. . . . . .\n. . . . . .\n. . . . . .\n. . . . r r\n";

    public LevelStepTests()
    {
        Write("content/bundles.txt", "match2_levels shipped");
        Write("content/levels/001.txt", Level);
    }

    [Fact]
    public void TheFirstFileIsLevelZeroOfTheBundle()
    {
        Build(new LevelStep(), new BundleStep());

        using var bundle = new ZipArchive(new MemoryStream(Built("AssetBundles/match2_levels")));
        using var reader = new StreamReader(bundle.GetEntry("level_0.json")!.Open());
        // File 001 is entry level_0.json: names count from 1 and entries from 0. The 7 is the
        // number on the level's moves line.
        Assert.Equal(7, LevelRules.Require(LevelJson.Read(reader.ReadToEnd())).Moves.Basic);
    }

    [Theory]
    [InlineData("002", Level + "\ncolors red 10", "002.txt(10): the colour chances must add up to 100")]
    [InlineData("003", Level, "003.txt(1): There is no level 002 before this one.")]
    [InlineData("2", Level, "2.txt(1): A level is named by its number, such as 007.txt.")]
    [InlineData("001", "moves 7\ngoals red 5\ngrid\n. .\n", "001.txt(4): The lesson has the player tap 4,4 5,4: they must be cubes of one colour.")]
    // Barrels are never counted, and soap's bubbles add to the goal as they appear: goals that no play can meet.
    [InlineData("001", "moves 7\ngoals red 5, barrel\nB = barrel\ngrid\nB . . . . .\n. . . . . .\n. . . . . .\n. . . . . .\n. . . . r r\n",
        "001.txt(2): no barrel is ever counted, so a Barrel goal cannot be met")]
    [InlineData("001", "moves 7\ngoals bubble 3\nS = soap\nU = bubble > .\ngrid\nS U U . . .\n. . . . . .\n. . . . . .\n. . . . . .\n. . . . r r\n",
        "001.txt(2): only the 2 drawn bubbles count towards the Bubble goal, not those of soap")]
    public void AMistakeIsAnErrorAtItsLine(string name, string text, string error)
    {
        Write($"content/levels/{name}.txt", text);

        Assert.Equal([error], ErrorsOf(new LevelStep()));
    }
}
