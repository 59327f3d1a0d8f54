/*
 * Strips a blocker layer by layer. OnHit branches on the remaining count: ValidateSkin plays the
 * layer just lost and clears the hit, while DestroyAnimation plays layer 0, counts the goal and
 * puts the blocker away when the animation ends. Both draw through PlayDestroy, and OnHit scores
 * in either case.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Layered;

namespace Zennora.Game.Match3.Systems.Elements.Blockers;

using Zennora.Game.Match3.Tasks;

public class StaticBlockerFinalizationSystem(Contexts contexts, ServicesContext services)
    : LayerLossSystem(contexts, services, ElementTypes.StaticBlocker)
{
    protected override void OnHit(GameEntity blocker)
    {
        blocker.isInteractive = true;
        // A count of 0 is still a standing blocker; it takes a count below 0 to destroy it.
        if (blocker.gradation.RemainingCount < 0)
            ExecuteTask(DestroyAnimation(blocker));
        else
            ValidateSkin(blocker);
        Score();
    }

    protected virtual void ValidateSkin(GameEntity entity)
    {
        Sound(SoundName.ButterfliesChange);
        // The count has already dropped, so adding 1 gives the layer just lost: a count of 1 plays
        // layer 2.
        PlayDestroy(entity, entity.gradation.RemainingCount + 1);
        entity.ClearHit();
    }

    protected virtual IEnumerator DestroyAnimation(GameEntity entity)
    {
        Sound(SoundName.ButterfliesDestroy);
        var view = PlayDestroy(entity, layer: 0);
        Collect(entity);
        yield return new TaskWait(view.AnimationLength);

        PutAway(entity);
    }

    private ButterflyView PlayDestroy(GameEntity blocker, int layer)
    {
        var view = ViewOf<ButterflyView>(blocker);
        view.Gradation = layer;
        view.Animation = ItemAnimationsConstants.DESTROY;
        // The layer number completes the effect's name, so each layer needs an effect of its own.
        _services.PowerUpFXService.PlayFx(view.Position, TypeParticle.StaticBlockerDestroyFX + layer);
        return view;
    }
}
