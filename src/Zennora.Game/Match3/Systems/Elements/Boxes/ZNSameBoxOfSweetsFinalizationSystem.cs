/*
 * Bursts the lamps of a one-colour box through PlayCanDestroyFx, one at a time as they go out and
 * all that remain when the box is destroyed.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Boxes;

namespace Zennora.Game.Match3.Systems.Elements.Boxes;

public sealed class ZNSameBoxOfSweetsFinalizationSystem(Contexts contexts, ServicesContext services)
    : SameBoxOfSweetsFinalizationSystem(contexts, services)
{
    protected override void PutOut(BoxOfSweetsView view, LampItemView lamp, ElementColors color) => PlayCanDestroyFx(lamp, color);

    /// <summary>
    /// Stands in for the base method without calling it, so ReleaseView is not called on this path.
    /// </summary>
    protected override void PlayDestroy(GameEntity box, BoxOfSweetsView view)
    {
        Sound(SoundName.BoxDestroyLanterns);
        foreach (var lamp in view.SameLamps)
            PlayCanDestroyFx(lamp, box.elementColor.Value);
        view.Animation = ItemAnimationsConstants.DESTROY;
    }
}
