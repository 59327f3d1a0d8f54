using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements;

/// <summary>Answers each change in the layers of one kind of element, which may have lost several since the last frame.</summary>
public abstract class LayerLossSystem(Contexts contexts, ServicesContext services, ElementTypes type)
    : ElementHitSystem(contexts, services, type)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Gradation.Removed;

    protected override bool Filter(GameEntity entity) => entity is { hasGradation: true, hasParent: false } && base.Filter(entity);

    /// <summary>Plays the hit that leaves the element's count, or its end.</summary>
    protected GradationElementBaseView ShowLoss(GameEntity element)
    {
        var (view, count) = (ViewOf<GradationElementBaseView>(element), element.gradation.RemainingCount);
        view.Gradation = Math.Max(0, count + 1);
        view.Animation = ItemAnimationsConstants.DESTROY;
        view.Gradation = count;
        return view;
    }

    /// <summary>Scores each layer lost since the last time, down to a count of 0.</summary>
    protected void CalculateScore(GameEntity element)
    {
        var (before, now) = (0, element.gradation.RemainingCount);
        if (_services.OldGradation.GetOldGradation(element, ref before))
            for (var layer = Math.Max(0, now); layer < before; layer++)
                Score();
        _services.OldGradation.ResetGradation(element, now);
    }

    /// <summary>The entities on the four cells of a 2 x 2 element, its head last.</summary>
    protected List<GameEntity> CellsOf(GameEntity head) =>
    [
        .. ElementKinds.PartOffsets.Select(offset => _gameContext.GetEntityWithItemPosition(head.itemPosition.Value + offset)!),
        head,
    ];

    protected void FreeCells(GameEntity head)
    {
        foreach (var cell in CellsOf(head))
        {
            _services.OldGradation.DeleteEntity(cell);
            cell.BecomeEmptyCell();
        }
    }
}
