/*
 * Checks the story's characters as the templates build them: who is present on which day, their
 * names, portraits and lines, and the props that their animations use. The prop tests share
 * Holding, which stages a character with its own item pool; they then play an animator state and
 * look at the hand, the pool and the drawing order. The dialogue test builds scenarios from
 * templates and reads the speakers out of their acts. A second class needs the whole house,
 * because a parking place exists only with its pathfinding.
 */
using Zennora.Game.Localisation;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Figures;
using Zennora.Game.Renovation.Characters.FreeLife;
using Zennora.Game.Renovation.Characters.Items;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.Renovation.Story.Dialogue;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Renovation.Story.Templates;
using Zennora.Platform.Animation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Characters;

/// <summary>The six of the story, as the game ships them.</summary>
public sealed class CastTests : GameTest
{
    /// <summary>
    /// Oliver is left out because he is the partner in the tap scenario that the theory checks for
    /// each of these.
    /// </summary>
    public static TheoryData<CharacterId> Others => [CharacterId.Emily, CharacterId.Jack, CharacterId.Kate, CharacterId.Willie, CharacterId.Mia];

    /// <summary>
    /// The cast only grows: day 2 adds Emily and Jack, day 3 Kate and Willie, day 5 Mia. The order
    /// counts too, since the sequences are compared item by item.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { CharacterId.Oliver })]
    [InlineData(2, new[] { CharacterId.Oliver, CharacterId.Emily, CharacterId.Jack })]
    [InlineData(3, new[] { CharacterId.Oliver, CharacterId.Emily, CharacterId.Jack, CharacterId.Kate, CharacterId.Willie })]
    [InlineData(5, new[] { CharacterId.Oliver, CharacterId.Emily, CharacterId.Jack, CharacterId.Kate, CharacterId.Willie, CharacterId.Mia })]
    public void EachComesOnTheDayOfTheirArrivalAndNotBefore(int day, CharacterId[] cast)
    {
        // The day is set before the handler is made, so that the handler finds it already in
        // place.
        Managers.QuestDataManager.CurrentDay.CurrentQuestDayId = day;

        var handler = new CharactersHandler(null);

        Assert.Equal(cast, handler.GetAllCharacters().Select(static character => character.GetModel().GetId()));
    }

    /// <summary>
    /// The shown name can differ from the id: Kate is shown as Grace. Portrait paths keep the id,
    /// so Kate's happy face is house/portraits/Kate_happy.
    /// </summary>
    [Theory]
    [InlineData(CharacterId.Oliver, "Oliver")]
    [InlineData(CharacterId.Emily, "Emily")]
    [InlineData(CharacterId.Kate, "Grace")]
    [InlineData(CharacterId.Willie, "Walter")]
    [InlineData(CharacterId.Mia, "Nora")]
    [InlineData(CharacterId.Jack, "Sam")]
    public void EachHasANameAndAPortraitOfTheirOwnForEveryEmotion(CharacterId id, string name)
    {
        Assert.Equal(name, id.ToLocalizedString());
        foreach (var emotion in new[] { ZoomEmotion.normal, ZoomEmotion.happy, ZoomEmotion.laughing, ZoomEmotion.sad, ZoomEmotion.worried, ZoomEmotion.surprised, ZoomEmotion.angry, ZoomEmotion.thinking })
            Assert.Equal($"house/portraits/{id}_{emotion}", DialoguePortraits.Find(id, emotion, "default")?.Name);
    }

    [Theory]
    [MemberData(nameof(Others))]
    public void EachIdlesInTheLivingRoomWithBubblesOfTheirOwnAndOliverHasAWordForThem(CharacterId id)
    {
        var factory = new CharacterScenariosFactory(new EveryWaypoint());
        var character = CharacterTemplates.BuildCharacter(id);
        // The remembered room 1 matches the only room whose templates are loaded in the next line;
        // the two have to agree for the scenarios to be about the living room.
        character.GetModel().SetMemory(new CharacterMemory(id) { lastRoom = 1, workingType = CharacterWorkingType.defaultWorking });
        factory.LoadScenarioTemplates([1], [CharacterTemplates.BuildOliver(), character]);

        // Six idles are drawn, and each one must contain a tooltip of this character, so a single
        // silent idle fails the test.
        var idles = Enumerable.Range(0, 6).Select(_ => factory.GetIdleScenario(character)).ToList();
        var tap = factory.GetCharacterScenario(character);

        Assert.All(idles, idle => Assert.Contains(id, Speakers(idle)));
        // Sorting by id puts Oliver first whoever speaks first, so the test fixes the pair of
        // speakers and not their turns.
        Assert.Equal([CharacterId.Oliver, id], Speakers(tap).Order());
    }

    [Theory]
    [InlineData(CharacterId.Kate, "Room_1_Furniture_2", CharacterItemId.Hammer)]
    [InlineData(CharacterId.Kate, "Room_2_Furniture_8", CharacterItemId.Brush)]
    [InlineData(CharacterId.Willie, "Standing_6", CharacterItemId.Watering)]
    [InlineData(CharacterId.Mia, "Sitting_2", CharacterItemId.Book)]
    [InlineData(CharacterId.Jack, "Walking_1", CharacterItemId.ParcelBox)]
    public void APropIsTakenByTheStateThatUsesItHeldBehindTheArmAndPutAwayAfter(CharacterId id, string state, CharacterItemId prop)
    {
        // The pool starts empty, which proves that the prop found later was brought by the state
        // and not by the setup.
        var (character, items, factory) = Holding(id);
        var animator = character.Node.Find("Figure")!.Require<Animator>();
        Assert.Empty(factory.ActiveItems);

        animator.Play(state);
        Step();
        Assert.True(items.ContainsInPool(prop, CharacterItemContainerId.RightHand, out var held));
        var arm = character.Node.Find("Figure/Mirror/Body/ArmNear")!;
        Assert.Same(arm.Find("RightHand"), held.Node.Parent);
        // The near arm changes its drawing order when the figure turns its back, so the prop is
        // checked at two opposite headings. It must stay exactly one below the arm at both, and
        // needs a step after each turn to follow.
        foreach (var heading in new[] { 270f, 90f })
        {
            character.Node.Find("Turn/Heading")!.LocalAngle = heading;
            Step();
            Assert.Equal(arm.Require<SpriteRenderer>().SortingOrder - 1, held._renderers[0].SortingOrder);
        }

        // There is no step between this call and the checks: leaving the state must put the prop
        // away at once, or it would stay in the hand of an idle figure.
        animator.Play("idle");
        Assert.False(items.ContainsInPool(prop, CharacterItemContainerId.RightHand, out _));
        Assert.False(held.Node.Active);
        Assert.Empty(factory.ActiveItems);
    }

    [Fact]
    public void WalterTipsHisCanAndItRainsUntilHePutsItAway()
    {
        // The id Willie belongs to the character shown as Walter, so his can's clip is named
        // Willie_1.
        var (walter, items, _) = Holding(CharacterId.Willie);
        walter.Node.Find("Figure")!.Require<Animator>().Play("Standing_6");

        StepSeconds(1);
        Assert.True(items.ContainsInPool(CharacterItemId.Watering, CharacterItemContainerId.RightHand, out var can));
        Assert.True(can.Animator!.IsIn("Willie_1"));
        var rain = can.GetEffect(CharacterEffectId.Water)!.Node.Require<Platform.Drawing.Particles.ParticleEmitter>();
        Assert.True(rain.IsPlaying);

        // About 3.5 seconds after the start the state has ended by itself. The can is still
        // reachable through the variable, which lets its return to the Default clip be checked
        // after it has left the hand.
        StepSeconds(2.5f);
        Assert.False(items.ContainsInPool(CharacterItemId.Watering, CharacterItemContainerId.RightHand, out _));
        Assert.True(can.Animator.IsIn("Default"));
    }

    [Fact]
    public void NoraOpensTheAlbumSheHoldsOut()
    {
        var (nora, items, _) = Holding(CharacterId.Mia);
        nora.Node.Find("Figure")!.Require<Animator>().Play("Standing_6");

        StepSeconds(1);
        // The album is the Book prop, and its sprite on the Pose node tells whether it is open.
        Assert.True(items.ContainsInPool(CharacterItemId.Book, CharacterItemContainerId.RightHand, out var album));
        Assert.Equal("Book_open", album.Node.Find("Pose")!.Require<SpriteRenderer>().Sprite!.ShortName);
    }

    /// <summary>
    /// Gives the character a factory with a pool of its own before it enters the stage, then steps
    /// once so that its components are running when a test plays a state.
    /// </summary>
    private (CharacterGameObject Character, ItemsAnimationsController Items, CharacterItemsFactory Factory) Holding(CharacterId id)
    {
        var character = CharacterTemplates.BuildCharacter(id);
        var items = character.Node.Find("Figure")!.Require<ItemsAnimationsController>();
        var factory = new CharacterItemsFactory(Stage.Add(new Node("Pool")));
        items.Factory = factory;
        Stage.Add(character.Node);
        Step();
        return (character, items, factory);
    }

    /// <summary>
    /// Lists each speaker once, in order of first appearance. Only tooltip acts are looked at, and
    /// each of them must carry a TooltipDataPackage, or the cast throws.
    /// </summary>
    private static List<CharacterId> Speakers(Scenario scenario) =>
        [.. scenario.acts.Where(static act => act.actor == ScenarioActor.tooltip).Select(static act => ((TooltipDataPackage)act.actData!).character).Distinct()];

    /// <summary>
    /// Accepts every waypoint, so that no scenario is refused for want of a house with real nodes.
    /// </summary>
    private sealed class EveryWaypoint : IWaypointChecks
    {
        public bool DataIsValid(WaypointValidatorType check, CharacterId characterId, int roomId, int nodeId, WaypointType waypointType) => true;
    }
}

/// <summary>The cast in the house itself.</summary>
public sealed class CastInTheHouseTests : Zennora.Game.Tests.Renovation.Scene.HouseFixture
{
    [Fact]
    public void OneWhomTheStoryHasNotPlacedWaitsWhereTheHouseParksThoseItDoesNotNeed()
    {
        Start();
        // Pathfinding appears only some steps after the start, and the parking node is read from
        // it, so the character is asked for after this wait.
        Harness.StepUntil(() => DataAgregator.GetPathfinding() != null);
        var parking = DataAgregator.GetPathfinding()!.GetDefaultNode(WaypointType.Ground)!;

        var nora = new CharactersHandler(null).GetCharacter(CharacterId.Mia)!;

        Assert.Equal(new Vector2(parking.position.X, parking.position.Y), nora.Node.Position);
        Assert.True(nora.GetView().IsVisible);
    }
}
