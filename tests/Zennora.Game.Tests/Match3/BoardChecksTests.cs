/*
 * Proves that BoardChecks notices a damaged board: a sound board passes first, then one fault is
 * made behind the game's back and the next Verify must name it.
 */
using Zennora.Game.Match3.Model;
using Zennora.Playtest.Bots;

namespace Zennora.Game.Tests.Match3;

public sealed class BoardChecksTests : PuzzleTest
{
    [Theory]
    [InlineData("doubled", "has no cell")]
    [InlineData("adrift", "is drawn at")]
    [InlineData("hanging", "can still fall")]
    [InlineData("miscounted", "have left the board")]
    public void ABrokenBoardIsNoticed(string fault, string complaint)
    {
        using var checks = new BoardChecks(Open("r r / g b", "goals red 9"));
        // Without this pass, a complaint could stem from the starting board and not from the
        // fault.
        checks.Verify();

        if (fault == "doubled")
            Services.ItemEntity.CreateRadialBomb(Vector2.Zero);
        else if (fault == "adrift")
            Rig.ViewAt(0, 0).Position += Vector2.One;
        else if (fault == "hanging")
            Services.ItemEntity.PushEntity(Rig[0, 1], "cell");
        else
            Services.LevelController.MatchGoal(ElementColors.Red);

        Assert.Contains(complaint, Assert.Throws<BrokenBoardException>(checks.Verify).Message);
    }
}
