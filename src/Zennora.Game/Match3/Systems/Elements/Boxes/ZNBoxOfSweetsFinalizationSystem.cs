/*
 * Bursts the lamps through PlayCanDestroyFx, both when one goes out and when the whole box does,
 * and adds a closing effect beside the box's position.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Boxes;

namespace Zennora.Game.Match3.Systems.Elements.Boxes;

public sealed class ZNBoxOfSweetsFinalizationSystem(Contexts contexts, ServicesContext services)
    : BoxOfSweetsFinalizationSystem(contexts, services)
{
    protected override void PutOut(BoxOfSweetsView view, LampItemView lamp, ElementColors color) => PlayCanDestroyFx(lamp, color);

    /// <summary>
    /// The base method is not called, so the animation must be set here: DestroyAnimation reads its
    /// length straight afterwards.
    /// </summary>
    protected override void PlayDestroy(GameEntity box, BoxOfSweetsView view)
    {
        Sound(SoundName.ColoredLanternsDestroy);
        foreach (var (color, lamp) in view.Lamps)
            PlayCanDestroyFx(lamp, color);
        view.Animation = ItemAnimationsConstants.DESTROY;

        var board = _services.GameBoard.GameBoard;
        // Half an item along x and minus half along y: items of 100 by 80 give an offset of (50,
        // -40).
        var middle = view.Position + new Vector2(board.WidthItem, -board.HeightItem) / 2;
        _services.PowerUpFXService.PlayFx(middle, ZNTypeParticle.ColoredLanternsDestroyFX);
    }
}
