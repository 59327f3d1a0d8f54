using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3.Systems;

public sealed class CubeTests : PuzzleTest
{
    [Fact]
    public void AGroupBurstsForOneMoveAndItsColumnsCloseUp()
    {
        Open("""
            g y b
            r r b
            y r g
            r b g
            """).Play(1, 1);

        AssertBoard("p p b / g p b / y y g / r b g");
        Assert.Equal((19, 60), (Rig.MovesLeft, Rig.Score));
    }

    [Fact]
    public void ALoneCubeShakesAndCostsNothing()
    {
        Open("r g / g r / b b").Tap(0, 0);

        Assert.Equal("WrongTap", Rig.ViewAt(0, 0).Animation);
        Rig.Settle();
        AssertBoard("r g / g r / b b");
        Assert.Equal(20, Rig.MovesLeft);
    }
}
