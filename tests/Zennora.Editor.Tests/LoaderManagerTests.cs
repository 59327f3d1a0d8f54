/*
 * Checks how LoaderManager lists, saves and loads level files in the test's own data folder. Most
 * tests make a level in memory with NewLevel, save or load through Loader, and then compare the
 * current level, the files and the raised events. A failed load must leave the current level in
 * place, and a failed save must leave the old file as it was. Such failures are logged and not
 * thrown, so the tests collect them with ExpectError.
 */
using System.IO;
using Zennora.Editor.Levels;

namespace Zennora.Editor.Tests;

public sealed class LoaderManagerTests : EditorTest
{
    private static LoaderManager Loader => Managers.LoaderManager;

    [Fact]
    public void LevelsListByTheirNumberAndOthersLast()
    {
        Assert.Empty(Loader.GetLevelNamesList());
        Assert.True(Directory.Exists(LevelsFolder));

        foreach (var name in new[] { "Level_10", "Custom", "Level_2", "Level_1" })
            WriteLevelFile(name, "{}");
        // The name contains the level extension but does not end with it, so it must not show up
        // as Level_3.
        File.WriteAllText(Path.Combine(LevelsFolder, "Level_3.json.meta"), "");

        // Numbers are compared as numbers: 2 comes before 10, which text order would turn round. A
        // name without a number goes last.
        Assert.Equal(["Level_1", "Level_2", "Level_10", "Custom"], Loader.GetLevelNamesList());
    }

    [Fact]
    public void ASavedLevelLoadsBackAndRaisesItsEvents()
    {
        var (saved, loaded) = (0, 0);
        Loader.LEVEL_SAVED.Add(() => saved++);
        Loader.LEVEL_LOADED.Add(() => loaded++);
        NewLevel("Level_7");
        Level.movesCount = 21;
        Loader.SaveLevel(Level);
        var text = File.ReadAllText(Path.Combine(LevelsFolder, "Level_7.json"));

        // Another level becomes current first, so that the name and the 21 moves checked below can
        // come from the file alone.
        NewLevel("Level_8");
        Loader.LoadLevel("Level_7");

        Assert.Equal((1, 1), (saved, loaded));
        Assert.Equal(("Level_7", 21), (Level.levelName, Level.movesCount));
        // The board managers must hold the very arrays of the loaded level, not copies, so that
        // edits on the board reach the level that is saved.
        Assert.Same(Level.field, Managers.GameBoardDataManager.Field);
        Assert.Same(Level.fieldDynamic, Managers.GameBoardDynamicDataManager.Field);
        Loader.SaveLevel(Level);
        Assert.Equal(text, File.ReadAllText(Path.Combine(LevelsFolder, "Level_7.json")));
    }

    /// <summary>
    /// Each row gives a file name, its damaged content and a piece of the expected error. Where
    /// just the file name is looked for, the wording of the cause is left open.
    /// </summary>
    [Theory]
    [InlineData("Broken", "{ \"MovesCount\" : ", "Broken")]
    [InlineData("NotALevel", "[1, 2, 3]", "does not hold a level")]
    [InlineData("Unknown", """{ "Field": [[{ "Items": [{ "Name": "Dragon" }] }]] }""", "unknown element 'Dragon'")]
    [InlineData("TooManyStars", """{ "Stars": [1, 2, 3, 4] }""", "TooManyStars")]
    [InlineData("GoalNotAnObject", """{ "Goals": [{ "Name": "Ice", "Count": 2 }, 5] }""", "\"Goals\" holds an entry that is not an object")]
    [InlineData("GroupNotAnObject", """{ "Groups": ["red"] }""", "\"Groups\" holds an entry that is not an object")]
    [InlineData("PartsNotAList", """{ "Field": [[{ "Items": [{ "Name": "BoxOfSweets", "Data": { "PartsCoordinates": 5 } }] }]] }""",
        "\"PartsCoordinates\" is not a list of cells")]
    [InlineData("PartNotACell", """{ "Field": [[{ "Items": [{ "Name": "BoxOfSweets", "Data": { "PartsCoordinates": [5] } }] }]] }""",
        "\"PartsCoordinates\" is not a list of cells")]
    public void ADamagedFileIsRefusedAndTheCurrentLevelStays(string name, string text, string error)
    {
        WriteLevelFile(name, text);
        NewLevel("Level_2");
        // Saved so that the list at the end can show both names: the listing goes by file name and
        // still includes the damaged file.
        Loader.SaveLevel(Level);
        var current = Level;
        var loaded = 0;
        Loader.LEVEL_LOADED.Add(() => loaded++);

        Loader.LoadLevel(name);

        ExpectError(error);
        Assert.Same(current, Level);
        Assert.Equal(0, loaded);
        Assert.Equal(["Level_2", name], Loader.GetLevelNamesList());
    }

    [Fact]
    public void AnEmptyOrMissingFileChangesNothing()
    {
        NewLevel();
        WriteLevelFile("Level_4", "");
        // Level_4 exists but is empty and Level_5 does not exist; both end in the same message and
        // keep Level_1 current.
        Loader.LoadLevel("Level_4");
        Loader.LoadLevel("Level_5");
        ExpectError("Can't load level with name Level_4");
        ExpectError("Can't load level with name Level_5");
        Assert.Equal("Level_1", Level.levelName);
    }

    [Fact]
    public void AFailedSaveSaysSoAndKeepsTheOldFileAndTheWork()
    {
        var saved = 0;
        Loader.LEVEL_SAVED.Add(() => saved++);
        NewLevel("Level_3");
        Loader.SaveLevel(Level);
        var old = File.ReadAllText(Path.Combine(LevelsFolder, "Level_3.json"));

        // A slot without an element cannot be written.
        Level.movesCount = 40;
        Level.fieldDynamic[0] = LevelData.CreateItem(null);
        Loader.SaveLevel(Level);

        ExpectError("Can't save level with name Level_3");
        // The count of 1 comes from the first, good save; the failed one must not raise
        // LEVEL_SAVED.
        Assert.Equal(1, saved);
        Assert.Equal(old, File.ReadAllText(Path.Combine(LevelsFolder, "Level_3.json")));
        Assert.Equal(40, Level.movesCount);
    }

    [Fact]
    public void AMissingFolderIsMadeWhenSaving()
    {
        // NewLevel works in memory and WriteLevelFile is not used here, so the folder has to come
        // from SaveLevel.
        NewLevel("Level_1");
        Loader.SaveLevel(Level);
        Assert.True(File.Exists(Path.Combine(LevelsFolder, "Level_1.json")));
    }

    /// <summary>
    /// The names cover a step to the parent folder, a subfolder, a dot inside the name and an empty
    /// name.
    /// </summary>
    [Theory]
    [InlineData("../Outside")]
    [InlineData("Sub/Level_1")]
    [InlineData("Level.1")]
    [InlineData("")]
    public void ALevelNameCannotLeaveTheLevelsFolder(string name)
    {
        Assert.False(LoaderManager.IsValidName(name));
        NewLevel("Level_1");
        // The level is made under a good name and renamed directly, so that SaveLevel itself meets
        // the bad one.
        Level.levelName = name;
        Loader.SaveLevel(Level);
        Loader.LoadLevel(name);
        ExpectError("Can't save level with name");
        ExpectError("Can't load level with name");
        // The folder may be missing or empty. The existence check comes first because enumerating
        // a missing folder throws.
        Assert.False(Directory.Exists(LevelsFolder) && Directory.EnumerateFileSystemEntries(LevelsFolder).Any());
        Assert.False(File.Exists(Path.Combine(LevelsFolder, "..", "Outside.json")));
    }
}
