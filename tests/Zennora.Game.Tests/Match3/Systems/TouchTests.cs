/*
 * Checks which taps reach the board and how cells that refuse one answer. Most cases tap through
 * the rig and then read the board text, the animation of a view or the moves left. The press case
 * calls CellAt on a bare board component instead, so it covers only the step from a position to a
 * cell.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Components;
using Zennora.Platform.Geometry;

namespace Zennora.Game.Tests.Match3.Systems;

public sealed class TouchTests : PuzzleTest
{
    [Theory]
    [InlineData("locked")]
    [InlineData("blocked")]
    [InlineData("popup")]
    [InlineData("retry")]
    public void ABoardThatIsNotListeningDropsTheTap(string why)
    {
        Open("r r");
        Refuse(true);
        Rig.Tap(0, 0);
        // The flag is cleared before the board settles, so a tap that had only been kept waiting
        // would play now and change the board. The same tap then works, which shows that the flag
        // alone stopped it.
        Refuse(false);
        Rig.Settle();
        AssertBoard("r r");

        Rig.Play(0, 0);
        AssertBoard("p p");

        // The arms are assignments, whose values go to the discard so that a switch expression can
        // serve as a statement. Any name not listed falls through to IsRetry.
        void Refuse(bool on) => _ = why switch
        {
            "locked" => Services.GameBoard.LockTouch = on,
            "blocked" => Match2Events.IsInputBlock = on,
            "popup" => Match2Events.IsPopupOpen = on,
            _ => Services.GameBoardEvents.IsRetry = on,
        };
    }

    [Fact]
    public void ALessonLetsOnlyItsCellsThroughEvenWhereInputIsBlocked()
    {
        Open("r r g g bomb");
        List<Vector2> reported = [];
        Match2Events.OnClikPosition += reported.Add;
        Match2Events.IsInputBlock = true;
        // Only column 2 is let through. Column 3 belongs to the same green pair, yet a tap there
        // is dropped and not reported, so the filter goes by the cell pressed and not by its
        // group.
        Match2Events.SetPositionForClick([new Vector2(2, 0)]);

        Rig.Play(0, 0);
        Rig.Play(3, 0);
        Rig.Play(2, 0);

        AssertBoard("r r p p bomb");
        Assert.Equal([new Vector2(2, 0)], reported);
        Assert.Equal([new Vector2(4, 0)], Match2Events.GetAllMatrixPositionPowerUpByType(PowerUp.RadialBomb));
        Assert.Same(Rig.ViewAt(4, 0).Node, Services.Tutorial.GetGameObjectElementByMatrixPos(4, 0));
    }

    /// <summary>
    /// The pinata is tapped at column 1, on one of its '+' cells, so an item larger than a cell
    /// must answer there as well. The 20 in the check is the full count of moves.
    /// </summary>
    [Theory]
    [InlineData("blocker r r", 0, "WrongTap0")]
    [InlineData("cage:3>g r r", 0, "WrongTap2")]
    [InlineData("barrel r r", 0, "WrongTap2")]
    [InlineData("pinata + r / + + r", 1, "WrongTap2")]
    public void AnObstacleAnswersATapWithAShakeAndNoMove(string grid, int column, string state)
    {
        Open(grid);
        StepSeconds(3);
        Rig.Tap(column, 0);

        Assert.Equal((state, 20), (Rig.ViewAt(column, 0).Animation, Rig.MovesLeft));
        Assert.False(Rig[column, 0]!.touchItem.IsClicked);
    }

    /// <summary>
    /// Cells are 1 wide and centred on whole numbers from (-4, 4). An x of -2.6 is 1.4 from the
    /// first centre, hence column 1, and -4.5 lies on the outer edge and still counts as column 0.
    /// Beyond that edge both coordinates become -1, even if the other one was in range.
    /// </summary>
    [Theory]
    [InlineData(-4.4f, 4.4f, 0, 0)]
    [InlineData(-3.6f, 3.6f, 0, 0)]
    [InlineData(-2.6f, 2.6f, 1, 1)]
    [InlineData(-4.5f, 4.5f, 0, 0)]
    [InlineData(-4.6f, 4.0f, -1, -1)]
    [InlineData(-4.0f, 4.6f, -1, -1)]
    public void APressBelongsToTheCellItFallsInAndNoneLeftOfOrAboveTheBoard(float x, float y, int column, int row)
    {
        var board = new GameBoardComponent(9, 9, 1, 1, new Vector2(-4, 4), new Vector2(4, -4));

        Assert.Equal(new Vector2Int(column, row), board.CellAt(new Vector2(x, y)));
    }

    [Fact]
    public void ABubbleTakesATapOnlyWhereItCoversNothing()
    {
        Open("g g / x x / bubble>_ bubble>y");
        StepSeconds(3);
        Rig.Tap(0, 2);
        Rig.Tap(1, 2);

        // The query is lazy and runs inside the check below, after both taps. Its order is that of
        // the group, where the bubble over the empty cell comes first; for the other one, the
        // covered cube shakes.
        var shaken = Rig.Entities.GetGroup(GameMatcher.Bubble)
            .Select(bubble => Services.ItemViews.Pool.Get(bubble)!.Animation == "WrongTap");
        Assert.Equal([true, false], shaken);
        Assert.Equal("WrongTap", Rig.ViewAt(1, 2).Animation);
    }
}
