/*
 * Tests two rules without a full board: which power-up a group's size earns, and how power-ups
 * that touch combine. The first reads the shared match configuration; the second builds entities
 * from a line of letters, taps one and checks the combination, its head and its members.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.PowerUps;
using Zennora.Game.Match3.Model;

namespace Zennora.Game.Tests.Match3.Engine;

public sealed class PowerUpRulesTests : IDisposable
{
    /// <summary>
    /// The disabled kinds live in static configuration, so they are cleared after each case, or
    /// they would leak into other tests.
    /// </summary>
    public void Dispose() => Config.MatchConfig.DisablePowerupsCombination([]);

    [Theory]
    [InlineData("-RRBBCC")]
    [InlineData("-RRRRCC", PowerUp.RadialBomb)]
    [InlineData("---BBCC", PowerUp.LinePowerUp)]
    [InlineData("-------", PowerUp.LinePowerUp, PowerUp.RadialBomb, PowerUp.ColorCompass)]
    public void GroupsOfFourToTenMakeTheStrongestKindThatIsOn(string made, params PowerUp[] disabled)
    {
        var service = new GameBoardConfigService();
        // Switched off first to show that the next call replaces the list rather than adding to
        // it: the first case disables nothing and still gets the compass.
        Config.MatchConfig.DisablePowerupsCombination([PowerUp.ColorCompass]);

        Config.MatchConfig.DisablePowerupsCombination(disabled);

        // One letter for each size from 4 to 10, indexed by the enum's value. With all kinds on, 4
        // makes nothing, 5 and 6 a rocket, 7 and 8 a bomb, 9 and 10 a compass; with the bomb off,
        // 7 and 8 fall back to the rocket.
        Assert.Equal(made, string.Concat(Enumerable.Range(4, 7).Select(size => "-BRC"[(int)service.GetPowerup(size)])));
    }

    // Rows are parted by slashes; the capital is tapped, and the head is given by its place in the text.
    [Theory]
    [InlineData("R.b", Combination.None, -1, 0)]
    [InlineData("R./.b", Combination.None, -1, 0)]
    [InlineData("Rr", Combination.TwoRocket, 0, 2)]
    [InlineData("bB", Combination.BigRadialBomb, 1, 2)]
    [InlineData("Rb", Combination.RadialBombLineRocket, 0, 2)]
    [InlineData("bRb", Combination.BigRadialBomb, 2, 3)]
    [InlineData("bRb/.b.", Combination.BigRadialBomb, 5, 4)]
    [InlineData("Rc", Combination.ColorCompassLineBomb, 1, 2)]
    [InlineData("Bcr", Combination.ColorCompassRadialBomb, 1, 3)]
    [InlineData("cCb", Combination.BigColorCompass, 1, 3)]
    public void TouchingPowerUpsCombine(string board, Combination combination, int head, int memberCount)
    {
        var (contexts, service) = (new Contexts(), new FindMergeCombination());
        service.InitializeObject(contexts, new ServicesContext());
        // A row's length plus its slash, so that a place in the text gives column and row. In
        // "bRb/.b." the stride is 4, and place 5 is column 1, row 1, right below the tapped
        // rocket.
        var stride = board.Split('/')[0].Length + 1;
        var placed = board
            .Select((letter, i) => char.IsLetter(letter) ? Place(contexts.game, letter, i % stride, i / stride) : null)
            .ToList();

        var result = service.FindCombination(placed[board.IndexOfAny(['R', 'B', 'C'])]!, out var members);

        // Characters other than letters were kept as nulls, so the list index equals the place in
        // the text. An index of -1 yields null, the head expected where nothing combines.
        Assert.Equal((combination, placed.ElementAtOrDefault(head), memberCount), (result.Combination, result.Head, members.Count));
        Assert.Equal(memberCount, contexts.game.GetGroup(GameMatcher.PowerUpAnimation).Count);
        Assert.All(members, member => Assert.Equal(
            (combination, member == result.Head), (member.powerUpAnimation.Combination, member.powerUpAnimation.IsHead)));
    }

    /// <summary>
    /// Capitals and small letters make the same entity; the case only tells the test which one to
    /// tap.
    /// </summary>
    private static GameEntity Place(GameContext game, char letter, int column, int row)
    {
        var entity = game.CreateEntity();
        entity.AddPowerUp();
        entity.AddItemPosition(new(column, row));
        if (letter is 'r' or 'R')
            entity.AddRocket(false, Direction.Horizontal, default, default);
        else if (letter is 'b' or 'B')
            entity.AddBomb();
        else
            entity.AddColorCompass(false, ElementColors.Red);
        return entity;
    }
}
