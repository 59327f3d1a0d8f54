/*
 * Checks how columns close up, refill from the top and hold still while a power-up plays. Boards
 * are opened from text, rows split by '/' from the top down, and cells are addressed by column,
 * then row. Column cases compare the board as text, where 'p' marks a refilled cell and '_' an
 * empty one, while motion cases read the heights of views. The last two cases leave out the tap
 * and drive entities or board events directly.
 */
using Zennora.Game.Debug;
using Zennora.Game.Match3.Model;
using Zennora.Platform.Time;

namespace Zennora.Game.Tests.Match3.Systems;

public sealed class FallTests : PuzzleTest
{
    // The left column is the case; the reds of the right one are tapped to set the board going.
    [Theory]
    [InlineData("b g _ y _", "p p b g y")]
    [InlineData("b g - _ y", "p b - g y")]
    [InlineData("b - y _ _", "p - p b y")]
    [InlineData("b - - g y", "b - - g y")]
    [InlineData("b x _ g _", "b - _ _ g")]
    [InlineData("_ x _ _ g", "p - p p g")]
    [InlineData("_ _ _ _ _", "p p p p p")]
    [InlineData("b _ blocker _ g", "p b blocker _ g")]
    public void AColumnClosesUpAndIsRefilledFromTheTop(string before, string after)
    {
        // Builds three columns: the case, a '-' spacer, and a pair of reds in rows 0 and 1 over
        // 'x' cells. "b g _ y _" becomes "b - r/g - r/_ - x/y - x/_ - x", so column 2, row 0 is a
        // red whatever the case holds.
        Open(string.Join('/', before.Split(' ').Select((cell, row) => $"{cell} - {(row < 2 ? "r" : "x")}"))).Play(2, 0);

        Assert.Equal(after, string.Join(' ', Rig.Rows.Select(row => row.Split(' ')[0])));
        Assert.False(Services.FallSystemService.ReadyToFall);
    }

    // Merged cubes of a goal's colour hold their cells for a frame longer, marked as empty.
    [Fact]
    public void AGroupThatMergesAroundABlockerLetsNothingThroughIt()
    {
        Open("b y / r r / metal r / r r / g y", "goals red 50").Play(1, 2);

        AssertBoard("p p / b p / metal y / _ . / g y");
    }

    [Fact]
    public void ALargeItemFallsAsFarAsItsShorterColumnAllows()
    {
        // The tap clears two cells under the left half of the 2x2 item but only one under its
        // right half. It can drop a single row, so the bottom left cell stays '_' beneath it.
        Open("y y / bigdrop + / + + / r r / r g / b b").Play(0, 3);

        AssertBoard("p p / y y / bigdrop + / + + / _ g / b b");
    }

    [Fact]
    public void NewItemsQueueAboveTheBoardAndBehindThoseStillEntering()
    {
        Open("r g / r g / r b / y y");
        var top = Config.LeftUpPosField.Y;

        // With time stopped, new items get their cells but stay at the height where they were
        // made. The one for row 2 waits lowest, at 3, and those behind it are 1.46 higher apiece.
        // The second tap's item must therefore start at 5.92 + 1.46 = 7.38, not at 3 again.
        Clock.Scale = 0;
        Rig.Tap(0, 0);
        Assert.Equal([5.92, 4.46, 3], Enumerable.Range(0, 3).Select(row => Math.Round(Rig.ViewAt(0, row).Position.Y - top, 2)));

        Rig.Tap(0, 3);
        Assert.Equal(7.38, Rig.ViewAt(0, 0).Position.Y - top, 2);
    }

    [Fact]
    public void AFallingItemGainsSpeedAndTakesNoTapsUntilItLands()
    {
        Open("g / r / r / r");
        var (cube, view) = (Rig[0, 0]!, Rig.ViewAt(0, 0));
        var (start, told) = (view.Position.Y, new List<string>());
        Services.GameBoardEvents.ON_START_MOVING_ITEMS += () => told.Add("start");
        Services.GameBoardEvents.ON_STOP_MOVING_ITEMS += () => told.Add("stop");

        Rig.Tap(0, 1);
        // Stops on the first frame that moves the view, so the two steps after it make three
        // frames of motion.
        Harness.StepUntil(() => view.Position.Y < start);
        Step(2);
        // The speed grows by one increment a frame: s, s + i and s + 2i add up to 3s + 3i, and a
        // frame lasts 1/60 of a second.
        Assert.Equal((3 * SettingSpeed.speed + 3 * SettingSpeed.increment) / 60, start - view.Position.Y, 3);
        Assert.False(cube.isInteractive || cube.isMovable);

        Rig.Settle();
        Assert.Equal(start - 3 * Config.HeightCell, view.Position.Y, 3);
        Assert.True(cube.isInteractive && cube.isMovable);
        Assert.Equal(["start", "stop"], told);
    }

    [Fact]
    public void NothingFallsWhileAPowerUpPlays()
    {
        Open("g / r / r");
        Rig[0, 2]!.AddPowerUp(isActive: true);
        Step();
        // Empties the middle cell without a tap, leaving a gap that only the active power-up keeps
        // open.
        Services.ItemEntity.PushEntity(Rig[0, 1], ElementTypes.Cell);
        Step(30);
        AssertBoard("g / _ / r");

        Rig[0, 2]!.RemovePowerUp();
        // One frame is enough, since the board text follows the cells that items are assigned to
        // and not how far their views have travelled.
        Step();
        AssertBoard("p / g / r");
    }

    [Fact]
    public void AStopThatWaitedForAPowerUpLeavesTheBoardStill()
    {
        var events = Open("r r").Services.GameBoardEvents;
        var stops = 0;
        events.ON_STOP_MOVING_ITEMS += () => stops++;

        events.OnStartMoving();
        events.OnPowerUp(true);
        events.OnStopMoving();
        // The stop is held back: no listener has heard it and the board still counts as moving.
        // Ending the power-up delivers it once.
        Assert.Equal((0, true), (stops, events.IsMovingItems));

        events.OnPowerUp(false);
        Assert.Equal((1, false), (stops, events.IsMovingItems));
    }
}
