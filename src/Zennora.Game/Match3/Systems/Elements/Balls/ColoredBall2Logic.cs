using System.Collections;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Elements.Balls;

using Zennora.Game.Match3.Tasks;

/// <summary>Breaks the shell of a ball.</summary>
public sealed class ColoredBall2Logic : BaseLogicSystem
{
    /// <summary>Leaves a plain ball in the cell, unless a second hit has taken that too.</summary>
    public IEnumerator DestroyAnimation(GameEntity entity) => Break(entity, isForced: false);

    /// <summary>Breaks the shell and the ball inside it.</summary>
    public void ForceDestroy(GameEntity entity) => _services.Task.TaskScheduler.Execute(IForceDestroy(entity));

    public IEnumerator IForceDestroy(GameEntity entity) => Break(entity, isForced: true);

    private IEnumerator Break(GameEntity shell, bool isForced)
    {
        // The hammer and another hit may both have started one of these.
        if (!shell.Is(ElementTypes.ColoredBall2))
            yield break;

        var (level, view) = (_services.LevelController, _services.ItemViews.Pool.Get<BaseItemView>(shell));
        if (!isForced)
            _services.SoundService.Play(SoundName.ColoredBallChange);
        level.MatchGoal(ElementTypes.ColoredBall2);
        view.Sprite = null;
        if (!isForced && shell is { gradation.RemainingCount: 0, hasItemPosition: true })
        {
            _services.ItemEntity.CreateBall(shell.itemPosition.Value.X, shell.itemPosition.Value.Y);
        }
        else
        {
            level.MatchGoal(ElementTypes.Ball);
            level.AddCountStars(TypeStar.Bomb, ElementTypes.Ball);
        }

        _services.PowerUpFXService.PlayColorFx(view.Position, TypeParticle.ColoredBall2DestroyFX, shell.elementColor.Value);
        shell.BecomeEmptyCell();
        view.Animation = ItemAnimationsConstants.DESTROY;
        level.AddCountStars(TypeStar.Bomb, ElementTypes.ColoredBall2);
        yield return new TaskWait(view.AnimationLength);

        _services.ItemEntity.PushEntity(shell, ElementTypes.ColoredBall2);
    }
}
