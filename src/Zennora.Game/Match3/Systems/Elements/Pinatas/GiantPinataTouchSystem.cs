/*
 * Answers a tap on a giant pinata with the wrong-move sound and animation, and takes no layer.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Systems.Touches;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Pinatas;

/// <summary>Unlike other elements, a pinata answers a tap even while it is still shaking.</summary>
public sealed class GiantPinataTouchSystem(Contexts contexts, ServicesContext services) : BaseTouchSystem(contexts, services)
{
    protected override bool Filter(GameEntity entity) => entity.Is(ElementTypes.GiantPinata) && base.Filter(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        // The tap may land on one of its other cells, but the answer goes to the head.
        foreach (var pinata in entities.Select(tapped => tapped.Head))
        {
            _services.SoundService.Play(SoundName.WrongMove);
            pinata.ReplaceTouchItem(isClicked: false);
            // A pinata without a view still gets the sound.
            _services.ItemViews.Pool.Get(pinata)?.Animation = ItemAnimationsConstants.WRONG_TAP;
        }
    }
}
