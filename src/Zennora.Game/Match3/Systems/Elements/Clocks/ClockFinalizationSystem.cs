/*
 * Handles a hit on a clock by its remaining count. At zero or above, the clock changes its look
 * and recovers for the next hit; below zero, it plays its effect, is collected and scored, and a
 * task puts it away after the animation.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Layered;

namespace Zennora.Game.Match3.Systems.Elements.Clocks;

using Zennora.Game.Match3.Tasks;

/// <summary>A clock scores only when it breaks.</summary>
public class ClockFinalizationSystem(Contexts contexts, ServicesContext services)
    : LayerLossSystem(contexts, services, ElementTypes.Clock)
{
    protected override void OnHit(GameEntity clock)
    {
        if (clock.gradation.RemainingCount >= 0)
        {
            ValidateSkin(clock);
            return;
        }

        DestroyAnimation(clock);
        Score();
    }

    /// <summary>
    /// The length of the wait is read from the view right after this call, so an override must have
    /// set the final animation by then.
    /// </summary>
    protected virtual void PlayDestroyEffect(BaseItemView view) => view.Animation = ItemAnimationsConstants.DESTROY + 0;

    private void ValidateSkin(GameEntity clock)
    {
        var (view, count) = (ViewOf<ClockView>(clock), clock.gradation.RemainingCount);
        Sound(SoundName.BallPlus2Open);
        // The suffix is the count before the hit: with 1 left, the animation for 2 plays.
        view.Animation = ItemAnimationsConstants.DESTROY + (count + 1);
        view.Gradation = count;
        clock.RecoverFromHit();
        clock.isMovable = true;
    }

    private void DestroyAnimation(GameEntity clock)
    {
        var view = ViewOf(clock);
        Sound(SoundName.BallPlus2Destroy);
        PlayDestroyEffect(view);
        Collect(clock);
        ExecuteTask(PutAwayAfter(view.AnimationLength, clock));
    }

    private IEnumerator PutAwayAfter(float seconds, GameEntity clock)
    {
        yield return new TaskWait(seconds);
        PutAway(clock);
    }
}
