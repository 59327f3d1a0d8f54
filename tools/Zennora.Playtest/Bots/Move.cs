/*
 * Finds the moves that a board offers and rates each one. AllOn gathers the groups afresh from the
 * entities that are ready, and Worth then looks only at the first item to choose a formula.
 * Power-ups add up their own figures and multiply them by their number, so two touching rockets
 * give (10 + 10) * 2 = 40; cubes add their own worth, that of the items around them, and that of
 * the power-up their count earns.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;

namespace Zennora.Playtest.Bots;

/// <summary>A group of cubes, or of power-ups that touch. A tap on any of them plays it.</summary>
internal sealed record Move(GameEntity[] Items)
{
    private const float GoalItem = 4, Obstacle = 2, AnyCube = 0.3f;

    public static List<Move> AllOn(ServicesContext services, GameContext board)
    {
        // Neighbors are searched within one color at a time, so that touching cubes of different
        // colors never join; a lone cube is no move.
        var groups = board.GetGroup(GameMatcher.Color).Where(IsReady)
            .GroupBy(cube => cube.color.Value)
            .SelectMany(sameColor => services.Match.FindAllNeighbors([.. sameColor]))
            .Where(group => group.Length > 1);
        // Kinds are not kept apart here, and no group is dropped for its length, unlike with the
        // cubes.
        var powerUps = services.Match.FindAllNeighbors([.. board.GetGroup(GameMatcher.PowerUp).Where(IsReady)]);
        return [.. groups.Concat(powerUps).Select(items => new Move(items))];
    }

    /// <summary>A rough figure, only to be compared with that of other moves.</summary>
    public float Worth(ServicesContext services) => Items[0].hasPowerUp
        ? Items.Sum(item => WorthOf(KindOf(item))) * Items.Length
        : Items.Sum(cube => WorthOfCube(cube, services))
            + services.Match.FindSurroundingItems(Items).Select(item => item.Head).Distinct()
                .Where(item => !item.hasBoxOfSweets || item.boxOfSweets.ContainColors.Contains(Items[0].color.Value))
                .Sum(item => WorthOfHit(item, services))
            + WorthOf(services.BoardConfig.GetPowerup(Items.Length));

    private static bool IsReady(GameEntity item) =>
        item is { isInteractive: true, hasItemPosition: true, hasCollisionAnimation: false };

    private static PowerUp KindOf(GameEntity item) =>
        item.hasRocket ? PowerUp.LinePowerUp : item.hasBomb ? PowerUp.RadialBomb : PowerUp.ColorCompass;

    private static float WorthOf(PowerUp powerUp) => powerUp switch
    {
        PowerUp.LinePowerUp => 10,
        PowerUp.RadialBomb => 12,
        PowerUp.ColorCompass => 18,
        _ => 0,
    };

    // A cube also counts when it holds up a drop element, keeps a UFO down, or lies under a bubble.
    private static float WorthOfCube(GameEntity cube, ServicesContext services)
    {
        var cell = cube.itemPosition.Value;
        // The comparison binds before the equality: a UFO counts cubes with a smaller Y than its
        // own, other drop elements the rest. One with a size also covers the column to its right.
        var inTheWay = Contexts.sharedInstance.game.GetGroup(GameMatcher.DropDown).Any(item =>
            item is { hasItemPosition: true, itemPosition.Value: var at }
            && (at.X == cell.X || (item.hasSize && at.X + 1 == cell.X)) && item.hasUfo == cell.Y < at.Y);
        // The reasons add up: a goal-colored cube in the way gives 0.3 + 4 + 4 = 8.3.
        return AnyCube + (services.GoalService.HasGoal(cube.color.Value) ? GoalItem : 0) + (inTheWay ? GoalItem : 0)
            + (services.BubbleService.BubbleOver(cell) != null ? GoalItem : 0);
    }

    /// <summary>
    /// An obstacle still wanted by a goal gives 2 + 4 = 6, and 2 once its count is down to zero.
    /// </summary>
    private static float WorthOfHit(GameEntity neighbor, ServicesContext services) =>
        neighbor is { hasElementType: true, isInteractive: true, hasColor: false, hasPowerUp: false, hasDropDown: false }
            ? Obstacle + (services.LevelController.FindGoal(neighbor.elementType.Value) is { CountGoal: > 0 } ? GoalItem : 0)
            : 0;
}
