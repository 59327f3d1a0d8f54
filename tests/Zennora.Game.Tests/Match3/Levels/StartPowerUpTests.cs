/*
 * Checks the power-ups a player brings into a level: they are stored with SetStartPowerUps and put
 * on the board by ShowStartPowerUps, each taking the place of a cube. The tests look at the
 * events, at the cells chosen and at what is left on the board after it settles.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;

namespace Zennora.Game.Tests.Match3.Levels;

public sealed class StartPowerUpTests : PuzzleTest
{
    [Fact]
    public void EachIsPlacedOnceEvenWhenTheRoundIsAskedForAgain()
    {
        Open("r r b b g g / y y r r b b / g g y y r r");
        var heard = new List<string>();
        // The cell is read while the event is being raised, so "True" means that the power-up
        // already stands there when listeners hear of it.
        Match2Events.OnStartPowerUpAdded += (kind, cell) => heard.Add($"{kind} {Rig[cell.X, cell.Y]!.hasPowerUp}");
        Match2Events.OnPowerUpsSet += () => heard.Add("set");

        Match2Events.SetStartPowerUps([PowerUp.RadialBomb, PowerUp.LinePowerUp, PowerUp.ColorCompass]);
        Match2Events.ShowStartPowerUps();
        StepSeconds(0.1f);
        Assert.True(Services.GameBoard.LockTouch);
        // The first round is still running, as the touch lock shows. The second request must not
        // place anything again.
        Match2Events.ShowStartPowerUps();
        Rig.Settle();

        Assert.Equal(["RadialBomb True", "LinePowerUp True", "ColorCompass True", "set"], heard);
        // Of 6 * 3 = 18 cells, three now hold power-ups and 15 keep a cube.
        Assert.Equal((3, 15), (Rig.Entities.GetGroup(GameMatcher.PowerUp).Count, Rig.Entities.GetGroup(GameMatcher.Color).Count));
    }

    /// <summary>
    /// In the first row the lone blue at 7 is preferred to the group of reds, and the green at 1 is
    /// passed over because it touches the bomb. In the second, only the red at 1 touches it, so 2
    /// to 5 are allowed. In the third there is no other choice. The compass takes the colour of the
    /// cube it replaces.
    /// </summary>
    [Theory]
    [InlineData("bomb g r r r r r b", 7, 7, ElementColors.Blue)]
    [InlineData("bomb r r r r r", 2, 5, ElementColors.Red)]
    [InlineData("bomb g", 1, 1, ElementColors.Green)]
    public void PlainCubesGoFirstAndThoseBesideAPowerUpLast(string grid, int from, int to, ElementColors color)
    {
        Open(grid, "colors red");

        Match2Events.SetStartPowerUps([PowerUp.ColorCompass]);
        Match2Events.ShowStartPowerUps();
        Rig.Settle();

        var compass = Rig.Entities.GetGroup(GameMatcher.ColorCompass).Single();
        Assert.Equal(color, compass.colorCompass.Value);
        Assert.InRange(compass.itemPosition.Value.X, from, to);
    }
}
