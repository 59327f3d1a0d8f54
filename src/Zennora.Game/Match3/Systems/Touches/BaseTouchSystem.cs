/*
 * Handles items whose TouchItem is still marked as clicked when this system runs. Filter lets only
 * those through, Execute passes the Head of each to Shake and then clears the mark, and Shake
 * skips an item whose view is missing or already animating.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Touches;

/// <summary>Answers, late in the frame, a tap that no other system took: the item shakes, and no move is spent.</summary>
public class BaseTouchSystem(Contexts contexts, ServicesContext services) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected readonly ServicesContext _services = services;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.TouchItem.Added;

    protected override bool Filter(GameEntity entity) => entity is { hasTouchItem: true, touchItem.IsClicked: true };

    protected override void Execute(List<GameEntity> entities)
    {
        if (_services.GameBoardEvents.IsPlayPowerUp || _services.GameBoard.LockTouch)
            return;

        foreach (var entity in entities)
        {
            Shake(entity.Head);
            // Replacing the component fires the Added trigger again, but the false value fails
            // Filter, so the system does not loop.
            entity.ReplaceTouchItem(isClicked: false);
        }
    }

    private void Shake(GameEntity item)
    {
        if (_services.ItemViews.Pool.Get(item) is not { IsAnimationPlay: false } view)
            return;

        view.Animation = ItemAnimationsConstants.WRONG_TAP;
        // The effect's name is looked up from the state read back from the view, so the state must
        // be set first.
        if (item.hasElementType)
            _services.PowerUpFXService.PlayFx(view.Position, _services.FXNames.GetName(item.elementType.Value, view.Animation));
        if (!item.hasColor)
            _services.SoundService.Play(SoundName.WrongMove);
    }
}
