using System.Collections;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Engine.Elements;

using Zennora.Game.Match3.Tasks;

/// <summary>Finds the bubble over a cell and bursts it. <c>BubbleDestroySystem</c> then counts it and takes it away.</summary>
public sealed class BubbleService : BaseService
{
    public Group<GameEntity> Bubbles => _contexts.game.GetGroup(GameMatcher.Bubble);

    public GameEntity? BubbleOver(Vector2 cell) => Bubbles.FirstOrDefault(bubble => bubble.bubble.position == cell);

    /// <summary>Bursts the bubbles over those of these items that are being destroyed, or are going off.</summary>
    public void CheckDestroyBuble(List<GameEntity> entities)
    {
        foreach (var item in entities.Where(IsGoing))
            if (CellOf(item) is { } cell && BubbleOver(cell) is { isForceDestroy: false } bubble)
                _services.Task.TaskScheduler.Execute(DestroyItem(PlayDestroy(bubble), bubble));
    }

    /// <summary>For boosters. Its points come on top of those that every burst bubble gives.</summary>
    public void DestroyBubleByPosition(Vector2 position) => _services.Task.TaskScheduler.Execute(IDestroyBubleByPosition(position));

    /// <summary>Whether a new bubble may be put over this item.</summary>
    public bool IsEntityAvailableForBubble(GameEntity entity) =>
        entity is { hasElementType: true, hasItemPosition: true, isDestroy: false, isForceDestroy: false }
            and { hasSize: false, hasParent: false }
        && entity.elementType.Value is not (ElementTypes.Cage or ElementTypes.Clay or ElementTypes.ClayEmpty or ElementTypes.ClayAim
            or ElementTypes.Generator or ElementTypes.GeneratorBubble or ElementTypes.Bubble or ElementTypes.Wall);

    public IEnumerator DestroyItem(float animationLength, GameEntity bubble)
    {
        // A booster may have burst it since.
        if (bubble.hasBubble)
            Flag(bubble);
        yield return new TaskWait(animationLength);
    }

    private static bool IsGoing(GameEntity item) =>
        item is { isDestroy: true } or { isForceDestroy: true } or { hasPowerUp: true, hasCollisionAnimation: true };

    // A cube that a rocket has swept is off the board already.
    private static Vector2? CellOf(GameEntity item) => item switch
    {
        { hasItemPosition: true } => item.itemPosition.Value,
        { hasItemPreviousPosition: true } => item.itemPreviousPosition.Value,
        { hasItemLocalPosition: true } => item.itemLocalPosition.Value,
        _ => null,
    };

    private static void Flag(GameEntity bubble)
    {
        bubble.isForceDestroy = true;
        bubble.ReplaceCollisionAnimation(TypeCollision.none);
    }

    private IEnumerator IDestroyBubleByPosition(Vector2 position)
    {
        if (BubbleOver(position) is not { } bubble)
            yield break;

        PlayDestroy(bubble);
        Flag(bubble);
        _services.LevelController.AddCountStars(TypeStar.Bomb, ElementTypes.Bubble);
    }

    /// <returns>The length of the animation.</returns>
    private float PlayDestroy(GameEntity bubble)
    {
        var view = _services.ItemViews.Pool.Get<BaseItemView>(bubble);
        view.Animation = ItemAnimationsConstants.DESTROY;
        return view.AnimationLength;
    }
}
