/*
 * Checks where TooltipOverlayChecker puts a bubble on a 2000 by 1000 screen, given the place it
 * would like to have. Area adds restricted rectangles to the shared TooltipRestriction, Checker
 * builds a checker for a bubble size and prepares its bounds, and CheckMoving returns the centre
 * the bubble ends up at. The cases cover the screen's edges, restricted areas, earlier bubbles and
 * the story's game mode. The last test leaves the checker aside and steps a side region through
 * its sizes.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;
using Zennora.Tests;

namespace Zennora.Game.Tests.Renovation.Scene.Tooltips;

public sealed class TooltipOverlayCheckerTests : EngineTest
{
    private readonly TooltipRestriction _restriction;
    private readonly Node _screen;

    public TooltipOverlayCheckerTests()
    {
        Stage.Register("Screen", () =>
        {
            var canvas = new Node("Canvas").Add(new Canvas()).Node;
            return [canvas];
        });
        Stage.Load("Screen");
        Step();
        // Zero anchors tie the screen node to the canvas's lower left corner, so its size is
        // exactly the SizeDelta set next and does not stretch with the canvas.
        _screen = new Node("Screen", Stage.Find("Canvas")) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero };
        _screen.SizeDelta = new Vector2(2000, 1000);
        _restriction = _screen.Add<TooltipRestriction>();
    }

    [Theory]
    [InlineData(1000, 500, 1000, 500)]
    [InlineData(100, 500, 200, 500)]
    [InlineData(1950, 980, 1800, 950)]
    [InlineData(200, 50, 200, 50)]
    [InlineData(200, 49, 200, 50)]
    public void ABubbleIsClampedAgainstTheNearerEdgeAndTouchingDoesNotFit(float x, float y, float fitX, float fitY)
    {
        // Half of this bubble is 200 by 50, so its centre may lie from 200 to 1800 across and from
        // 50 to 950 up. That is why (1950, 980) comes back as (1800, 950).
        var checker = Checker(new Vector2(400, 100));
        var expected = new Vector2(fitX, fitY);

        // Touching the edge exactly counts as not fitting, and lands on the same place.
        Assert.Equal(expected, checker.CheckMoving(new Vector2(x, y)));
    }

    [Fact]
    public void ABubbleWiderThanTheScreenIsPutAgainstAnEdgeRatherThanCentred()
    {
        // Half the width is 1200, more than the screen's middle at 1000. From 900 the left edge is
        // nearer and the centre becomes 1200; from 1100 the right one is, giving 2000 - 1200 =
        // 800.
        var checker = Checker(new Vector2(2400, 100));
        Assert.Equal(new Vector2(1200, 500), checker.CheckMoving(new Vector2(900, 500)));
        Assert.Equal(new Vector2(800, 500), checker.CheckMoving(new Vector2(1100, 500)));
    }

    [Fact]
    public void ABubbleOnTwoAreasLeavesTheFirstThenTheSecondFromItsNewPlace()
    {
        // A's top is at 600, so the bubble's centre goes to 600 + 50 + 2 = 652, the 2 being a gap.
        // There it reaches up to 702 and into B, which begins at 650, and B's right edge at 1100
        // gives 1100 + 50 + 2 = 1152.
        Area("A", new Vector2(1000, 500), new Vector2(200, 200), ShiftSide.up);
        Area("B", new Vector2(1000, 700), new Vector2(200, 100), ShiftSide.right);
        var checker = Checker(new Vector2(100, 100));

        // Up out of A to y 652, which touches B; right out of B from there.
        Assert.Equal(new Vector2(1152, 652), checker.CheckMoving(new Vector2(1000, 500)));
    }

    [Fact]
    public void OnEqualDistanceTheSideListedFirstWins()
    {
        // From the centre of a square area both ways out are 152 long, so only the order of the
        // sides can decide: left gives 848 across, up gives 652. B lists them the other way round
        // to show that neither direction is preferred in itself.
        Area("A", new Vector2(1000, 500), new Vector2(200, 200), ShiftSide.left, ShiftSide.up);
        var checker = Checker(new Vector2(100, 100));
        Assert.Equal(new Vector2(848, 500), checker.CheckMoving(new Vector2(1000, 500)));

        Area("B", new Vector2(400, 500), new Vector2(200, 200), ShiftSide.up, ShiftSide.left);
        checker = Checker(new Vector2(100, 100));
        Assert.Equal(new Vector2(400, 652), checker.CheckMoving(new Vector2(400, 500)));
    }

    [Fact]
    public void AnInactiveAreaAndTheStoryLeaveTheBubbleWhereItIs()
    {
        var area = Area("A", new Vector2(1000, 500), new Vector2(200, 200), ShiftSide.up);
        var checker = Checker(new Vector2(100, 100));
        // The area is switched off after the checker was prepared, so its state has to be looked
        // at when the bubble is moved.
        area.Node.Active = false;
        Assert.Equal(new Vector2(1000, 500), checker.CheckMoving(new Vector2(1000, 500)));

        area.Node.Active = true;
        // With the area active again, it is the cutscene that keeps the bubble at its place.
        GameModeHelper.OnNewScenario.Invoke(new Scenario { gameMode = GameMode.cutscene });
        Assert.Equal(new Vector2(1000, 500), checker.CheckMoving(new Vector2(1000, 500)));

        // Disposed, it no longer follows the scenarios.
        checker.Dispose();
        GameModeHelper.OnNewScenario.Invoke(new Scenario { gameMode = GameMode.free });
        Assert.Equal(new Vector2(1000, 500), checker.CheckMoving(new Vector2(1000, 500)));
    }

    [Fact]
    public void ABubbleInTheWayOfAnEarlierOneTakesTheNearestClearPlaceAndKeepsIt()
    {
        // A tall earlier bubble up and to the right of the head, with no room on the screen above or below it.
        var earlier = new List<Rect> { Rect.Between(new Vector2(1000, 100), new Vector2(1400, 950)) };
        var checker = Checker(new Vector2(400, 100));
        // The checker gets a function and not a copy, so the changes made to the list below are
        // seen by the next CheckMoving without a new checker.
        checker.EarlierBubbles = () => earlier;
        // The wished place covers 1000 to 1400 across and runs into the earlier bubble. That one
        // leaves 50 above it and exactly 100 below, too little for a bubble 100 high since
        // touching does not count as fitting. At 790 the bubble covers 590 to 990 and is clear.
        checker.Head = new Vector2(990, 500);

        // It goes over the head's left side.
        Assert.Equal(new Vector2(790, 550), checker.CheckMoving(new Vector2(1200, 550)));

        // The earlier one moves a little but is still in the way: the bubble stays on the left.
        earlier[0] = Rect.Between(new Vector2(1050, 100), new Vector2(1450, 950));
        // The earlier bubble now starts at 1050, which would allow a place further right, but a
        // bubble that followed each small move would jitter.
        Assert.Equal(new Vector2(790, 550), checker.CheckMoving(new Vector2(1200, 550)));

        // Once it is gone, the bubble is back up and to the right of the head.
        earlier.Clear();
        Assert.Equal(new Vector2(1200, 550), checker.CheckMoving(new Vector2(1200, 550)));
    }

    [Theory]
    [InlineData(0, 448)]
    [InlineData(15, 418)]
    public void ABubbleUnderAnEarlierOneLeavesRoomForBothTails(float tailRoom, float y)
    {
        var checker = Checker(new Vector2(400, 100));
        // The wished place at 520 overlaps this bubble, whose lower edge is at 500. Going under it
        // gives 500 - 50 - 2 = 448, and a tail room of 15 is taken twice, once for each bubble:
        // 448 - 30 = 418.
        checker.EarlierBubbles = () => [Rect.Between(new Vector2(800, 500), new Vector2(1200, 600))];
        (checker.Head, checker.TailRoom) = (new Vector2(1000, 300), tailRoom);

        Assert.Equal(new Vector2(1000, y), checker.CheckMoving(new Vector2(1000, 520)));
    }

    [Fact]
    public void ARegionGrowsOneSizeAtATimeAndShrinksBackToTheFirst()
    {
        // The order of this array is the order of growth. The areas need no sides or real places,
        // as only their active state is read.
        var sizes = new[] { Area("S", Vector2.Zero, Vector2.One), Area("M", Vector2.Zero, Vector2.One), Area("L", Vector2.Zero, Vector2.One) };
        _restriction._rightSideRestriction.restrictions.AddRange(sizes);
        // Joins the names of all active sizes, so two active at once would show up as, say, SM and
        // fail the comparison.
        string Shown() => string.Join("", sizes.Where(size => size.Node.Active).Select(size => size.Node.Name));

        var data = new RestrictionData { isSide = true, isRight = true, isActive = true };
        var seen = new List<string>();
        // Three calls each way are one more than there are steps between three sizes, which shows
        // that the region stops at L and at S instead of running past the ends.
        foreach (var active in new[] { true, true, true, false, false, false })
        {
            data.isActive = active;
            _restriction.UpdateRestriction(data);
            seen.Add(Shown());
        }

        Assert.Equal("M L L M S S", string.Join(" ", seen));
    }

    private TooltipOverlayChecker Checker(Vector2 size)
    {
        var checker = new TooltipOverlayChecker(size, _restriction);
        // The bounds are prepared before the checker is handed out, so tests can call CheckMoving
        // straight away; areas they want considered from the start are added before this.
        checker.InitializeBounds();
        return checker;
    }

    /// <summary>
    /// Places an area by its centre in screen units. The order of the sides matters, as it settles
    /// ties between equally short ways out.
    /// </summary>
    private Restriction Area(string name, Vector2 center, Vector2 size, params ShiftSide[] sides)
    {
        // With zero anchors and the pivot in the middle, the anchored position is the area's
        // centre counted from the screen's lower left corner, the same measure CheckMoving uses.
        var node = new Node(name, _screen) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = new Vector2(0.5f) };
        (node.SizeDelta, node.AnchoredPosition) = (size, center);
        var restriction = node.Add(new Restriction());
        restriction.sides.AddRange(sides);
        _restriction.allRestrictions.Add(restriction);
        return restriction;
    }
}
