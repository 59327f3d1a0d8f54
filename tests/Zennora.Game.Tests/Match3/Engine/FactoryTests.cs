/*
 * Checks what gets built from a level's text: elements and their cells, camera and field
 * placement, cage previews, the systems chosen for the pipeline, and drop points. Most tests open
 * a grid and inspect the services directly; some then create further elements by hand to reach
 * cases that a grid doesn't show.
 */
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels.Authoring;
using Zennora.Game.Match3.Systems;
using Zennora.Game.Match3.Views.Elements.Covers;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;

namespace Zennora.Game.Tests.Match3.Engine;

public sealed class FactoryTests : PuzzleTest
{
    [Fact]
    public void TheBoardIsWhatTheLevelDraws()
    {
        const string Grid = """
            r hrocket - vrocket bomb compass
            r ball drop bigdrop + barrel
            y blocker:3 metal:2 + + mole
            pinata + cage:2 bubble>g suitcase chocolate
            + + bubble>_ supercell y y
            """;

        Open(Grid);

        AssertBoard(Grid);
        // Six columns by five rows, less the one hole, gives 29 occupied cells. A large item
        // counts once for each cell it covers, and each of its cells leads back to its head.
        Assert.Equal(29, Services.ItemEntity._busy.Count);
        Assert.Equal(Rig[3, 1], Rig[4, 2]!.Head);
    }

    // A big drop is listed again whenever it is made, its head too; a detonator's head and other heads only once.
    [Theory]
    [InlineData("bigdrop", ElementTypes.BigDropElement, "1,1 0,1 1,0 0,0", "1,1 0,1 1,0 0,0")]
    [InlineData("detonator:blue:9", ElementTypes.Detonator, "1,1 0,1 1,0 0,0", "1,1 0,1 1,0")]
    [InlineData("samebox:red", ElementTypes.SameBoxOfSweets, "1,0 1,1 0,1 0,0", "1,0 1,1 0,1")]
    public void TheOccupiedCellsListALargeItemsCellsInTheirOwnOrder(string item, ElementTypes type, string cells, string again)
    {
        Open($"{item} + / + +");
        Assert.Equal(cells, Listed());

        // Nothing clears the list in between, so the second item's entries follow the first's and
        // show which cells are listed again.
        Services.ItemEntity.CreateElement(new Element(type, ElementColors.Red) { WallMatchCount = 9 }, 0, 0);
        Assert.Equal($"{cells} {again}", Listed());

        string Listed() => string.Join(' ', Services.ItemEntity._busy.Select(cell => $"{cell.Busy.X},{cell.Busy.Y}"));
    }

    [Fact]
    public void TheCamerasCentreOnThePlayableCellsWhileTheFieldSpansEveryRow()
    {
        // Column 0 is a hole throughout and only rows 2 and 4 hold cubes, so the playable cells
        // span columns 1 to 3 and rows 2 to 4, with their middle at (2, 3). The field's lower edge
        // still counts all twelve rows.
        Open(string.Join('/', Enumerable.Range(0, 12).Select(row => row is 2 or 4 ? "- r r r" : "- x x x")));

        var middle = Services.GameBoard.ConvertToLocalPosition(new Vector2(2, 3));
        Assert.Equal(middle + Config.DeltaPosField, Camera.Main!.Node.Position);
        Assert.Equal(5 - 12 * 1.26f, Services.GameBoard.GameBoard.RightDownPosField.Y, 3);
    }

    [Fact]
    public void ACageShowsTheColourThatItWillSetFreeAndMayBeEmpty()
    {
        Open("cage>. r r", "colors green yellow");
        var caged = Rig[0, 0]!.child.Value!;
        var preview = ((CageView)Rig.ViewAt(0, 0)).PreviewElement!;
        // The cage's content is drawn at random from green and yellow, so the expected sprite is
        // named after the colour actually chosen.
        Assert.Same(Services.Sprite.GetSprite($"cell{caged.Color}".ToLowerInvariant()), preview.Sprite);

        // With zero generations the cage gets no child, and so has nothing to preview.
        var empty = Services.ItemEntity.CreateCage(0, 1, new Element(ElementTypes.Cage, generations: 0));
        Assert.Equal(0, empty.cageChildGradation.Count);
        Assert.Null(((CageView)Rig.ViewAt(0, 1)).PreviewElement);
    }

    [Fact]
    public void ARocketThatLosesItsCellToAnotherRemembersIt()
    {
        Open("g r r");

        // Position 2.7 lands in column 2, so the next rocket claims the same cell. The earlier one
        // loses its item position but keeps (2, 0) as its current position, and its type turns to
        // the horizontal one.
        var second = Services.ItemEntity.CreateLinePowerUp(new Vector2(2.7f, 0), Direction.Vertical);
        Services.ItemEntity.CreateLinePowerUp(new Vector2(2, 0), Direction.Horizontal);

        Assert.Equal((false, new Vector2(2, 0), ElementTypes.LineHor),
            (second.hasItemPosition, second.rocket.NowPosition, second.elementType.Value));
    }

    [Theory]
    [InlineData("barrel cage>r", "BarrelTouchSystem CageTouchSystem")]
    [InlineData("cage>barrel barrel", "CageTouchSystem BarrelTouchSystem")]
    [InlineData("bubble>cage>barrel r", "BubbleTouchSystem CageTouchSystem BarrelTouchSystem")]
    [InlineData("soap barrel bubble", "BubbleTouchSystem BarrelTouchSystem")]
    public void EachElementGetsItsSystemsOnceInTheOrderOfTheGrid(string row, string systems)
    {
        Open("r r");
        // The services come from a plain board; the level is swapped afterwards, so the pipeline
        // built below takes its systems from this row alone.
        Services.LevelConfig.SetConfig(LevelText.Parse($"moves 5\ngoals red 1\ngrid\n{row}"));

        var pipeline = new GameBoardSystemsContext(Contexts.sharedInstance, Services);

        string[] marks = ["BarrelTouchSystem", "CageTouchSystem", "BubbleTouchSystem"];
        // Other systems are filtered out, leaving the order of first appearance. In the last case
        // the soap already brings in the bubble system, so it precedes the barrel's and the later
        // bubble adds no second one.
        Assert.Equal(systems.Split(' '), pipeline.Members.Select(system => system.GetType().Name).Where(marks.Contains));
    }

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(2, 0, false)]
    public void ADropPointIsACellOfTheLevel(int column, int row, bool isPoint)
    {
        // Both cells exist on this three-by-three board. The pair swaps column and row, so a
        // mix-up of the two would show: only the one in the bottom row is a drop point.
        Open("drop r r / g g b / b b y");
        Assert.Equal(isPoint, Services.DropDownService.IsDropDownPoint(new Vector2Int(column, row)));
    }

    [Fact]
    public void ABigDropThatNoGoalNeedsLeavesWithAllItsCells()
    {
        Open("g g / bigdrop + / + +");
        Assert.True(Services.DropDownService.IsElementsStayInDropDownPoint);

        Services.Task.TaskScheduler.Execute(Services.DropElementDestroyService.DestroyBigCactus(Rig[0, 1]!));
        StepSeconds(0.3f);
        Rig.Settle();

        // The g cubes reach the bottom row, which they can only do if all four cells of the big
        // drop were freed.
        AssertBoard("p p / p p / g g");
    }
}
