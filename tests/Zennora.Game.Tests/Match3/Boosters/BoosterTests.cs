/*
 * Tests the boosters used by hand during a level: what each clears, scores and announces, when a
 * tap is refused, and what happens if the level is left midway. A test opens a small board from
 * text, usually Grid, uses a booster through Rig, lets the board settle and compares the board
 * text, goals, moves and events. Listen records the events of Services.AbilityService and can
 * first swap in the general service, so that both versions meet the same expectations. It has to
 * be called after Open, whose services it subscribes to.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Engine.Boosters.Tools;
using Zennora.Game.Match3.Model;
using Zennora.Platform.Time;
using Zennora.Playtest.Bots;
using static Zennora.Game.Match3.Engine.Boosters.AbilityId;

namespace Zennora.Game.Tests.Match3.Boosters;

public sealed class BoosterTests : PuzzleTest
{
    /// <summary>
    /// Rows run from the top and cells are given as (column, row), both from zero, so the red cubes
    /// are at (1, 1), (3, 2) and (0, 3).
    /// </summary>
    private const string Grid = "g b g b / b r b y / g y g r / r g y y";

    // Each is used on the red cube at (1, 1). What falls in is purple.
    [Theory]
    [InlineData(Hammer, false, "g p g b / b b b y / g y g r / r g y y", 8, 20)]
    [InlineData(Hammer, true, "g p g b / b b b y / g y g r / r g y y", 8, 20)]
    [InlineData(ColorMagnet, false, "p p g p / g b b b / b y g y / g g y y", 6, 0)]
    [InlineData(ColorMagnet, true, "p p g p / g b b b / b y g y / g g y y", 6, 60)]
    [InlineData(CrossFireworks, false, "p p p p / g p g b / g p g r / r p y y", 8, 140)]
    [InlineData(CrossFireworks, true, "p p p p / g p g b / g p g r / r p y y", 8, 140)]
    public void EachBoosterClearsItsCellsAndCostsNoMove(AbilityId booster, bool plain, string board, int redLeft, int score)
    {
        Open(Grid, "goals red 9");
        var heard = Listen(plain);

        Rig.UseBooster(booster, 1, 1);
        Rig.Settle();

        AssertBoard(board);
        // Of 9 wanted reds, the hammer and the fireworks take 1 and the magnet 3. The hammer
        // scores 20 for one cube, the fireworks 7 * 20 = 140 for a row and a column of four that
        // share a cell. The magnet scores 3 * 20 = 60 with the general service and 0 with the
        // game's own.
        Assert.Equal((20, redLeft, score), (Rig.MovesLeft, Rig.GoalsLeft[0], Rig.Score));
        Assert.Equal([$"start {booster}", $"complete {booster}"], heard);
        Assert.False(Services.AbilityService.IsSelected);
    }

    [Theory]
    [InlineData(false, "red 9", 6)]
    [InlineData(false, "red 1, orange 9", 0)]
    [InlineData(false, "orange 9", 9)]
    [InlineData(true, "red 9", 6)]
    [InlineData(true, "orange 9", 9)]
    public void TheRocketMakerPutsARocketOnEveryCubeOfTheColourAndFiresThemTogether(bool plain, string goals, int left)
    {
        Open(Grid, $"goals {goals}");
        Listen(plain);
        List<(int, int)> fired = [];
        // Looks at the moment of completion, when the rockets still exist and carry the hit, and
        // so catches those fired together by the booster.
        Services.AbilityService.CompleteAbility += _ => fired.AddRange(
            from rocket in Rig.Entities.GetGroup(GameMatcher.Rocket)
            where rocket.IsHitBy(TypeCollision.Ability)
            select (rocket.itemPosition.Value.X, rocket.itemPosition.Value.Y));

        Rig.UseBooster(LinePowerUpMaker, 1, 1);
        Rig.Settle();

        // The places of the three red cubes in Grid, sorted by column.
        Assert.Equal([(0, 3), (1, 1), (3, 2)], fired.Order());
        Assert.DoesNotContain('r', Rig.Board);
        Assert.DoesNotContain('_', Rig.Board);
        // Turning a cube into a rocket counts for its colour: 9 - 3 = 6. A goal of 1 stops at 0,
        // and an orange goal is untouched.
        Assert.Equal((20, left), (Rig.MovesLeft, Rig.GoalsLeft[0]));
    }

    [Theory]
    [InlineData(12, new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(18, new[] { 6, 5, 5, 2 })]
    [InlineData(24, new[] { 7, 6, 6, 5 })]
    public void ManyRocketsAreTossedInBursts(int cubes, int[] bursts)
    {
        // Rows of six red cubes, so 18 cubes make three rows and every cube becomes a rocket.
        Open(string.Join('/', Enumerable.Repeat("r r r r r r", cubes / 6)));
        Rig.UseBooster(LinePowerUpMaker, 0, 0);
        // The start value of -100 lies far enough back that the first rocket opens a burst.
        var (seen, lastAt) = (new List<int>(), -100L);

        // Each flight takes as long as the next, so they land as they were tossed.
        while (Services.AbilityService.IsActive)
        {
            Step();
            // Runs once for each rocket that is new since the last frame, so several landing in
            // one frame are all counted.
            while (seen.Sum() < Rig.Entities.GetGroup(GameMatcher.Rocket).Count)
            {
                // A gap of more than 4 frames opens a new burst: after a landing at frame 40, one
                // at 44 still joins and one at 45 starts the next.
                if (Clock.Frame > lastAt + 4)
                    seen.Add(0);

                (seen[^1], lastAt) = (seen[^1] + 1, Clock.Frame);
            }
        }

        Assert.Equal(bursts, seen);
    }

    [Fact]
    public void ABoosterIsSwitchedSilentlyDroppedAloudAndDeafWhileAnotherPlays()
    {
        Open(Grid);
        var heard = Listen(plain: false);

        Rig.SelectBooster(Hammer);
        // Choosing another booster replaces the hammer without an event; choosing the same one
        // again puts it down, which is the single "dropped".
        Rig.SelectBooster(ColorMagnet);
        Rig.SelectBooster(ColorMagnet);
        Assert.False(Services.AbilityService.IsSelected);

        Rig.UseBooster(Hammer, 0, 0);
        // Comes while the hammer is still at work, so it must be ignored: no event is heard and
        // the red cube at (1, 1) stays.
        Rig.UseBooster(CrossFireworks, 2, 2);
        Rig.Settle();

        Assert.Equal(["dropped", "start Hammer", "complete Hammer"], heard);
        AssertBoard("p b g b / b r b y / g y g r / r g y y");
    }

    [Theory]
    [InlineData(ColorMagnet, "bomb")]
    [InlineData(LinePowerUpMaker, "hrocket")]
    [InlineData(Hammer, "-")]
    [InlineData(CrossFireworks, "-")]
    public void ARefusedTapLeavesTheBoosterInHand(AbilityId booster, string item)
    {
        Open($"r {item} g / b y y");
        var (heard, before) = (Listen(plain: false), Rig.Board);

        Rig.UseBooster(booster, 1, 0);
        Rig.Settle();

        Assert.Equal((before, 20, 0), (Rig.Board, Rig.MovesLeft, heard.Count));
        // The booster is still selected after the refusal, so validity can be asked for: the
        // refused cell stays invalid, while the red cube beside it would do.
        Assert.False(Match2Events.IsItemValidForAbility(new Vector2(1, 0)));
        Assert.True(Match2Events.IsItemValidForAbility(new Vector2(0, 0)));
    }

    [Theory]
    [InlineData(Hammer, "p p p / g b g / b y y")]
    [InlineData(CrossFireworks, "p p p / g p g / b p y")]
    public void APowerUpThatIsStruckGoesOff(AbilityId booster, string board)
    {
        // The rocket lies across the middle row. Struck by the hammer it clears that row, and the
        // row above falls into it; the fireworks clear the middle column as well.
        Open("g b g / r hrocket y / b y y");

        Rig.UseBooster(booster, 1, 1);
        Rig.Settle();

        AssertBoard(board);
    }

    [Fact]
    public void TheMagnetHandsItsCubesViewsBackUpright()
    {
        Open(Grid);
        var view = Rig.ViewAt(3, 2);

        Rig.UseBooster(ColorMagnet, 1, 1);
        // Waits until the pulled cube's view is more than one unit left of the first column, which
        // shows that the magnet has really moved it before its final state is checked.
        Harness.StepUntil(() => view.Position.X < Rig.ViewAt(0, 0).Position.X - 1, seconds: 2.2f);
        Rig.Settle();

        Assert.Equal((Vector2.One, 0f), (view.Scale, view.Rotation));
    }

    [Theory]
    [InlineData(Hammer)]
    [InlineData(ColorMagnet)]
    [InlineData(CrossFireworks)]
    [InlineData(LinePowerUpMaker)]
    public void LeavingTheLevelInTheMiddleOfABoosterTouchesNothingInTheNext(AbilityId booster)
    {
        Open(Grid).UseBooster(booster, 1, 1);
        // Stops partway through the booster, so work still pending from the old level could reach
        // the new board during the 3 seconds below.
        StepSeconds(1.1f);

        Open(Grid);
        StepSeconds(3);

        AssertBoard(Grid);
    }

    /// <summary>
    /// A rocket looks the same after half a turn, so the tilt is folded into the range above -90 up
    /// to 90: 135 - 180 = -45 and -91 + 180 = 89. A vertical rocket is drawn a quarter turn off: 1
    /// - 90 = -89, and 0 - 90 = -90 folds to 90.
    /// </summary>
    [Theory]
    [InlineData(135, Direction.Horizontal, -45)]
    [InlineData(90, Direction.Horizontal, 90)]
    [InlineData(-91, Direction.Horizontal, 89)]
    [InlineData(1, Direction.Vertical, -89)]
    [InlineData(0, Direction.Vertical, 90)]
    public void AHeadingFoldsIntoARocketsTilt(int heading, Direction direction, int tilt) =>
        Assert.Equal(tilt, RocketMakerAbility.ConvertAngleToRocketAngle(heading, direction));

    [Fact]
    public void TheBotPlaysALevelOutWithBoosters()
    {
        Open(string.Join('/', Enumerable.Repeat(". . . . . . .", 7)), "colors red green blue yellow; ability 3").UnlockLevelAbility();
        var heard = Listen(plain: false);

        // The seed fixes the bot's choices, so the run repeats, and at least one booster has to be
        // completed in it.
        new Bot(Rig, Manner.Random, seed: 3) { UsesBoosters = true }.PlayToEnd();

        Assert.Contains(heard, line => line.StartsWith("complete"));
    }

    /// <param name="plain">Puts the general service in the place of the game's own.</param>
    private List<string> Listen(bool plain)
    {
        if (plain)
        {
            // The swap comes before the subscriptions, because the handlers belong to one service
            // object and would stay behind on the replaced one.
            Services.InstallService<AbilityService>();
            Services.AbilityService.InitializeObject(Contexts.sharedInstance, Services);
        }

        List<string> heard = [];
        Services.AbilityService.StartAbility += id => heard.Add($"start {id}");
        Services.AbilityService.CompleteAbility += id => heard.Add($"complete {id}");
        Services.AbilityService.OnAbilityUnSelected += () => heard.Add("dropped");
        return heard;
    }
}
