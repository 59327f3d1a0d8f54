using Zennora.Game.Match3.Engine.Levels;

namespace Zennora.Game.Match3.Systems.Elements.FireworkBoxes;

/// <summary>Chooses what fireworks fly at, sends no more rockets at a thing than it can take, and strikes it.</summary>
public sealed class FireworksTargets(GameContext context, ServicesContext services)
{
    private readonly Group<GameEntity> _elementTypeGroup = context.GetGroup(GameMatcher.ElementType);

    /// <summary>Targets without layers that have a rocket on its way.</summary>
    private readonly HashSet<GameEntity> _busyList = [];

    /// <summary>The count that each layered target will have once the rockets on their way have landed.</summary>
    private readonly Dictionary<GameEntity, int> _busyGradationList = [];

    private LevelControllerService Level => services.LevelController;

    /// <summary>
    /// Reserves a goal, an obstacle or what lies under a bubble that is a goal; failing those, a cube or a power-up. Of several
    /// candidates, the last is never drawn.
    /// </summary>
    public GameEntity? GetTargetPoint()
    {
        var underBubbles = _elementTypeGroup.Where(bubble => bubble.hasBubble && Level.IsGoal(bubble) && IsCalm(bubble))
            .Select(bubble => context.GetEntityWithItemPosition((int)bubble.bubble.position.X, (int)bubble.bubble.position.Y));
        var candidates = _elementTypeGroup.Where(item => Level.IsGoal(item) || !IsCubeOrPowerUp(item))
            .Union(underBubbles.OfType<GameEntity>())
            .Where(item => IsBreakable(item) && IsFree(item) && HasLayerLeft(item))
            .ToList();
        if (candidates.Count == 0)
            candidates = [.. _elementTypeGroup.Where(item => IsCubeOrPowerUp(item) && IsFree(item))];

        return candidates.Count == 0 ? null : Reserve(candidates[Chance.Rules.Range(0, candidates.Count - 1)]);
    }

    public void Release(GameEntity target) => _busyList.Remove(target);

    public void ReleaseLayered() => _busyGradationList.Clear();

    public void Strike(GameEntity target)
    {
        Release(target);

        // After the win, the cubes are the bonus show's.
        if (services.Match2Finalization.Finish || IsGone(target))
            return;

        var type = target.elementType.Value;
        if (target.hasPowerUp || type is ElementTypes.Cell or ElementTypes.Generator or ElementTypes.GeneratorBubble)
            target.ReplaceCollisionAnimation(TypeCollision.Ability);
        else if (target.hasGradation)
            TakeLayer(target);
        else
            Remove(target, type);
    }

    private static bool IsGone(GameEntity item) =>
        item is not { hasElementType: true, isDestroy: false, isForceDestroy: false, isGoal: false }
            or { hasRocket: true, hasPowerUp: false };

    private static bool IsCubeOrPowerUp(GameEntity item) => item.hasColor || item.hasPowerUp;

    private static bool IsBreakable(GameEntity item) => item is { hasElementType: true, hasDropDown: false }
        && item.elementType.Value is not (ElementTypes.DropElement or ElementTypes.BigDropElement or ElementTypes.Teleport
            or ElementTypes.Fireworks or ElementTypes.Ufo or ElementTypes.Detonator or ElementTypes.DetonatorChild
            or ElementTypes.Wall);

    private static bool IsCalm(GameEntity item) =>
        item is { isDestroy: false, isForceDestroy: false, hasParent: false, hasCollisionAnimation: false, isInteractive: true };

    private bool IsFree(GameEntity item) => item.hasItemPosition && IsCalm(item) && !_busyList.Contains(item);

    private bool HasLayerLeft(GameEntity item) => !item.hasGradation || (_busyGradationList.GetValueOrDefault(item) >= 0
        && item is { gradation.RemainingCount: >= 0 } or { hasCageChildGradation: true, cageChildGradation.Count: >= 0 });

    private GameEntity Reserve(GameEntity target)
    {
        if (!target.hasGradation)
        {
            _busyList.Add(target);
            return target;
        }

        // Rockets beyond a cage's chains are passed on to what it holds, as that comes out.
        var caged = target.hasCageChildGradation ? target.cageChildGradation.Count + 1 : 0;
        var left = _busyGradationList.GetValueOrDefault(target, target.gradation.RemainingCount + caged) - 1;
        _busyGradationList[target] = left;
        if (target.hasCageChildGradation && left <= target.cageChildGradation.Count)
            target.ReplaceCageChildGradation(left, changed: true);
        return target;
    }

    private void TakeLayer(GameEntity target)
    {
        target.LoseLayer();
        if (target.gradation.RemainingCount < 0)
            _busyGradationList.Remove(target);
    }

    private void Remove(GameEntity target, ElementTypes type)
    {
        if (target.hasAdditionalMoves)
        {
            Match2Events.AddMove(target.additionalMoves.MovesCount);
        }
        else
        {
            Level.AddCountStars(TypeStarHelper.GetStarPoints(type), type);
            Level.MatchGoal(type);
        }

        services.ItemEntity.PushEntity(target, type);
    }
}
