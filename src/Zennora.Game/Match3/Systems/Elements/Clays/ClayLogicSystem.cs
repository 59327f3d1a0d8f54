/*
 * Carries out hits on clay of both element types. ValidateClay goes by the remaining count and
 * either changes the skin or starts DestroyAnimation, which ForceDestroy starts whatever the
 * count. That routine parts the tile from its neighbours, empties the cell and deals with the held
 * item, and only after the animation does it hand back the entity.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Covers;

namespace Zennora.Game.Match3.Systems.Elements.Clays;

using Zennora.Game.Match3.Tasks;

/// <summary>Dents and breaks clay, and keeps the outline of joined tiles in step.</summary>
public sealed partial class ClayLogicSystem : BaseLogicSystem
{
    public static bool IsClay(GameEntity entity) => entity.Is(ElementTypes.Clay) || entity.Is(ElementTypes.ClayEmpty);

    public void ValidateClay(GameEntity entity)
    {
        if (!entity.hasGradation)
            return;

        // A count of 0 is a tile on its last layer, which still stands; only a count below zero
        // breaks it.
        if (entity.gradation.RemainingCount >= 0)
            ValidateSkin(entity);
        else
            _services.Task.TaskScheduler.Execute(DestroyAnimation(entity, forceDestroy: false));
    }

    /// <summary>Breaks the tile whatever layers it has, and sets off fireworks that it holds.</summary>
    public void ForceDestroy(GameEntity entity)
    {
        if (entity.hasGradation)
            _services.Task.TaskScheduler.Execute(DestroyAnimation(entity, forceDestroy: true));
    }

    public void ValidateSkin(GameEntity entity)
    {
        var view = ViewOf(entity);
        _services.SoundService.Play(SoundName.SandChange);
        view.Gradation = entity.gradation.RemainingCount;
        // The name is made of the element type, the prefix and the count before the hit: with 1
        // layer left, the suffix is 2.
        view.Animation = $"{entity.elementType.Value}{ItemAnimationsConstants.DESTROY}{view.Gradation + 1}";
        if (entity.hasCollisionAnimation)
            entity.RemoveCollisionAnimation();
    }

    public IEnumerator DestroyAnimation(GameEntity entity, bool forceDestroy)
    {
        // Two hits close together start two of these.
        if (entity is not { hasClay: true, hasItemPosition: true })
            yield break;

        // Read now, because they are needed after the tile has given up its cell.
        var (view, cell, held) = (ViewOf(entity), entity.itemPosition.Value, entity.hasChild ? entity.child.Value : null);
        _services.SoundService.Play(SoundName.SandDestroy);
        _services.LevelController.AddCountStars(TypeStar.Bomb, ElementTypes.Clay);
        // RemoveNeighborsTileForGroup works from the previous position, so the present cell is
        // stored there before the call below.
        entity.ReplaceItemPreviousPosition(cell);
        view.DisableTile();
        view.Animation = $"{entity.elementType.Value}{ItemAnimationsConstants.DESTROY}0";
        RemoveNeighBorsTileByDestroy(entity);
        // The cell has to be free before Release creates the held item in it.
        entity.BecomeEmptyCell();

        // A ClayAim is not put on the board. It flies to its goal if the level has one, and
        // otherwise goes with the preview after the wait.
        if (held is { Type: not ElementTypes.ClayAim })
            Release(held, cell, view, forceDestroy);
        else if (held != null && _services.LevelController.IsGoal(ElementTypes.ClayAim))
            SendAimToGoal(view);

        // The tile keeps its view while the animation runs. Only then is it flagged as destroyed,
        // which is what ClayDestroySystem looks for.
        yield return new TaskWait(view.AnimationLength);
        view.DestroyPreviewElement();
        entity.isDestroy = true;
        _services.ItemEntity.PushEntity(entity, ElementTypes.Clay);
    }

    private ClayView ViewOf(GameEntity tile) => _services.ItemViews.Pool.Get<ClayView>(tile);

    /// <summary>
    /// Hides the preview and creates the real item in its place. After a forced break, fireworks
    /// found in the cell get a count of -1, past their last layer, which sets them off.
    /// </summary>
    private void Release(Element held, Vector2Int cell, ClayView view, bool forceDestroy)
    {
        view.PreviewElement?.Node.Active = false;
        _services.ItemEntity.CreateElement(held, cell.X, cell.Y);
        if (forceDestroy && _contexts.game.GetEntityWithItemPosition(cell) is { } released && released.Is(ElementTypes.Fireworks))
            released.ReplaceGradation(-1);
    }

    private void SendAimToGoal(ClayView view)
    {
        // A missing preview, or one of another view type, has nothing to send.
        if (view.PreviewElement is not PrefabItemView aim)
            return;

        // The tile's view lets go of the preview here; otherwise DestroyPreviewElement, called
        // after the wait, would still reach it on its way to the goal.
        view.PreviewElement = null;
        aim.Parent = _services.PrefabViews.Pool.GetParentForViews();
        aim.Scale = Vector2.One;
        aim.Animation = ItemAnimationsConstants.FLY;
        _services.GoalService.MoveViewToGoal(aim, ElementTypes.ClayAim);
    }
}
