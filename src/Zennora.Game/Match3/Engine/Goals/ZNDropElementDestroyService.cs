using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.Goals;

using Zennora.Game.Match3.Tasks;

/// <summary>Lets a drop element rest on its point for a moment, and sends it off with a splash.</summary>
public sealed class ZNDropElementDestroyService : DropElementDestroyService
{
    private const float RestSeconds = 0.2f;

    public override IEnumerator DestroyCactus(GameEntity headEntity, float animationLength = 0) =>
        RestAndCollect(headEntity, SoundName.CactusDestroy, ZNTypeParticle.FXFishDestroy);

    public override IEnumerator DestroyBigCactus(GameEntity headEntity, float animationLength = 0) =>
        RestAndCollect(headEntity, SoundName.BigCactusDestroy, ZNTypeParticle.FXFishBigDestroy);

    private IEnumerator RestAndCollect(GameEntity head, SoundName sound, string effect)
    {
        yield return new TaskWait(RestSeconds);

        // A second landing during the rest starts a second routine, which finds the element gone.
        if (head is not { hasDropDown: true, isForceDestroy: false } || !Collect(head, sound))
            yield break;

        var view = _services.ItemViews.Pool.Get<BaseItemView>(head);
        view.Animation = ItemAnimationsConstants.FLY;
        _services.PowerUpFXService.PlayFx(view.Position, effect);
    }
}
