using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Touches;

/// <summary>
/// The wrong tap on one kind of element. Unlike its base, it also answers while the board is locked or a power-up plays.
/// </summary>
public abstract class ElementTouchSystem(Contexts contexts, ServicesContext services, ElementTypes type)
    : BaseTouchSystem(contexts, services)
{
    protected override bool Filter(GameEntity entity) => entity.Is(type) && base.Filter(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            var item = entity.Head;
            if (_services.ItemViews.Pool.Get(item) is { IsAnimationPlay: false } view)
            {
                PlayWrongTap(item, view);
                _services.SoundService.Play(SoundName.WrongMove);
            }

            item.ReplaceTouchItem(isClicked: false);
        }
    }

    protected virtual void PlayWrongTap(GameEntity item, BaseItemView view) => view.Animation = ItemAnimationsConstants.WRONG_TAP;
}
