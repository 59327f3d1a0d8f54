/*
 * Pins the JSON format of a level: its layout, the round trip through LoaderManager, the defaults
 * of the reader, and the making, copying and comparing of elements. The texts go straight through
 * ParseToJSON and ParseDataFromJSON, without a level file on disk. Tests that write a level start
 * with NewLevel, since Level reads the current level, while the reader and element tests need
 * none. Fragments are compared in compact form where the layout does not matter.
 */
using Newtonsoft.Json.Linq;
using Zennora.Editor.Elements;
using Zennora.Editor.Levels;
using Zennora.Platform.Geometry;

namespace Zennora.Editor.Tests;

public sealed class LevelFileTests : EditorTest
{
    /// <summary>
    /// The expected layout is put together with the running platform's line break, so the test does
    /// not depend on one system's line ends.
    /// </summary>
    private static readonly string N = Environment.NewLine;

    [Fact]
    public void ANewLevelIsWrittenInTheFilesLayout()
    {
        NewLevel();
        var text = LoaderManager.ParseToJSON(Level);

        // Doubled braces stand for one brace in an interpolated string. The date is read from the
        // level because it is not a fixed text, and an empty goal list still takes two lines.
        Assert.StartsWith($"{{{N}     \"MovesCount\" : 0,{N}     \"Difficulty\" : 0,{N}     \"Date\" : \"{Level.date}\",{N}" +
            $"     \"Version\" : \"1.0\",{N}     \"Cascade\" : false,{N}     \"Goals\" : [{N}     ],{N}", text);
        Assert.EndsWith($"{N}          ]{N}     ]{N}}}", text);
        Assert.Contains($"          [{N}               {{{N}                    \"Items\" : [{N}                         {{{N}" +
            $"                              \"Name\" : \"FieldItem\"{N}                         }}{N}                    ]{N}", text);

        var data = JObject.Parse(text);
        // The sequences are compared in order, so moving a property in the writer breaks this test
        // even if the data stays the same.
        Assert.Equal(["MovesCount", "Difficulty", "Date", "Version", "Cascade", "Goals", "Groups", "Stars", "Colors", "LevelAbilities",
            "DynamicPanel", "FieldDynamic", "Field"], data.Properties().Select(property => property.Name));
        var rows = (JArray)data["Field"]!;
        Assert.Equal(9, rows.Count);
        Assert.All(rows, row => Assert.All((JArray)row, cell => Assert.Equal("""{"Items":[{"Name":"FieldItem"}]}""",
            cell.ToString(Newtonsoft.Json.Formatting.None))));
        Assert.Equal(Enumerable.Repeat("FieldItemDynamic", 9), data["FieldDynamic"]!.Select(slot => (string)slot["Name"]!));
        Assert.Equal(["Fireworks", "SkyLantern", "SouvenirBall", "ColoredBalls", "Cactus", "Suitcase"],
            ((JObject)data["DynamicPanel"]!).Properties().Select(property => property.Name));
    }

    [Fact]
    public void EveryKindOfElementComesBackAsItWasWritten()
    {
        NewLevel();
        var level = Level;
        (level.movesCount, level.difficulty, level.cascade, level.levelVersion) = (30, 2, true, "2.5");
        level.stars = [100, 200, -5];
        level.colors = [1, 2, 3, 4, 5, 6];
        level.levelAbilities = [0, 1, 0, 1, 0, 1];
        // The Cactus goal has a count of 0 and is left out by the writer, so three goals here
        // become Ice and Sand after reading.
        level.goalsList = [new("Ice", 12), new("Cactus", 0), new("Sand", 4)];
        level.groupsList = [new(3, [true, false, true, false, false, false]), new(-1, new bool[6])];
        level.dynamicPanelData.fireworks = [2, 3];
        level.dynamicPanelData.suitecase = [7, 1];
        level.fieldDynamic[4] = new SkyLantern { Color = "Blue" };

        var field = level.field!;
        field[0, 0].itemDataList.Add(new Ice { gradationId = 2 });
        // A barrel with an element inside and an empty one are both placed, because they are
        // written differently: the empty one has no Data object at all.
        field[1, 0].itemDataList.Add(new Barrel { itemInside = new Ice { gradationId = 2 } });
        field[2, 0].itemDataList.Add(new Barrel());
        field[3, 0].itemDataList.Add(new ColorBlock { Color = "Red" });
        field[4, 0].itemDataList.Add(new ColorBlock { Group = 3 });
        field[5, 0].itemDataList.Add(new Sand { crab = true, gradationId = 1 });
        field[6, 0].itemDataList.Add(new AdditionalMoves { moves = 5 });
        field[7, 0].itemDataList.Add(new ColoredCrate { Color = "Green", gradationId = 1 });
        // An emptied cell must come back empty and not be given the usual FieldItem again.
        field[0, 8].itemDataList.Clear();
        // One object covers the cells with X 3 to 4 and Y 4 to 5. The four parts share the
        // coordinate list, and just the first, at (3,4), is the main one.
        List<Vector2Int> parts = [new(3, 4), new(3, 5), new(4, 4), new(4, 5)];
        foreach (var (part, i) in parts.Select((part, i) => (part, i)))
            field[part.X, part.Y] = new CellData { itemDataList = [new BoxOfSweets { partsCoordinates = parts, isMainObject = i == 0, gradationId = 1 }] };

        var text = LoaderManager.ParseToJSON(level);
        var back = LoaderManager.ParseDataFromJSON(text);

        // Writing the level that was read must give the same text again, which covers the fields
        // that have no assertion of their own below.
        Assert.Equal(text, LoaderManager.ParseToJSON(back));
        Assert.Equal(["Ice", "Sand"], back.goalsList.Select(goal => goal.itemName));
        Assert.Contains("""{"Name":"Barrel","Data":{"ItemInside":{"Name":"Ice","Data":{"GradationId":2}}}}""", Compact(text));
        Assert.Contains("""{"Name":"Barrel"}""", Compact(text));
        Assert.Contains("""{"Name":"ColorBlock","Data":{"Color":"Red"}}""", Compact(text));
        // A block with a group is written with the colour "Random" beside its number, while a
        // block with a plain colour has no Group entry.
        Assert.Contains("""{"Name":"ColorBlock","Data":{"Color":"Random","Group":3}}""", Compact(text));
        Assert.Contains("""{"Name":"BoxOfSweets","Data":{"IsMainObject":true,"PartsCoordinates":[[3,4],[3,5],[4,4],[4,5]],"GradationId":1}}""",
            Compact(text));
        // Index 1, because the FieldItem of a new cell stays at index 0 and the barrel was added
        // after it. The equality also compares the element inside.
        Assert.Equal(new Barrel { itemInside = new Ice { gradationId = 2 } }, back.field![1, 0].itemDataList[1]);
        Assert.Empty(back.field[0, 8].itemDataList);
        Assert.Equal((7, 1), (back.dynamicPanelData.suitecase[0], back.dynamicPanelData.suitecase[1]));
    }

    [Fact]
    public void TheReaderTakesDefaultsForWhatIsMissingAndRefusesWhatDoesNotFit()
    {
        // A deliberately incomplete level: two of three stars, one filled cell, eight rows instead
        // of nine, and no moves, version or dynamic field.
        var partial = LoaderManager.ParseDataFromJSON("""
            { "Date": "01-01-2000", "Stars": [5, 6], "Goals": [{ "Name": "Ice", "Count": 0 }],
              "Field": [[{ "Items": [{ "Name": "Ice" }] }], [], [], [], [], [], [], []] }
            """);
        Assert.Equal(("1.0", false, 0), (partial.levelVersion, partial.cascade, partial.movesCount));
        // The reader does not take over the date that stands in the file.
        Assert.NotEqual("01-01-2000", partial.date);
        // Missing stars are filled up with 0, so [5, 6] becomes [5, 6, 0].
        Assert.Equal([5, 6, 0], partial.stars);
        // The reader keeps a goal with a count of 0, although the writer would leave it out.
        Assert.Equal(0, partial.goalsList.Single().count);
        Assert.IsType<Ice>(partial.field![0, 0].itemDataList.Single());
        // Cells that the file leaves out are still made, with an empty item list, so the board
        // keeps its full size.
        Assert.Empty(partial.field[1, 0].itemDataList);
        Assert.Empty(partial.field[0, 8].itemDataList);
        Assert.Equal(Enumerable.Repeat("", 9), partial.fieldDynamic.Select(slot => slot.name));

        // Too few stars are filled up, but a fourth has no place and is refused. A top-level array
        // is refused as well, because a level has to be an object.
        Assert.Throws<System.IO.InvalidDataException>(() => LoaderManager.ParseDataFromJSON("""{ "Stars": [1, 2, 3, 4] }"""));
        Assert.Throws<System.IO.InvalidDataException>(() => LoaderManager.ParseDataFromJSON("""[1, 2]"""));
    }

    [Fact]
    public void ElementsAreMadeByNameAndCopyAndCompareByTheirOwnFields()
    {
        // The name is matched with its case: "Ice" gives an Ice, while "ice" and null fall back to
        // a plain ItemData instead of throwing.
        Assert.IsType<Ice>(LevelData.CreateItem("Ice"));
        Assert.Equal(typeof(ItemData), LevelData.CreateItem("ice").GetType());
        Assert.Equal(("", typeof(ItemData)), (LevelData.CreateItem(null).name, LevelData.CreateItem(null).GetType()));
        Assert.Equal(1, new AdditionalMoves().moves);
        Assert.Equal(["Red", "Red", "Red"], new IHaveColor[] { new SkyLantern(), new ColoredBalls(), new ColoredCrate() }.Select(item => item.Color));

        // Clone does not carry the group over, so a copy of a block in group 4 has group 0 and
        // differs from its source.
        var grouped = new ColorBlock { Group = 4 };
        Assert.Equal(0, ((ColorBlock)grouped.Clone()!).Group);
        Assert.NotEqual<ItemData>(grouped, grouped.Clone()!);
        // Setting a colour takes the block out of its group, so Color and Group have to be set in
        // that order if both are wanted.
        grouped.Color = "Blue";
        Assert.Equal(0, grouped.Group);
        var red = new ColorBlock { Color = "Red" };
        Assert.Equal<ItemData>(red, red.Clone()!);

        // Equality needs the same type as well as the same fields: Ice and Chain with gradationId
        // 1 differ. The colour of a SkyLantern does not count, so a red and a blue one are equal.
        Assert.Equal<ItemData>(new Ice { gradationId = 1 }, new Ice { gradationId = 1 });
        Assert.NotEqual<ItemData>(new Ice { gradationId = 1 }, new Chain { gradationId = 1 });
        Assert.Equal<ItemData>(new SkyLantern { Color = "Red" }, new SkyLantern { Color = "Blue" });
        Assert.Equal<ItemData>(new Barrel(), new Barrel());
        Assert.NotEqual<ItemData>(new Barrel(), new Barrel { itemInside = new Ice() });
        Assert.NotEqual<ItemData>(new SameColoredLanterns(), new ColoredLanterns());

        // An object made of several parts is not copied: Clone logs an error and returns null, so
        // callers have to expect null.
        Assert.Null(new BoxOfSweets().Clone());
        ExpectError("You can't clone object which consist of multiple parts!");
    }

    /// <summary>
    /// Parses the text and prints it without white space, so that a fragment can be found whatever
    /// its indentation.
    /// </summary>
    private static string Compact(string text) => JObject.Parse(text).ToString(Newtonsoft.Json.Formatting.None);
}
