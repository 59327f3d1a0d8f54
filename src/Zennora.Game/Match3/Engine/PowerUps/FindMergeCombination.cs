namespace Zennora.Game.Match3.Engine.PowerUps;

/// <param name="Head">The member from which it plays; null when there is no combination.</param>
public readonly record struct MergeCombination(Combination Combination, GameEntity? Head);

/// <summary>Says what a tapped power-up makes with those that touch it.</summary>
public sealed class FindMergeCombination : BaseService
{
    // Rows grow downwards, so the top offset leads to the row below on the screen.
    private static readonly Vector2Int TopNeighborOffset = new(0, 1), BottomNeighborOffset = new(0, -1);
    private static readonly Vector2Int LeftNeighborOffset = new(-1, 0), RightNeighborOffset = new(1, 0);

    /// <summary>
    /// Also marks the members for the merge. They come in the order of discovery, and a lone power-up gives none.
    /// </summary>
    public MergeCombination FindCombination(GameEntity current, out List<GameEntity> mergEntities)
    {
        mergEntities = [];
        if (current.hasItemPosition)
            CollectAround(current, mergEntities);

        var result = Decide(current, mergEntities);
        if (result.Head is { } head)
        {
            foreach (var member in mergEntities)
                if (member != head && !member.hasPowerUpAnimation)
                    member.AddPowerUpAnimation(result.Combination, isHead: false, isTouch: false);

            head.ReplacePowerUpAnimation(result.Combination, isHead: true, isTouch: false);
        }

        Log.Info(Match2Channel.PowerUpSystem, $"FindMergeCombination -> combatation {result.Combination}");
        return result;
    }

    // The two orders differ, and between them decide which bomb or compass becomes the head.
    private void CollectAround(GameEntity centre, List<GameEntity> members)
    {
        var (left, right) = (NewAt(LeftNeighborOffset), NewAt(RightNeighborOffset));
        var (below, above) = (NewAt(TopNeighborOffset), NewAt(BottomNeighborOffset));
        members.AddRange(new[] { below, right, above, left }.OfType<GameEntity>());
        foreach (var neighbour in new[] { left, below, right, above }.OfType<GameEntity>())
            CollectAround(neighbour, members);

        GameEntity? NewAt(Vector2Int offset) =>
            _contexts.game.GetEntityWithItemPosition(centre.itemPosition.Value + offset) is { hasPowerUp: true } found
            && !members.Contains(found) ? found : null;
    }

    private static MergeCombination Decide(GameEntity tapped, List<GameEntity> members)
    {
        var rockets = members.Count(member => member.hasRocket);
        var bombs = members.Count(member => member.hasBomb);
        var compasses = members.Count(member => member.hasColorCompass);
        var compass = tapped.hasColorCompass ? tapped : members.Find(member => member.hasColorCompass);

        return (compasses, bombs, rockets) switch
        {
            ( > 1, _, _) => new(Combination.BigColorCompass, compass),
            (1, > 0, _) => new(Combination.ColorCompassRadialBomb, compass),
            (1, _, > 0) => new(Combination.ColorCompassLineBomb, compass),
            (_, > 1, > 0) => new(Combination.BigRadialBomb, members.Find(member => member.hasBomb)),
            (_, 1, > 0) => new(Combination.RadialBombLineRocket, tapped),
            (_, > 0, _) => new(Combination.BigRadialBomb, tapped),
            (_, _, > 0) => new(Combination.TwoRocket, tapped),
            _ => new(Combination.None, null),
        };
    }
}
