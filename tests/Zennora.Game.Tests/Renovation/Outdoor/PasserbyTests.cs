/*
 * Watches the pedestrians that PasserbyManager sends across the street: when they appear, from
 * which side, when they animate, and when a story clears them away. The constructor sets a street
 * from x = -20 to 20, a camera at its middle and a manager spawning at intervals of 5 to 10
 * seconds. Watch steps the game frame by frame and notes each new walker's time and position in
 * _starts, which the tests then judge. Times count from _opened, taken once the manager has had
 * its first step.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Outdoor;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Tests.UI;
using Zennora.Platform.Animation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;

namespace Zennora.Game.Tests.Renovation.Outdoor;

public sealed class PasserbyTests : OnStageTest
{
    private readonly PasserbyManager _street;
    private readonly List<(float Time, float X)> _starts = [];

    public PasserbyTests()
    {
        // The map is empty: the walkers get their way from the two node lists below, not from a
        // search.
        Stage.Add(Pathfinding.Create(new PathfindingMaps()));
        Stage.Add(new Node("Camera") { Position = new Vector2(0, -8) }.Add(new Camera { IsMain = true }).Node);
        _street = Stage.Add(new Node("Street")).Add(new PasserbyManager
        {
            minTimeBetweenSpawning = 5, maxTimeBetweenSpawning = 10, _creator = new PasserbyCreator { _movementSpeed = 4 },
            leftRightNodeList = [Point(-20), Point(20)], rightLeftNodeList = [Point(20), Point(-20)],
        });
        Step();
        _opened = Clock.Time;
    }

    private readonly float _opened;

    private static List<PasserbyMovement> Walking => Stage.FindAll<PasserbyMovement>();

    [Fact]
    public void PassersByComeAtRandomIntervalsFromBothSidesAndWalkAcross()
    {
        Watch(120);

        // In 120 seconds, intervals of 10 give 12 starts and intervals of 5 give 24. The upper
        // limit of 10.2 used below leaves room for whole frames.
        Assert.InRange(_starts.Count, 12, 24);
        Assert.InRange(_starts[0].Time, 5, 10.2f);
        Assert.All(_starts.Zip(_starts.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 5, 10.2f));
        Assert.Contains(_starts, start => start.X < 0);
        Assert.Contains(_starts, start => start.X > 0);

        // At 4 units a second, the 40 units of the street take 10 seconds, and no one lingers at the far end.
        Assert.InRange(Walking.Count, 1, 3);
        var walker = Walking[0];
        StepSeconds(11);
        Assert.False(walker.IsAlive);
    }

    [Fact]
    public void AWalkerAnimatesOnlyWhileTheCameraSeesIt()
    {
        // The longest interval is 10 seconds, so 12 are enough for a first walker to be there.
        Watch(12);
        var walker = Walking[0];
        var figure = walker.Node.GetInChildren<Animator>()!;
        while (MathF.Abs(walker.Node.Position.X) > 6)
            Step();

        Step();
        Assert.True(figure.Enabled && figure.IsIn("walk"));
        // The camera sits at x = 0, so the distance from zero is the distance from the middle of
        // the view. The walker has to keep moving while its animator is off, or it could never
        // come into view.
        while (walker.IsAlive && MathF.Abs(walker.Node.Position.X) < 12)
            Step();
        Assert.False(figure.Enabled);
    }

    [Fact]
    public void AStoryClearsTheStreetUntilItEndsButFreeScenariosDoNot()
    {
        Watch(30);
        GameModeHelper.OnNewScenario.Invoke(new Scenario { gameMode = GameMode.free });
        Step();
        Assert.NotEmpty(Walking);

        var story = new Scenario { gameMode = GameMode.cutscene, scenarioId = 99 };
        GameModeHelper.OnNewScenario.Invoke(story);
        Step();
        Assert.Empty(Walking);
        var before = _starts.Count;
        // Forty seconds would bring at least four walkers if the spawning were still running.
        Watch(40);
        Assert.Equal(before, _starts.Count);

        story.OnScenarioDone.Invoke();
        // Just over the longest interval, so a walker is due even on the slowest draw.
        Watch(10.2f);
        Assert.Equal(before + 1, _starts.Count);
    }

    // Notes when each passer-by is made, and on which side.
    private void Watch(float seconds)
    {
        // Counts frames at 60 a second, so 10.2 seconds are about 612 steps. A walker is noted
        // right after the step that made it, while it is still near its starting end.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Step();
            foreach (var walker in Walking)
                if (!_seen.Contains(walker))
                {
                    _seen.Add(walker);
                    _starts.Add((Clock.Time - _opened, walker.Node.Position.X));
                }
        }
    }

    /// <summary>
    /// Kept between calls of Watch, so a walker met in an earlier call is not counted as a new
    /// start.
    /// </summary>
    private readonly HashSet<PasserbyMovement> _seen = [];

    private static WaypointNode Point(float x) => new() { position = new Vector3(x, -8, 0) };
}
