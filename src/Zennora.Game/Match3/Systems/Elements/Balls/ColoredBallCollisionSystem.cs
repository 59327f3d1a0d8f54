/*
 * Destroys a coloured ball that has been given a collision animation: Filter admits it, OnHit
 * stops it moving and starts a task, and the task shows the burst, counts the ball and puts it
 * away when the animation ends.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Elements.Balls;

using Zennora.Game.Match3.Tasks;

public class ColoredBallCollisionSystem(Contexts contexts, ServicesContext services)
    : ElementHitSystem(contexts, services, ElementTypes.ColoredBall)
{
    /// <summary>
    /// A ball already flagged isDestroy is left out, even if it has a collision animation.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity is { isDestroy: false, hasCollisionAnimation: true } && base.Filter(entity);

    protected override void OnHit(GameEntity ball)
    {
        // Stops the ball from moving while its burst plays.
        ball.isMovable = false;
        ExecuteTask(DestroyAnimation(ball));
    }

    /// <summary>
    /// Override this to change the effect alone; the sound, goal and score stay in
    /// DestroyAnimation.
    /// </summary>
    protected virtual void PlayDestroyAnimation(BaseItemView view, string type, ElementColors color) =>
        _services.PowerUpFXService.PlayColorFx(view.Position, type, color);

    private IEnumerator DestroyAnimation(GameEntity ball)
    {
        var view = ViewOf(ball);
        Sound(SoundName.SkyLanternDestroy);
        view.Animation = ItemAnimationsConstants.DESTROY;
        view.AnimationSpeed = Chance.Decoration.Range(0.7f, 1.2f);
        view.Order = 0;
        PlayDestroyAnimation(view, TypeParticle.ColoredBallDestroyFX, ball.elementColor.Value);
        Collect(ball);
        // Scored before the wait, whereas BallFinalizationSystem scores after it.
        Score();
        yield return new TaskWait(view.AnimationLength);

        PutAway(ball);
    }
}
