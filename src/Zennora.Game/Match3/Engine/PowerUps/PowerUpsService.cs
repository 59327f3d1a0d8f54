using System.Collections;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Systems.PowerUps;
using Zennora.Game.Match3.Systems.PowerUps.Compasses;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Engine.PowerUps;

using Zennora.Game.Match3.Tasks;

/// <summary>
/// What compasses and combinations do to the board. It chooses what is hit and when; the systems of whatever is hit do the rest.
/// </summary>
public partial class PowerUpsService : BaseService
{
    private const string LineToBombDestroy = "LineToBombDestroy";

    private static readonly Vector2Int[] Corners = [new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)];

    protected readonly ColorLogicLogic _colorLogicLogic = new();

    protected GameContext _gameContext => _contexts.game;

    /// <summary>Pulls a cube into the one that becomes the power-up.</summary>
    public virtual void MatchPowerUpCubesAnimation(BaseItemView view, Vector2 target, Action onComplete) =>
        view.Node.TweenPosition(target, 0.2f).Ease(Ease.InBack).OnComplete(onComplete);

    /// <summary>Clears the head's row and column.</summary>
    public virtual void TwoRocket(GameEntity headEntity)
    {
        ViewOf(headEntity).Animation = ItemAnimationsConstants.MERGE_DESTROY;
        FireCross(headEntity);
    }

    /// <summary>Clears three rows and three columns.</summary>
    public virtual IEnumerator RadialBombLineRocket(GameEntity headEntity)
    {
        var cell = headEntity.itemPosition.Value;
        var upright = _services.ItemEntity.CreateLinePowerUp(cell, Direction.Vertical, takeCell: false);
        var view = ViewOf(upright);
        view.Layer = LayerConstants.PowerUp;
        view.SetMultiplyOrder(MergePowerUp.HeadOrder);
        view.Animation = LineToBombDestroy;
        ViewOf(headEntity).Node.Active = false;
        yield return new TaskWait(1.12f);

        FireWideCross(headEntity, cell, upright);
    }

    public virtual void ResetLineBombPartsPosition(BaseItemView view)
    {
        if (view is LineBombView rocket)
            (rocket.PartOne.LocalPosition, rocket.PartTwo.LocalPosition) = (new Vector2(0, -0.25f), new Vector2(0, 0.25f));
    }

    /// <summary>Takes a layer off. A box loses only one to a blast, and a pinata only through its head.</summary>
    public void ReplaceGradation(GameEntity e, DestroyHead bomb)
    {
        if (!e.hasItemPosition || bomb.Spares(e) || (e.hasParent && e.Head.Is(ElementTypes.GiantPinata)))
            return;

        if (IsBox(e.Head))
            bomb.Record(e);
        e.LoseLayer();
    }

    /// <summary>Hits what stands beside the middle of a wide cross. Boxes are left to the rockets.</summary>
    public void CheckGradation(GameEntity? itemDestroy)
    {
        if (itemDestroy is not { hasElementType: true } || IsBox(itemDestroy))
            return;

        if (itemDestroy.hasGradation)
            itemDestroy.LoseLayer();
        itemDestroy.ReplaceCollisionAnimation(TypeCollision.none);
    }

    public void CreateSideRocket(Vector2Int position, List<GameEntity> destroyEntities, Direction dir)
    {
        CheckGradation(_gameContext.GetEntityWithItemPosition(position));
        destroyEntities.Add(_services.ItemEntity.CreateLinePowerUp(position, dir, takeCell: false));
    }

    protected override void Initialize()
    {
        base.Initialize();
        _colorLogicLogic.InitializeSystem(_contexts, _services);
    }

    protected BaseItemView ViewOf(GameEntity entity) => _services.ItemViews.Pool.Get<BaseItemView>(entity);

    protected ITask Start(IEnumerator routine) => _services.Task.TaskScheduler.Execute(routine);

    protected void Score(TypeStar points, ElementTypes type) => _services.LevelController.AddCountStars(points, type);

    /// <summary>Fires the head, and a second rocket across it.</summary>
    protected void FireCross(GameEntity head)
    {
        head.ReplaceCollisionAnimation(TypeCollision.none);
        var second = _services.ItemEntity.CreateLinePowerUp(head.itemPosition.Value, head.rocket.Direction.Turned());
        Fire(second, head.powerUpAnimation.Combination);
    }

    /// <summary>Adds five rockets to the upright one, hits the cells around the middle, and fires all six.</summary>
    protected void FireWideCross(GameEntity head, Vector2Int cell, GameEntity upright)
    {
        List<GameEntity> rockets = [upright, _services.ItemEntity.CreateLinePowerUp(cell, Direction.Horizontal, takeCell: false)];
        CreateSideRocket(cell + new Vector2Int(1, 0), rockets, Direction.Vertical);
        CreateSideRocket(cell + new Vector2Int(-1, 0), rockets, Direction.Vertical);
        CreateSideRocket(cell + new Vector2Int(0, 1), rockets, Direction.Horizontal);
        CreateSideRocket(cell + new Vector2Int(0, -1), rockets, Direction.Horizontal);
        foreach (var corner in Corners)
            CheckGradation(_gameContext.GetEntityWithItemPosition(cell + corner));

        foreach (var rocket in rockets)
            Fire(rocket, Combination.RadialBombLineRocket);
        head.isDestroy = true;
    }

    private static void Fire(GameEntity rocket, Combination combination)
    {
        rocket.ReplacePowerUpAnimation(combination, isHead: false, isTouch: false);
        rocket.ReplaceCollisionAnimation(TypeCollision.none);
    }

    private static bool IsBox(GameEntity entity) => entity.Is(ElementTypes.BoxOfSweets) || entity.Is(ElementTypes.SameBoxOfSweets);
}
