/*
 * Moves UFOs up the board one cell at a time and takes them off it. TryMoveUp swaps cells and sets
 * the flag that PlayLandingAnimation checks. StartDestroyUfo either passes the entity to
 * GoalService, which pools it after the flight, or calls Remove; DestroyUfo is the path that plays
 * an animation before Remove.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Engine.Elements;

using Zennora.Game.Match3.Tasks;

/// <summary>Lifts UFOs and collects them.</summary>
public class UfoService : BaseService
{
    /// <summary>Trades places with the item above. False under a gap, a hole or anything fixed.</summary>
    public bool TryMoveUp(GameEntity ufo)
    {
        var cell = ufo.itemPosition.Value;
        // Rows count downwards, so up is Y - 1: a UFO at (3, 5) goes to (3, 4), and the item there
        // comes down to (3, 5).
        var to = cell with { Y = cell.Y - 1 };
        if (_contexts.game.GetEntityWithItemPosition(to) is not { } above || !above.Is(TypeCell.busy))
            return false;

        _contexts.game.TakeCell(above, cell);
        ufo.AddItemPosition(to);
        ufo.ReplaceItemPreviousPosition(to);
        ufo.ufo.IsMoveUpAnimation = true;
        ViewOf(ufo).Animation = ItemAnimationsConstants.MOVING;
        _services.SoundService.Play(SoundName.UFOFlight);
        return true;
    }

    public virtual void StartDestroyUfo(GameEntity entity)
    {
        _services.LevelController.AddCountStars(TypeStar.DropElement, ElementTypes.Ufo);
        _services.SoundService.Play(SoundName.UFODestroy);
        if (_services.Match2Finalization.ViewHud?.TargetOf(ElementTypes.Ufo) is { LevelGoalInfo.CountGoal: > 0 } target)
            _services.GoalService.GoalComplete(entity, target);
        else
            Remove(entity);
    }

    public virtual IEnumerator DestroyUfo(GameEntity entity, float animationLength)
    {
        ViewOf(entity).Animation = ItemAnimationsConstants.DESTROY;
        yield return new TaskWait(animationLength);
        Remove(entity);
    }

    public virtual void PlayLandingAnimation(GameEntity entity)
    {
        // A UFO that is marked as moving up keeps its MOVING animation.
        if (!entity.ufo.IsMoveUpAnimation)
            ViewOf(entity).Animation = ItemAnimationsConstants.LANDING;
    }

    /// <summary>
    /// Does nothing here; ZNUfoService overrides it to put off its idle turns.
    /// </summary>
    public virtual void ResetIdleTimer() { }

    protected void Remove(GameEntity ufo)
    {
        ufo.isDestroy = true;
        _services.ItemEntity.PushEntity(ufo, ElementTypes.Ufo);
    }

    private BaseItemView ViewOf(GameEntity ufo) => _services.ItemViews.Pool.Get<BaseItemView>(ufo);
}
