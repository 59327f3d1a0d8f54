/*
 * Exercises walls that open after enough cubes of their detonator's colour have been matched,
 * releasing what they cover. Cubes are counted either by playing a group or by calling the wall
 * service directly, and the board is read once it has settled.
 */
using Zennora.Game.Match3.Model;

namespace Zennora.Game.Tests.Match3.Elements;

public sealed class WallTests : PuzzleTest
{
    [Fact]
    public void CubesFillTheLowerWallFirstAndItsContentsComeOut()
    {
        Open(
            """
            detonator:red:3:wall:5 + r r
            + + x x
            detonator:red:2:wall:2>b +>y wall:2>mole x
            +>g +>bomb wall:2>_ x
            x x r r
            """,
            "colors red");
        // The red walls need 3 and 2 cubes, 5 together; a colour that no wall wants gives -1.
        Assert.Equal(5, Services.WallService.RemainingCount(ElementColors.Red));
        Assert.Equal(-1, Services.WallService.RemainingCount(ElementColors.Blue));
        Assert.Equal("wall_topright", Rig.ViewAt(2, 2).Sprite!.ShortName);

        Rig.Play(2, 0);

        // The two cubes popped fill the lower wall, which opens, while the upper still needs 3.
        // The next pair brings that to 1.
        AssertBoard("detonator + . . / + + - - / b y mole - / g bomb . - / - - . .");
        Assert.Equal(3, Rig[0, 0]!.detonator.RemainingCubes);

        Rig.Play(2, 0);

        Assert.Equal(1, Rig[0, 0]!.detonator.RemainingCubes);
        Assert.Equal(1, Services.WallService.RemainingCount(ElementColors.Red));
    }

    [Fact]
    public void ADetonatorWaitsForAPowerUpToEnd()
    {
        Open("detonator:red:1>b +>b y / +>g +>g y");
        var detonator = Rig[0, 0]!;
        // While a power-up is reported as running, the filled detonator must stay in place,
        // however many frames pass; reporting its end lets the wall open.
        Services.GameBoardEvents.OnPowerUp(true);

        Services.WallService.MatchCube(ElementColors.Red, withDecreaseCount: true);
        Harness.Step(120);

        Assert.True(detonator.hasDetonator);
        Assert.False(Services.WallService.IsDetonatorActive(detonator));
        Assert.False(Services.GoalService.HasGoal(ElementColors.Red));

        Services.GameBoardEvents.OnPowerUp(false);
        Rig.Settle();

        AssertBoard("b b y / g g y");
    }

    [Fact]
    public void ATeleportUnderAWallWorksOnceItIsOpen()
    {
        Open("detonator:red:1>b +>b wall>in>y x g / +>g +>g x out>_ g");

        Services.WallService.MatchCube(ElementColors.Red, withDecreaseCount: true);
        Rig.Settle();

        AssertBoard("b b p - g / g g - y g");
    }
}
