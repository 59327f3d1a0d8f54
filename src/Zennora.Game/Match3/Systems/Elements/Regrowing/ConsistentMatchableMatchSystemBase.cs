using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Engine.Elements;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Regrowing;

/// <summary>Takes a layer from the elements beside a match, and gives one back to those that a move has missed.</summary>
public abstract class ConsistentMatchableMatchSystemBase : NeighborMatchSystem
{
    private bool _abilityWasActivated;

    protected ConsistentMatchableMatchSystemBase(
        Contexts contexts, ServicesContext services, ConsistentMatchableServiceBase service, int maxGradationValue)
        : base(contexts, services, service.Type)
    {
        (RelatedMatchService, MaxGradationValue) = (service, maxGradationValue);
        services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP += CheckMatchesByPowerUps;
        services.GameBoardEvents.ON_ACTIVE_PLAY_POWER_UP += ClearMatchedEntities;
        services.AbilityService.StartAbility += OnAbilityStarted;
    }

    protected ConsistentMatchableServiceBase RelatedMatchService { get; }

    protected int MaxGradationValue { get; }

    private IEnumerable<GameEntity> Untouched =>
        Elements.Where(element => element is { hasCollisionAnimation: false, isDestroy: false });

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.ForceDestroy.Added | GameMatcher.Destroy.Added;

    protected override void Execute(List<GameEntity> entities)
    {
        if (!_services.GameBoardEvents.IsPlayPowerUp)
            CheckMatches(entities);
    }

    /// <summary>A super cube's activation is no match here: it neither dents nor heals.</summary>
    private void CheckMatches(List<GameEntity> batch)
    {
        if (_services.GameBoard.IsSuperCellPowerUpActivation(batch))
            return;

        foreach (var element in Untouched)
        {
            if (_services.Match.IsNeighbor(element, batch))
            {
                Hit(element);
            }
            else if (IsDented(element))
            {
                IncreaseGradations(element);
                element.isInteractive = true;
            }
        }
    }

    private bool IsDented(GameEntity element) =>
        element.gradation.RemainingCount is >= 0 and var count && count < MaxGradationValue;

    // A booster starts the board's play before it counts as active, and may finish before the rockets that it fired land:
    // the whole play is the booster's.
    private void OnAbilityStarted(AbilityId id) => _abilityWasActivated = true;

    private void ClearMatchedEntities(bool isPlaying)
    {
        if (isPlaying)
        {
            _abilityWasActivated = _services.AbilityService.IsActive;
            RelatedMatchService.ClearMatchedEntities();
        }
        else
        {
            _abilityWasActivated |= _services.AbilityService.IsActive;
        }
    }

    // A booster is no move, so nothing grows back after one.
    private void CheckMatchesByPowerUps()
    {
        if (_abilityWasActivated)
        {
            _abilityWasActivated = _services.AbilityService.IsActive;
            return;
        }

        foreach (var element in Untouched.Where(element => IsDented(element) && !RelatedMatchService.IsMatched(element)))
            IncreaseGradations(element);
        RelatedMatchService.ClearMatchedEntities();
    }

    // In place, or it would be taken for a hit.
    private void IncreaseGradations(GameEntity element)
    {
        var count = ++element.gradation.RemainingCount;
        var view = _services.ItemViews.Pool.Get(element) as GradationElementBaseView
            ?? throw new NullReferenceException("View not found!");
        view.Gradation = count;
        view.Animation = ItemAnimationsConstants.RESTORE;
    }
}
