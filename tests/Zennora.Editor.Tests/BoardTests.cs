/*
 * Edits a level through the editor's board as a user would and checks the level data, the views
 * and the events that follow. Use picks the element and the tool, and a tap or drag then applies
 * them to a cell of the field or a slot of the drop panel. Most results are read twice, from Level
 * for the data and from the view managers for what is shown. Both the selection and the level are
 * shared through the managers, so each editing test begins with a new level and selects its tool
 * before it taps.
 */
using Zennora.Editor.Board;
using Zennora.Editor.Elements;
using Zennora.Editor.Levels;
using Zennora.Platform.Geometry;
using Zennora.Platform.Text;
using EditorConfig = Zennora.Editor.Config.Config;

namespace Zennora.Editor.Tests;

public sealed class BoardTests : EditorTest
{
    private static GameBoardDataManager Board => Managers.GameBoardDataManager;

    /// <summary>
    /// Sets the element and the tool together; both stay in force for later taps until the next
    /// call.
    /// </summary>
    private static void Use(ItemData item, RightPanelElementsState state) => (Board.CurrentSelectedItem, Board.ElementsState) = (item, state);

    [Fact]
    public void AddingRaisesAGradationToItsTopAndRemovingLowersItToNothing()
    {
        NewLevel();
        Assert.All(Level.field!.Cast<CellData>(), cell => Assert.Equal(["FieldItem"], Names(cell)));

        Use(new Ice(), RightPanelElementsState.AddItem);
        // The first tap lays the ice at gradation 0, two more raise it to 2, and the fourth finds
        // it at the top and changes nothing.
        for (var i = 0; i < 4; i++)
            TapCell(2, 3);
        Assert.Equal(2, ((Ice)Level.field![2, 3].itemDataList[1]).gradationId);
        Assert.Equal(["2", "3"], Cell(2, 3).Items[1].Gradations.Skip(1).Select(step => step.Find("Step")!.Require<WorldLabel>().Text));
        // Only the view of the gradation reached is active; those below it are switched off.
        Assert.Equal([false, false, true], Cell(2, 3).Items[1].Gradations.Select(step => step.Active));

        Use(new Ice(), RightPanelElementsState.RemoveItem);
        // From gradation 2, two taps lower the ice to 0 and the third takes it out of the cell.
        for (var i = 0; i < 3; i++)
            TapCell(2, 3);
        Assert.Equal(["FieldItem"], Names(Level.field[2, 3]));
        Assert.Single(Cell(2, 3).Items);

        // The add tool asks the placement rules first, and a suitcase may not join a cell that holds one.
        Use(new Suitcase(), RightPanelElementsState.AddItem);
        TapCell(5, 5);
        TapCell(5, 6);
        TapCell(5, 5);
        // The third tap went back to a cell that has a suitcase, so its gradation stays at 0 and
        // does not rise as the ice's did.
        Assert.Equal(0, ((Suitcase)Level.field[5, 5].itemDataList[1]).gradationId);
    }

    [Fact]
    public void ADragActsOnceOnEachCellItCrosses()
    {
        NewLevel();
        Use(new ItemData("Cactus"), RightPanelElementsState.AddItem);
        // The drag runs along row 6 from column 0 to column 4. The whole list of names is
        // compared, so a second Cactus in a cell would fail, as would one in column 5, just past
        // the end.
        var (from, to) = (Screen(EditorConfig.CellCentre(0, 6)), Screen(EditorConfig.CellCentre(4, 6)));
        Platform.Automation.Hand.Drag(from, to, 0.5f);
        Platform.Automation.Hand.Finish();
        Step();

        for (var x = 0; x <= 4; x++)
            Assert.Equal(["FieldItem", "Cactus"], Names(Level.field![x, 6]));
        Assert.Equal(["FieldItem"], Names(Level.field![5, 6]));
    }

    [Fact]
    public void AnElementOfSeveralCellsTakesThemAllOrNone()
    {
        NewLevel();
        var events = new List<string>();
        Board.FIELD_ITEM_CHANGED.Add((_, x, y) => events.Add($"changed {x},{y}"));
        Board.NEED_DELETE_WHITE_FIELD_CELL.Add((x, y) => events.Add($"hidden {x},{y}"));
        Use(new BigCactus(), RightPanelElementsState.AddItem);

        // The element covers two cells by two. From column 8 it would need column 9, which the
        // board does not have, so nothing at all may change.
        TapCell(8, 3);
        Assert.Empty(events);
        TapCell(7, 3);
        Assert.Equal(["changed 7,3", "hidden 7,4", "hidden 8,3", "hidden 8,4"], events);
        // Single also shows that the background has left the cell: the big element replaces it and
        // does not lie on top of it.
        var main = (BigCactus)Level.field![7, 3].itemDataList.Single();
        Assert.True(main.isMainObject);
        Assert.Equal([new(7, 3), new(7, 4), new(8, 3), new(8, 4)], main.partsCoordinates);
        Assert.False(((BigCactus)Level.field[8, 4].itemDataList.Single()).isMainObject);
        // Only the main cell keeps a view, which stands for all four; the other three cells have
        // none until the element is removed.
        Assert.Null(Managers.GameBoardViewManager.GetCellView(8, 4));
        Assert.Equal("BigCactus_(7, 3)", Cell(7, 3).Items.Single().Node.Name);

        events.Clear();
        Use(new BigCactus(), RightPanelElementsState.RemoveItem);
        // The tap is on a part and not on the main cell, yet all four cells must be freed and get
        // their background and views back.
        TapCell(8, 4);
        Assert.Equal(["changed 7,3", "changed 7,4", "changed 8,3", "changed 8,4"], events);
        Assert.Equal(["FieldItem"], Names(Level.field[8, 4]));
        Assert.NotNull(Managers.GameBoardViewManager.GetCellView(8, 4));
    }

    [Fact]
    public void ColourBrushesPaintTheTopColouredElementAndGroupBrushesGroupTheBlock()
    {
        NewLevel();
        Level.field![1, 1].itemDataList.AddRange([new ColorBlock(), new SkyLantern()]);
        Board.ClearLevel();
        Assert.Equal(["FieldItem"], Names(Level.field![1, 1]));

        Level.field[1, 1].itemDataList.AddRange([new ColorBlock(), new SkyLantern()]);
        // The elements were put straight into the data, which draws nothing, so the board is told
        // that a level was loaded before it is tapped.
        Board.OnLevelLoaded();
        Use(new ColorBlock { Color = "Green" }, RightPanelElementsState.None);
        TapCell(1, 1);
        // The lantern lies above the block and takes the colour; the block beneath keeps Random.
        Assert.Equal(("Random", "Green"), (((ColorBlock)Level.field[1, 1].itemDataList[1]).Color, ((SkyLantern)Level.field[1, 1].itemDataList[2]).Color));

        Use(new ColorBlock { Group = 12 }, RightPanelElementsState.None);
        TapCell(1, 1);
        // The group goes to the block even though the lantern lies on top of it.
        Assert.Equal(12, ((ColorBlock)Level.field[1, 1].itemDataList[1]).Group);
        Assert.Equal("12", Cell(1, 1).Items.OfType<ColorBlockView>().Single().GroupText);
    }

    [Fact]
    public void TheBackgroundIsTakenOutAndPutBackLikeAnyElement()
    {
        NewLevel();
        Use(new ItemData("FieldItem"), RightPanelElementsState.RemoveItem);
        TapCell(0, 0);
        Assert.Empty(Level.field![0, 0].itemDataList);
        Use(new ItemData("FieldItem"), RightPanelElementsState.AddItem);
        TapCell(0, 0);
        Use(new ItemData("FieldItemEmpty"), RightPanelElementsState.AddItem);
        TapCell(0, 0);
        Assert.Equal(["FieldItem", "FieldItemEmpty"], Names(Level.field[0, 0]));
        // The second background is drawn one order above the first, so it covers it.
        Assert.Equal([-5, -4], Cell(0, 0).Items.Select(view => view.SpriteRenderers[0].SortingOrder));
    }

    [Fact]
    public void TheDropPanelTakesOnlyItsElementsOnEmptySlots()
    {
        NewLevel();
        Assert.Equal([.. Enumerable.Range(0, 9).Select(i => $"FieldItemDynamic_{i}")],
            Enumerable.Range(0, 9).Select(i => Managers.GameBoardDynamicViewManager.GetSlotView(i)!.Node.Name));
        // Slots stand 1.4 apart from x = -7, so slot 3 is at -7 + 4.2 = -2.8.
        Assert.Equal(new Vector2(-7 + 3 * 1.4f, 9.8f), Managers.GameBoardDynamicViewManager.GetSlotView(3)!.Node.Position);

        Use(new ItemData("Cactus"), RightPanelElementsState.AddItem);
        TapWorld(EditorConfig.SlotCentre(3));
        Use(new Suitcase(), RightPanelElementsState.AddItem);
        TapWorld(EditorConfig.SlotCentre(3));
        // The slot was already taken by the Cactus, so the suitcase is turned away and does not
        // replace it.
        Assert.Equal("Cactus", Level.fieldDynamic[3].name);

        Use(new Suitcase(), RightPanelElementsState.RemoveItem);
        TapWorld(EditorConfig.SlotCentre(3));
        // Removing works only with the element that is in the slot; with a suitcase selected, the
        // Cactus stays.
        Assert.Equal("Cactus", Level.fieldDynamic[3].name);
        Use(new Ice(), RightPanelElementsState.AddItem);
        TapWorld(EditorConfig.SlotCentre(4));
        // This slot was empty, so it is the element itself that the panel refuses.
        Assert.Equal("FieldItemDynamic", Level.fieldDynamic[4].name);
        Use(new ItemData("Cactus"), RightPanelElementsState.RemoveItem);
        TapWorld(EditorConfig.SlotCentre(3));
        Assert.Equal("FieldItemDynamic", Level.fieldDynamic[3].name);
    }

    /// <summary>
    /// Cells are 1.4 wide, and cell 0,0 is centred on -7, 8.4. The point -7.69, 9.09 is 0.69 from
    /// the centre each way, just inside the half width of 0.7, while 4.95 lies past the right edge
    /// at 4.9. Slots are looser: -8.3 still counts as slot 0, and -9.8 is reported as -1, so a
    /// listener can be handed an index outside the row.
    /// </summary>
    [Theory]
    [InlineData(-7.69f, 9.09f, "field 0,0")]
    [InlineData(4.2f, -2.8f, "field 8,8")]
    [InlineData(4.95f, 0f, "")]
    [InlineData(0f, -3.55f, "")]
    [InlineData(-7f, 9.8f, "drop 0,0")]
    [InlineData(0f, 11.8f, "drop 5,0")]
    [InlineData(0f, 12f, "")]
    [InlineData(-8.3f, 9.8f, "drop 0,0")]
    [InlineData(-9.8f, 9.8f, "drop -1,0")]
    [InlineData(-8.5f, 5f, "")]
    public void AWorldPointFallsOnACellOrASlot(float x, float y, string expected)
    {
        var heard = new List<string>();
        Managers.InputManager.OnClickedOnField += (cx, cy) => heard.Add($"field {cx},{cy}");
        Managers.InputManager.OnClickedOnFieldDynamic += (cx, cy) => heard.Add($"drop {cx},{cy}");
        // The hand is parked far from the board, so that the only click heard is the one passed in
        // below.
        Platform.Automation.Hand.MoveTo(new Vector2(-100, -100));
        Platform.Automation.Hand.Finish();
        Step();
        Managers.InputManager.ClickActions(new Vector3(x, y, 0));
        // Joining the events means that an empty text stands for no event, and a point heard as
        // both field and drop would fail.
        Assert.Equal(expected, string.Join(";", heard));
    }

    [Fact]
    public void TheCameraKeepsTheTargetAreaInView()
    {
        var box = new EditorLetterBox(Platform.Drawing.Camera.Main!);
        Assert.Equal(6.107f, box.SizeFor(1920, 1080), 3);
        // The narrower 4:3 screen needs the larger size, 2049 * 0.5 / 140, or about 7.318, against
        // 6.107 at 16:9.
        Assert.Equal(2049 * 0.5f / 140, box.SizeFor(1024, 768), 4);
    }

    /// <summary>
    /// For cells that are expected to have a view; a cell hidden under a large element gives null,
    /// so tests of that ask the manager directly.
    /// </summary>
    private static CellView Cell(int x, int y) => Managers.GameBoardViewManager.GetCellView(x, y)!;

    private static Vector2 Screen(Vector2 world) => Platform.Drawing.Camera.Main!.WorldToScreen(world);
}
