/*
 * Follows power-ups while they play: how they turn, glow, fly and hit, and what they leave behind.
 * Most tests open a small or full board, tap, and look at entities or views either midway, by
 * stepping the game, or after everything has settled. Rig.Tap returns while the effect is still
 * running, whereas Rig.Play also waits for it to end, so the choice between them decides which
 * moment is checked. Items of several cells and items with layers are imitated by StandIn, which
 * alters a cube that is already on the board.
 */
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.PowerUps;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;

namespace Zennora.Game.Tests.Match3.PowerUps;

public sealed class PowerUpPlayTests : PowerUpTest
{
    [Fact]
    public void WaitingRocketsTurnAfterEveryMoveButTheLast()
    {
        // The first move bursts the two green cubes at the bottom left and turns the rocket
        // upright. The bomb is the second move, and the rocket must wait until it is over. The
        // third bursts the two red cubes in the last column; no move is left after it, so the
        // rocket stays as it is.
        Open("hrocket b g y bomb / r r b y g / b g y b r / g g y b r", "moves 3").Play(0, 3);
        Assert.Equal(Direction.Vertical, Rocket().rocket.Direction);

        Rig.Tap(4, 0);
        Assert.Equal(Direction.Vertical, Rocket().rocket.Direction);
        Rig.Settle();
        Assert.Equal(Direction.Horizontal, Rocket().rocket.Direction);

        Rig.Play(4, 3);
        Assert.Equal((0, Direction.Horizontal), (Rig.MovesLeft, Rocket().rocket.Direction));

        GameEntity Rocket() => Rig.Entities.GetGroup(GameMatcher.Rocket).Single();
    }

    [Fact]
    public void PowerUpsGlowForAsLongAsTheyTouch()
    {
        Open("bomb hrocket g compass / r g b y / r b g y");
        // Views are fetched before the move because the bomb then changes its cell. Bomb and
        // rocket touch; the compass is two columns away.
        var views = new[] { 0, 1, 3 }.Select(column => (BasePowerUpView)Rig.ViewAt(column, 0)).ToList();
        Assert.Equal([true, true, false], views.Select(view => view.ToMergeGlowVisible));

        // Bursting the two red cubes under the bomb drops it to row 2, out of reach of the rocket
        // in row 0.
        Rig.Play(0, 1);
        Assert.Equal([false, false, false], views.Select(view => view.ToMergeGlowVisible));
    }

    [Fact]
    public void ATapWhileAnotherPlaysIsNoMove()
    {
        // The rocket clears row 0, so the bomb in the bottom row is neither hit nor moved and must
        // still be there.
        OpenWith("0,0 hrocket; 8,8 bomb");

        Rig.Tap(0, 0);
        Rig.Play(8, 8);

        Assert.Equal((19, true), (Rig.MovesLeft, Rig[8, 8]!.hasBomb));
    }

    // Rockets fly in game time and goals in real time, so a slow one stops after its first cubes have landed.
    [Theory, InlineData(0.2f), InlineData(1)]
    public void EachGoalCubeThatARocketSweepsCountsOnce(float speed)
    {
        Open("hrocket g g g g g g g g", "goals green 50");
        Clock.Scale = speed;

        Rig.Play(0, 0);

        // Eight green cubes lie in the rocket's path: 50 - 8 = 42. A cube counted twice would give
        // less.
        Assert.Equal([42], Rig.GoalsLeft);
    }

    [Fact]
    public void ASpentRocketComesBackWhole()
    {
        Open("hrocket g g g g");
        // The view is kept in a variable because the rocket is gone from its cell after the play;
        // the same object must have its two parts back at their resting places.
        var view = (ZNLinePowerUp)Rig.ViewAt(0, 0);
        var rest = (view.PartOne.LocalPosition, view.PartTwo.LocalPosition);

        Rig.Play(0, 0);

        Assert.Equal(rest, (view.PartOne.LocalPosition, view.PartTwo.LocalPosition));
    }

    [Fact]
    public void AShakeNeitherMakesRocketsSkipCellsNorLeavesItemsAskew()
    {
        OpenWith("0,0 bomb; 1,0 bomb; 2,3 hrocket; 3,1 vrocket");
        var shakes = 0;
        Services.PowerUpFXService.OnFieldShake += () => shakes++;

        Rig.Play(0, 0);

        // The bombs clear 4 x 4 cells in the corner, which sets off both rockets. Row 3 and column
        // 3 each have five more cells outside that square, so 26 purple cubes come in. A skipped
        // cell would lower the count.
        Assert.Equal((1, 16 + 5 + 5), (shakes, Rig.Board.Count(letter => letter == 'p')));
        Assert.All(Rig.Entities.GetGroup(GameMatcher.Color).Select(cube => cube.itemPosition.Value), cell => Assert.InRange(
            Vector2.Distance(Rig.ViewAt(cell.X, cell.Y).Position, Services.GameBoard.ConvertToLocalPosition(cell)), 0, 0.001f));
    }

    [Fact]
    public void TheUprightRocketOfABombAndARocketShowsThroughTheWhirl()
    {
        OpenWith("3,2 hrocket; 4,2 bomb");
        Rig.Tap(3, 2);
        // The tapped rocket lies flat, so an upright one can only come from the combination.
        GameEntity? upright = null;
        Rig.Game.StepUntil(() => (upright = Upright()) != null, seconds: 2);

        var view = Services.ItemViews.Pool.Get(upright);
        Rig.Game.StepSeconds(0.5f);
        // Inactive parts are included in the search, so a hidden rocket fails the assertion
        // instead of not being found.
        Assert.True(view!.Node.GetInChildren<RotationPartComponent>(includeInactive: true)!.Node.ActiveInHierarchy);
        Rig.Settle();

        GameEntity? Upright() =>
            Rig.Entities.GetGroup(GameMatcher.Rocket).FirstOrDefault(rocket => rocket.rocket.Direction == Direction.Vertical);
    }

    [Fact]
    public void APropellersTailLandsUntintedAndTrailsOnUntilItGoesBack()
    {
        OpenWith("0,0 compass:red; 8,8 r");
        Rig.Tap(0, 0);
        ParticleItemView? tail = null;
        Rig.Game.StepUntil(() => (tail = Tails().FirstOrDefault()) != null, seconds: 2);

        // It lands after half a second, and goes back to its pool half a second later.
        Rig.Game.StepSeconds(0.9f);
        var emitter = tail!.HeadParticleSystem;
        Assert.Equal((true, null, true), (tail.Node.ActiveInHierarchy, emitter.StartColor, emitter.IsPlaying));
        Rig.Settle();

        // Inactive views are left out, so a tail resting in its pool is not mistaken for one in
        // flight.
        static IEnumerable<ParticleItemView> Tails() => Stage.FindAll<ParticleItemView>()
            .Where(view => view.TypeParticle == ZNTypeParticle.FXCompassBlastPUPropellerFlyEffect && view.Node.ActiveInHierarchy);
    }

    // Two cubes stand in for an item of 2 x 1 cells at (3, 3), which has no systems of its own to answer the hits.
    [Theory]
    [InlineData(ElementTypes.BoxOfSweets, "0,3 hrocket", 1)]
    [InlineData(ElementTypes.BigGoal, "0,3 hrocket", 2)]
    [InlineData(ElementTypes.BoxOfSweets, "3,2 bomb", 1)]
    [InlineData(ElementTypes.BigGoal, "3,2 bomb", 2)]
    [InlineData(ElementTypes.BoxOfSweets, "3,1 bomb; 3,0 bomb", 1)]
    [InlineData(ElementTypes.BigGoal, "3,1 bomb; 3,0 bomb", 2)]
    [InlineData(ElementTypes.BoxOfSweets, "3,7 bomb; 3,8 hrocket", 1)]
    [InlineData(ElementTypes.BoxOfSweets, "3,0 vrocket; 3,6 hrocket; 4,6 vrocket", 2)]
    [InlineData(ElementTypes.BoxOfSweets, "0,0 compass; 1,0 compass", 1)]
    [InlineData(ElementTypes.GiantPinata, "0,0 compass; 1,0 compass", 1)]
    [InlineData(ElementTypes.BigGoal, "0,0 compass; 1,0 compass", 2)]
    public void AnItemOfSeveralCellsLosesItsLayersByTheRuleOfTheBlast(ElementTypes type, string items, int lost)
    {
        OpenWith(items);
        var head = StandIn(type, 3, 3, layers: 9);
        // The second cell points to the first as its parent, and the layers are read from the
        // head. A rocket along row 3 crosses both cells: a BoxOfSweets loses one layer for the
        // whole blast, a BigGoal one for each cell. With three rockets in a chain, the two upright
        // ones pass through different columns and cost the BoxOfSweets two.
        StandIn(type, 4, 3, layers: 9).AddParent(head);

        Rig.Play(items[0] - '0', items[2] - '0');

        Assert.Equal(9 - lost, head.gradation.RemainingCount);
    }

    [Theory]
    [InlineData(ElementTypes.ColoredCrate, null, ElementColors.Red, 1)]
    [InlineData(ElementTypes.ColoredCrate, null, ElementColors.Blue, 0)]
    [InlineData(ElementTypes.SameBoxOfSweets, null, ElementColors.Red, 0)]
    [InlineData(ElementTypes.Cage, ElementTypes.Cell, ElementColors.Red, 1)]
    [InlineData(ElementTypes.Cage, ElementTypes.Cell, ElementColors.Blue, 0)]
    [InlineData(ElementTypes.Cage, ElementTypes.ColorBomb, ElementColors.Red, 1)]
    [InlineData(ElementTypes.Cage, ElementTypes.Barrel, ElementColors.Red, 0)]
    public void ACompassDentsWhatHasOrHoldsItsColour(ElementTypes type, ElementTypes? held, ElementColors color, int lost)
    {
        OpenWith("0,0 compass:red");
        var item = StandIn(type, 3, 3, layers: 2);
        // Without a held type the item has the colour itself; otherwise the colour belongs to the
        // child inside. A red cube or ColorBomb in a Cage costs a layer, but a red Barrel does
        // not.
        if (held == null)
            item.AddElementColor(color);
        else
            item.AddChild(new Element(held.Value, color));

        Rig.Play(0, 0);

        Assert.Equal(2 - lost, item.gradation.RemainingCount);
    }

    private GameEntity StandIn(ElementTypes type, int column, int row, int layers)
    {
        var item = Rig[column, row]!;
        // Without its colour the cube no longer counts as one, and as notMovable it keeps its
        // cell. The layers are added last and start at the given number, from which the tests
        // subtract the expected loss.
        item.RemoveColor();
        item.ReplaceElementType(type);
        item.ReplaceGameBoardElement(TypeCell.notMovable);
        item.AddGradation(layers);
        Services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP += () =>
        {
            if (item.hasCollisionAnimation)
                item.RemoveCollisionAnimation();
        };
        return item;
    }
}
