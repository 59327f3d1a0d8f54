/*
 * Checks the gauge that power-ups charge and the colour compass that a full gauge puts on the
 * board. OpenUnlocked builds a board from text and unlocks the ability. A test then either plays
 * moves through the rig or calls Fill, which charges the gauge without a move. The gauge is read
 * from Match2Events and the compass from its entity group. Install swaps in another ability
 * service, so it has to run before the charge.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels.Authoring;
using Zennora.Game.Match3.Views.Boosters;
using Zennora.Platform.Animation;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Match3.Boosters;

public sealed class LevelAbilityTests : PuzzleTest
{
    private const string Rockets = "hrocket g b y / b y g b / g b y hrocket / y g b g";

    /// <summary>
    /// Gauge values in the order they were raised, filled only by the handler that OpenUnlocked
    /// attaches.
    /// </summary>
    private readonly List<float> _progress = [];

    private List<GameEntity> Compasses => [.. Rig.Entities.GetGroup(GameMatcher.ColorCompass)];

    [Fact]
    public void TappedPowerUpsFillTheGaugeAndAFullOneBringsACompass()
    {
        // A tapped rocket is worth 2 points. With a target of 3 the first gives 2/3, and the
        // second is capped at 1 instead of reaching 4/3. The 0 after that is the gauge being
        // emptied for the compass.
        OpenUnlocked(Rockets, "ability 3 red");

        Rig.Play(0, 0);
        Assert.Empty(Compasses);

        Rig.Tap(3, 2);
        // Stops while the compass is still on its way, because the touch lock only shows during
        // the flight.
        Harness.StepUntil(() => Match2Events.IsLevelAbilityFly);
        Assert.True(Services.GameBoard.LockTouch);
        Rig.Settle();

        var compass = Assert.Single(Compasses);
        var view = Rig.ViewAt(compass.itemPosition.Value.X, compass.itemPosition.Value.Y);
        Assert.Equal([2 / 3f, 1, 0], _progress);
        Assert.Equal((ElementColors.Red, 18), (compass.colorCompass.Value, Rig.MovesLeft));
        Assert.Equal((Vector2.Zero, 0), (view.AnimationObj!.LocalPosition, view.SpriteRenderer.Node.Layer));
        // The compass took the place of one cube on the 4 by 4 board, which leaves 15 coloured
        // cells.
        Assert.Equal(15, Rig.Entities.GetGroup(GameMatcher.Color).Count);
    }

    [Theory]
    [InlineData("hrocket bomb g b / g b y g", 2.5f)]
    [InlineData("hrocket g b vrocket / g b y g", 3)]
    [InlineData("bomb g b y / g b y g", 3)]
    public void MergedAndChainedPowerUpsCountHalf(string grid, float points)
    {
        // The expected points follow from 2 for a rocket and 3 for a bomb. A merge halves both, 1
        // + 1.5 = 2.5, while a chain halves only the one that is set off, 2 + 2 / 2 = 3.
        OpenUnlocked(grid, "ability 10");

        Rig.Play(0, 0);

        Assert.Equal(points / 10, Match2Events.LevelAbilityProgress, 3);
    }

    [Fact]
    public void WithoutAButtonNothingCharges()
    {
        // Open alone leaves the ability locked, so even a target of 1, which the rocket would
        // pass, stays at 0.
        Open(Rockets, "ability 1").Play(0, 0);

        Assert.Equal((0f, 0), (Match2Events.LevelAbilityProgress, Compasses.Count));
    }

    [Fact]
    public void AFullGaugeWaitsForMovesAndThenForTheBlockToLift()
    {
        // The rocket's 2 points fill the gauge but also spend the only move, so the compass is
        // held back until moves are added and the block is lifted.
        OpenUnlocked(Rockets, "ability 2; moves 1");
        Rig.Play(0, 0);
        Assert.Empty(Compasses);

        Match2Events.IsMatch2Block = true;
        Rig.AddMoves(5);
        StepSeconds(1);
        Assert.Empty(Compasses);

        Match2Events.IsMatch2Block = false;
        Rig.Settle();
        Assert.Single(Compasses);
    }

    [Theory]
    [InlineData("bomb g / b bomb", 1)]
    [InlineData("bomb bomb", 0)]
    public void CubesBesidePowerUpsAreTheLastResortAndWithoutCubesTheChargeIsLost(string grid, int compasses)
    {
        // In the first grid both cubes touch a bomb, and one is taken all the same. The second has
        // no cube to turn into a compass, so the charge is dropped and touch is released.
        OpenUnlocked(grid, "ability 1");

        Fill();

        Assert.Equal((compasses, 0f, false), (Compasses.Count, Match2Events.LevelAbilityProgress, Services.GameBoard.LockTouch));
    }

    [Fact]
    public void ALevelWithoutTargetOrColoursStillGetsItsCompass()
    {
        Open("r g / b y");
        // The options are overwritten after parsing to get a target of zero and an empty colour
        // list. Purple is the colour expected when the list offers none.
        var level = LevelText.Parse("moves 9\ngoals red 9\ngrid\nr g\nb y");
        (level.LevelOptions.Ability, level.LevelOptions.LevelAbilityColors) = (0, []);
        Match2Events.SetConfig(level);
        Install(new ZNLevelAbilityService());
        Rig.UnlockLevelAbility();

        Fill();

        Assert.Equal((ElementColors.Purple, 0f), (Assert.Single(Compasses).colorCompass.Value, Match2Events.LevelAbilityProgress));
    }

    [Fact]
    public void TheGeneralServiceFliesAnIconToTheCubeAndTakesItBack()
    {
        Open("r g / b y", "ability 1");
        var node = new Node("Icon");
        var icon = node.Add(new AbilityItemView(default, node.Add<Animator>()));
        node.Require<Animator>().Add(AbilityStates.Idle);
        node.Require<Animator>().Add(AbilityStates.Active, 1);
        Stage.Add(node);
        Install(new LevelAbilityService());
        Match2Events.SetLevelAbilityComponent(new LevelAbilityComponent { ItemView = icon, ContainerPosition = new Vector2(-9, 1) });
        // The handler is attached after Install, so that it listens to the service under test and
        // not to the one it replaced.
        var created = 0;
        Services.LevelAbility.LevelAbilityCreated += () => created++;

        Fill();

        Assert.Equal((1, 1, new Vector2(-9, 1), false), (Compasses.Count, created, icon.Position, node.Active));
    }

    /// <summary>
    /// Subscribes after the unlock, so values raised while the board opens are not recorded.
    /// </summary>
    private void OpenUnlocked(string grid, string settings)
    {
        Open(grid, settings).UnlockLevelAbility();
        Match2Events.OnUpdateLevelAbilityProgress += _progress.Add;
    }

    private void Install(LevelAbilityService service)
    {
        Services.InstallService(service);
        service.InitializeObject(Contexts.sharedInstance, Services);
    }

    /// <summary>
    /// Charges the gauge without a move; one call is enough for a target of 1. OnStopMoving is
    /// raised by hand because no move has been played that would end in a fall.
    /// </summary>
    private void Fill()
    {
        Services.LevelAbility.PlusPowerUpPoints(NameMatch.LineBomb, new Vector2Int(0, 0));
        StepSeconds(0.5f);
        Services.GameBoardEvents.OnStopMoving();
        Rig.Settle();
    }
}
