/*
 * Turns a hit on a ball into its removal: OnHit settles the ball's state at once and starts a
 * task, which plays the burst, waits for it to end, and only then scores and puts the ball away.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Balls;

using Zennora.Game.Match3.Tasks;

/// <summary>Any hit bursts a ball. Its goal counts at once, and its points once it has gone.</summary>
public sealed class BallFinalizationSystem(Contexts contexts, ServicesContext services)
    : ElementHitSystem(contexts, services, ElementTypes.Ball)
{
    protected override void OnHit(GameEntity ball)
    {
        ball.ClearHit();
        // Set before the task starts, so the ball is not interactive at any point of its burst.
        ball.isInteractive = false;
        ExecuteTask(DestroyAnimation(ball));
    }

    private IEnumerator DestroyAnimation(GameEntity ball)
    {
        var view = ViewOf(ball);
        Sound(SoundName.SouvenirBallDestroy);
        view.Animation = ItemAnimationsConstants.DESTROY;
        Collect(ball);
        yield return new TaskWait(view.AnimationLength);

        Score();
        PutAway(ball);
    }
}
