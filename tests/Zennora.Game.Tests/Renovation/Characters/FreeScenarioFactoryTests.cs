/*
 * Checks how the factory picks an idle scenario and what it gives back when it has no template to
 * use. The constructor puts Oliver in room 2 and registers a pack whose entry for that room is the
 * shared _room, so a test steers the factory by filling _room.idleTemplates or by changing
 * lastRoom. Templates are told apart by the node they move to: Template writes the node id in, and
 * Target reads it back from the scenario that the factory built.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.FreeLife;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Renovation.Story.Templates;

namespace Zennora.Game.Tests.Renovation.Characters;

public sealed class FreeScenarioFactoryTests : GameTest
{
    /// <summary>
    /// EveryWaypoint answers true to each check, so no template is turned down for its waypoint and
    /// no graph is needed.
    /// </summary>
    private readonly CharacterScenariosFactory _factory = new(new EveryWaypoint());
    private readonly CharacterGameObject _oliver;
    private readonly RoomScenarioTemplates _room = new(2);

    public FreeScenarioFactoryTests()
    {
        _oliver = CharacterTemplates.BuildOliver();
        _oliver.GetModel().SetMemory(new CharacterMemory(CharacterId.Oliver) { lastRoom = 2, workingType = CharacterWorkingType.defaultWorking });
        var pack = new ScenarioTemplatesPack(CharacterId.Oliver);
        pack.roomTemplates[2] = _room;
        _factory.TemplatesHandler.GetTemplates()[CharacterId.Oliver] = pack;
    }

    private static ScenarioTemplate Template(int id, int node) => new(2, -1, id, CharacterId.Oliver)
    {
        actGroupsPack = [new ActGroupsPack { actGroups = [new TemplateActsGroup { group = [Move(node)] }] }],
        buildingOrder = [new TemplateOrderItem(0)],
    };

    private static ScenarioAct Move(int node)
    {
        var package = new CharacterActionsPackage(CharacterId.Oliver, ResetType.Reset);
        package.AddAction(new CharacterTransformData(2, node, 0, MovingType.walk, WaypointType.Ground, wait: true));
        return new ScenarioAct(ScenarioActor.character, package);
    }

    /// <summary>
    /// The casts fit just the shape that Template builds, a character act with a transform action.
    /// A waiting scenario holds an animation action instead and must not be passed in.
    /// </summary>
    private static int Target(Scenario scenario) =>
        ((CharacterTransformData)((CharacterActionsPackage)scenario.acts[0].actData!).GetActionData(CharacterActionType.transform)!).nodeId;

    [Fact]
    public void TheSameIdleTemplateIsNeverChosenTwiceInARow()
    {
        _room.idleTemplates.AddRange([Template(1, 11), Template(2, 12), Template(3, 13)]);

        // Twelve draws from three templates give eleven neighbouring pairs, so a repeat has plenty
        // of chances to show.
        var targets = Enumerable.Range(0, 12).Select(_ => Target(_factory.GetIdleScenario(_oliver))).ToList();

        Assert.All(targets, target => Assert.InRange(target, 11, 13));
        Assert.All(targets.Zip(targets.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void ASingleTemplateAlternatesWithWaiting()
    {
        _room.idleTemplates.Add(Template(1, 11));

        var first = _factory.GetIdleScenario(_oliver);
        // The one template has just been used and may not repeat, so this call falls back to a
        // wait of 3. The wait counts as the last choice in turn, which frees the template for the
        // third call.
        var second = _factory.GetIdleScenario(_oliver);
        var third = _factory.GetIdleScenario(_oliver);

        Assert.Equal(11, Target(first));
        var wait = Assert.IsType<CharacterAnimationData>(((CharacterActionsPackage)Assert.Single(second.acts).actData!).actions[0]);
        Assert.Equal(3, wait.time);
        Assert.Equal(11, Target(third));
    }

    [Fact]
    public void ACharacterWithoutTemplatesWaits()
    {
        // The pack has no entry for room 7. The factory logs that and still returns a free
        // scenario with one act, so the caller has something to run.
        _oliver.GetModel().GetMemory().lastRoom = 7;

        var scenario = _factory.GetIdleScenario(_oliver);

        Assert.Equal(GameMode.free, scenario.gameMode);
        Assert.Single(scenario.acts);
        ExpectError("Scenarios for Oliver in room 7 was not loaded");
    }

    [Fact]
    public void TappingACharacterOliverHasNothingForMakesThatCharacterWait()
    {
        // Room 2 is registered but nothing was added to it, and that is logged with the same
        // message as a room without an entry.
        var scenario = _factory.GetCharacterScenario(_oliver);

        Assert.Equal(CharacterId.Oliver, ((CharacterActionsPackage)Assert.Single(scenario.acts).actData!).characterId);
        ExpectError("Scenarios for Oliver in room 2 was not loaded");
    }

    private sealed class EveryWaypoint : IWaypointChecks
    {
        public bool DataIsValid(WaypointValidatorType check, CharacterId characterId, int roomId, int nodeId, WaypointType waypointType) => true;
    }
}
