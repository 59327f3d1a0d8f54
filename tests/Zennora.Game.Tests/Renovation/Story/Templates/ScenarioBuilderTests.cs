/*
 * Checks how ScenarioBuilder turns a template into a scenario: it follows the building order,
 * draws or picks an act group from a pack at each step, and validates it against the waypoints.
 * The nested Graph stands in for the waypoint checks, and the tests steer the builder by filling
 * its Active and Reserved sets. Pack and Template build small templates in which a group is a walk
 * to one node, so Target can tell from the node which group was chosen.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene.Camera;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Renovation.Story.Templates;
using Zennora.Tests;

namespace Zennora.Game.Tests.Renovation.Story.Templates;

public sealed class ScenarioBuilderTests : EngineTest
{
    private readonly Graph _graph = new();

    /// <summary>
    /// xUnit creates the class anew for each test, so each starts with nodes 1 to 3 active and none
    /// reserved.
    /// </summary>
    public ScenarioBuilderTests() => new[] { 1, 2, 3 }.ToList().ForEach(node => _graph.Active.Add(node));

    [Fact]
    public void ARandomStepTakesOnlyGroupsThatLeadToFreeWaypoints()
    {
        _graph.Reserved.Add(2);
        var template = Template(Pack(1, 2, 3));

        var picked = Enumerable.Range(0, 200).Select(_ => Target(Build(template, ScenarioType.idle))).ToList();

        Assert.DoesNotContain(2, picked);
        // Nodes 1 and 3 remain, so about 100 of 200 draws should be 1; the range leaves 30 either
        // way, over four standard deviations, to keep chance failures rare.
        Assert.InRange(picked.Count(node => node == 1), 70, 130);
        // Dropping the group for node 2 must not touch the template, which is used again for the
        // next build.
        Assert.Equal(3, template.actGroupsPack[0].actGroups.Count);
    }

    [Fact]
    public void WhenEveryPlaceIsHeldAnIdleBuildFailsButATapOnFurnitureMakesDo()
    {
        _graph.Reserved.UnionWith([1, 2, 3]);
        var template = Template(Pack(1, 2, 3));

        Assert.Empty(Build(template, ScenarioType.idle).acts);
        // A tap on furniture accepts reserved nodes, but as the next lines show, not inactive
        // ones.
        Assert.NotNull(Target(Build(template, ScenarioType.furnitureInput)));

        _graph.Active.Clear();
        Assert.Empty(Build(template, ScenarioType.furnitureInput).acts);
    }

    [Fact]
    public void AGroupThatStartsWithAnotherActorsActIsValidWhateverItsMoves()
    {
        _graph.Active.Clear();
        // The camera act comes first, so the walk to inactive node 1 behind it isn't checked and
        // both acts are kept.
        var camera = new TemplateActsGroup { group = [new ScenarioAct(ScenarioActor.camera, new CameraDataPackage()), Move(1)] };
        var template = Template(new ActGroupsPack { actGroups = [camera] });

        Assert.Equal(2, Build(template, ScenarioType.idle).acts.Count);
    }

    [Fact]
    public void AGroupTakenOutOnUseIsNotDrawnTwiceInOneBuild()
    {
        var template = Template(Pack(1, 2));
        template.buildingOrder = [new TemplateOrderItem(0) { removeOnUse = true }, new TemplateOrderItem(0) { removeOnUse = true }];

        // The draw is random, so it is repeated: with repeats allowed, one build would pass half
        // the time. Later builds also need both groups back, so removal can't reach the template.
        for (var i = 0; i < 20; i++)
        {
            var scenario = Build(template, ScenarioType.characterInput);
            Assert.Equal([1, 2], scenario.acts.Select(Target).Order());
        }
    }

    [Fact]
    public void AStepThatMayFailAddsNothingAndKeepsWhatCameBefore()
    {
        var template = Template(Pack(1), Pack(9));
        // Step 1 finds only inactive node 9 and is skipped as optional. Step 2 names pack 5, which
        // doesn't exist, and logs the error expected below. The error names Oliver, from the
        // template, not the Kate passed to the build.
        template.buildingOrder = [new TemplateOrderItem(0), new TemplateOrderItem(1) { validationMandatory = false }, new TemplateOrderItem(5)];

        var scenario = Build(template, ScenarioType.idle);

        Assert.Equal([1], scenario.acts.Select(Target));
        Assert.Equal(GameMode.free, scenario.gameMode);
        ExpectError("Failed choosing pack: character:Oliver room:1 furniture:-1 template:4 orderItem index:2");
    }

    [Fact]
    public void AFixedStepTakesItsGroupOnlyWhenItIsValid()
    {
        _graph.Reserved.Add(2);
        var template = Template(Pack(1, 2));
        // Index 1 is the group for reserved node 2. The idle build doesn't fall back to the free
        // group 0.
        template.buildingOrder = [new TemplateOrderItem(0) { randomGroup = false, concreteGroupIndex = 1 }];

        Assert.Empty(Build(template, ScenarioType.idle).acts);
        Assert.Equal(2, Target(Build(template, ScenarioType.furnitureInput)));
    }

    [Fact]
    public void TheWaitingScenarioNeedsNoTemplate()
    {
        var scenario = new ScenarioBuilder(_graph).BuildScenario(null, ScenarioType.waiting, CharacterId.Kate);

        var package = Assert.IsType<CharacterActionsPackage>(Assert.Single(scenario.acts).actData);
        Assert.Equal((CharacterId.Kate, ResetType.HardReset), (package.characterId, package.reset));
        var wait = Assert.IsType<CharacterAnimationData>(Assert.Single(package.actions));
        Assert.Equal((AnimationType.basic, 0, 1, 3f, true), (wait.animationType, wait.groupIndex, wait.animationIndex, wait.time, wait.toIdle));
    }

    /// <summary>
    /// Null means that the build gave no acts.
    /// </summary>
    private static int? Target(Scenario scenario) => scenario.acts.Count == 0 ? null : Target(scenario.acts[0]);

    private static int Target(ScenarioAct act) =>
        ((CharacterTransformData)((CharacterActionsPackage)act.actData!).GetActionData(CharacterActionType.transform)!).nodeId;

    private Scenario Build(ScenarioTemplate template, ScenarioType type) =>
        new ScenarioBuilder(_graph).BuildScenario(template, type, CharacterId.Kate);

    private static ScenarioTemplate Template(params ActGroupsPack[] packs) => new(1, -1, 4, CharacterId.Oliver)
    {
        actGroupsPack = [.. packs],
        buildingOrder = [new TemplateOrderItem(0)],
    };

    /// <summary>
    /// Group i leads to nodes[i], which is what concreteGroupIndex counts on.
    /// </summary>
    private static ActGroupsPack Pack(params int[] nodes) =>
        new() { actGroups = [.. nodes.Select(node => new TemplateActsGroup { group = [Move(node)] })] };

    private static ScenarioAct Move(int node)
    {
        var package = new CharacterActionsPackage(CharacterId.Oliver, ResetType.Reset);
        package.AddAction(new CharacterTransformData(1, node, 0, MovingType.walk, WaypointType.Ground, wait: true));
        return new ScenarioAct(ScenarioActor.character, package);
    }

    private sealed class Graph : IWaypointChecks
    {
        public HashSet<int> Active { get; } = [];

        public HashSet<int> Reserved { get; } = [];

        /// <summary>
        /// Any check other than waypointActivity is answered as a reservation check; character,
        /// room and waypoint type are ignored.
        /// </summary>
        public bool DataIsValid(WaypointValidatorType check, CharacterId characterId, int roomId, int nodeId, WaypointType waypointType) =>
            check == WaypointValidatorType.waypointActivity ? Active.Contains(nodeId) : !Reserved.Contains(nodeId);
    }
}
