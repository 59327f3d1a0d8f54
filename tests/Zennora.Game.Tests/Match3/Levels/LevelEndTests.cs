/*
 * Checks how a level ends: the bonus show that turns spare moves into power-ups, skipping that
 * show, and losing on the last move. Win brings a board to the point where the goal is met but
 * nothing is finalized, and the tests go on from there with ManualFinalization, ForceDestroy or
 * both. The _finishes counter, fed by OnFinishGame, shows that the end is reported exactly once.
 * Scores follow one sum: 40 for the opening pair plus 1500 for each move left after it.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3.Levels;

public sealed class LevelEndTests : PuzzleTest
{
    /// <summary>
    /// The pair at the top left holds the only reds, so one tap on it meets the goal of red 2.
    /// </summary>
    private const string Grid = "r r b g y / g b y b g / y g b g y / b y g y b";

    private int _finishes;

    /// <summary>
    /// Four moves leave three after the tap, hence three power-ups. On the board of two cells, six
    /// moves leave five, but only two cubes can be converted, so three moves remain and are paid
    /// all the same: 40 + 5 * 1500 = 7540.
    /// </summary>
    [Theory]
    [InlineData(Grid, 4, 3, 0)]
    [InlineData(Grid, 1, 0, 0)]
    [InlineData("r r", 6, 2, 3)]
    public void SpareMovesBecomePowerUpsAsFarAsThereAreCubesAndAllArePaidFor(string grid, int moves, int made, int leftOver)
    {
        Win(grid, moves);
        var promised = Match2Events.FinalCountStars;
        var most = 0;

        Match2Events.ManualFinalization();
        Harness.StepUntil(() =>
        {
            // Power-ups go off again during the show, so their highest number has to be sampled on
            // each step.
            most = Math.Max(most, Rig.Entities.GetGroup(GameMatcher.PowerUp).Count);
            return _finishes > 0;
        });
        // The extra seconds give a second finish the time to show itself.
        StepSeconds(3);

        Assert.Equal((made, leftOver, 1), (most, Rig.MovesLeft, _finishes));
        Assert.Equal((40 + 1500 * (moves - 1), promised), (Rig.Score, Rig.Score));
        Assert.Equal(Outcome.Won, Rig.Outcome);
    }

    [Fact]
    public void ASkipAtAnyMomentEndsOnceWithTheSameScore()
    {
        // Sixteen rounds, from 0 to 195 frames, put the skip into different phases of the show.
        for (var frames = 0; frames < 200; frames += 13)
        {
            Win("r r b g y / g b y b g / y g bomb g y / b y g y b", moves: 13);
            Match2Events.ManualFinalization();
            Step(frames);

            Match2Events.ForceDestroy();
            // Asking for the show again after the skip must neither restart it nor pay twice.
            Match2Events.ManualFinalization();
            StepSeconds(8);

            // The frame count stands on both sides only so that a failure tells which round it
            // was.
            Assert.Equal((frames, 1, 40 + 12 * 1500), (frames, _finishes, Rig.Score));
            Assert.All(Rig.Entities.GetGroup(GameMatcher.PowerUp), powerUp => Assert.Fail($"{powerUp} is left after {frames} frames."));
        }
    }

    [Theory]
    [InlineData("hrocket vrocket"), InlineData("hrocket bomb"), InlineData("bomb bomb")]
    [InlineData("compass:green bomb"), InlineData("compass compass")]
    public void ASkipLetsACombinationPlayOut(string pair)
    {
        // The skip comes at four moments after the tap. In each case the board must end with 20
        // coloured cubes, which is all of its 5 by 4 cells, so neither the pair nor the loose bomb
        // may remain.
        foreach (var frames in new[] { 0, 11, 35, 76 })
        {
            Open($"g g b y bomb / b {pair} g y / g y g b g / b b y g y").StartsBonusShow = false;
            Rig.Tap(1, 1);
            Match2Events.CompleteLevel();
            Step(frames);

            Match2Events.ForceDestroy();
            StepSeconds(10);

            Assert.Equal((frames, Outcome.Won, 20), (frames, Rig.Outcome, Rig.Entities.GetGroup(GameMatcher.Color).Count));
        }
    }

    [Fact]
    public void ASkipWithoutPowerUpsEndsAtOnce()
    {
        // Two spare moves give 40 + 2 * 1500 = 3040. No frame is stepped after the skip, so the
        // finish must come within the call.
        Win(Grid, moves: 3);

        Match2Events.ForceDestroy();

        Assert.Equal((1, 3040), (_finishes, Rig.Score));
    }

    [Fact]
    public void TheShowEndsWhenNoCubeCanBeConvertedAndNothingFalls()
    {
        Win(Grid, moves: 3);
        // Cubes that cannot move are not converted, and with falling locked nothing new arrives.
        // The show must notice this and end rather than wait, still paying for both moves.
        foreach (var cube in Rig.Entities.GetGroup(GameMatcher.Color))
            cube.isMovable = false;
        Services.GameBoard.LockFallSystem = true;

        Match2Events.ManualFinalization();
        StepSeconds(3);

        Assert.Equal((1, 3040), (_finishes, Rig.Score));
    }

    [Theory]
    [InlineData("r r / g b", Outcome.OutOfMoves)]
    [InlineData("x g / r r", Outcome.NoPossibleMove)]
    public void TheLastMoveLosesOnceItsGoalsHaveLanded(string grid, Outcome outcome)
    {
        Open(grid, "moves 1; goals red 5");
        Match2Events.IsRehafl = false;
        // The red pair lies in a different row in each case, so its cell is looked up. Two of the
        // five reds land, which leaves 3.
        var red = Rig.Entities.GetGroup(GameMatcher.Color).First(cube => cube.color.Value == ElementColors.Red).itemPosition.Value;

        Rig.Tap(red.X, red.Y);
        Harness.StepUntil(() => Rig.Outcome != Outcome.Playing);

        Assert.Equal((outcome, 3), (Rig.Outcome, Rig.GoalsLeft[0]));
    }

    [Fact]
    public void MovesThatArriveDuringTheWaitKeepTheLevelGoing()
    {
        Open(Grid, "moves 1").Tap(0, 0);
        // One second in, the last move is spent but the loss is not yet declared. The moves added
        // now must cancel it and leave touch open.
        StepSeconds(1);

        Match2Events.AddMove(5);
        StepSeconds(3);

        Assert.Equal((Outcome.Playing, 5, false), (Rig.Outcome, Rig.MovesLeft, Services.GameBoard.LockTouch));
    }

    /// <summary>
    /// Needs a grid with its only two reds side by side at the start of row 0. The counter is set
    /// back because the skip test calls this once per round.
    /// </summary>
    private void Win(string grid, int moves)
    {
        Open(grid, $"moves {moves}; goals red 2").StartsBonusShow = false;
        _finishes = 0;
        Match2Events.OnFinishGame += Count;
        Rig.Play(0, 0);
        Assert.Equal((true, Outcome.Playing), (Services.Match2Finalization.Finish, Rig.Outcome));
    }

    private void Count() => _finishes++;
}
