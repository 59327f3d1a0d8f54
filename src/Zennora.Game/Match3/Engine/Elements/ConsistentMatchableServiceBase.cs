using System.Collections;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Engine.Elements;

using Zennora.Game.Match3.Tasks;

/// <summary>For elements whose layers grow back unless they are hit on moves in a row.</summary>
public abstract class ConsistentMatchableServiceBase : BaseService
{
    private readonly List<GameEntity> _matchedElements = [];

    public abstract ElementTypes Type { get; }

    /// <summary>Whether it has lost a layer since the last clearing.</summary>
    public bool IsMatched(GameEntity entity) => _matchedElements.Contains(entity);

    public void ClearMatchedEntities() => _matchedElements.Clear();

    /// <summary>Shows the loss of a layer.</summary>
    public void ValidateSkin(GameEntity entity)
    {
        var view = ViewOf(entity);
        _services.SoundService.Play(SoundName.PearlChange);
        entity.isInteractive = true;
        PlayAnimation(view, ItemAnimationsConstants.DESTROY);
        view.Gradation = entity.gradation.RemainingCount;
        _matchedElements.Add(entity);
        _services.Task.TaskScheduler.Execute(ValidateSkinTask(entity, view));
    }

    /// <summary>Frees the cell. The goal and the view are the subclass's to see to.</summary>
    public virtual void DestroyAnimation(GameEntity entity)
    {
        var view = ViewOf(entity);
        _services.SoundService.Play(SoundName.PearlDestroy);
        view.Gradation = Math.Max(0, entity.gradation.RemainingCount);
        PlayAnimation(view, ItemAnimationsConstants.DESTROY);
        entity.BecomeEmptyCell();
    }

    public override void Dispose() => ClearMatchedEntities();

    protected virtual IEnumerator ValidateSkinTask(GameEntity entity, GradationElementBaseView view)
    {
        yield return new TaskWait(view.AnimationLength);
        if (entity.hasGradation)
            PlayAnimation(view, ItemAnimationsConstants.IDLE);
    }

    protected virtual IEnumerator DestroyAnimationTask(GameEntity entity, float animationLength)
    {
        yield return new TaskWait(animationLength);
        _services.LevelController.AddCountStars(TypeStar.Crash, Type);
        _services.ItemEntity.PushEntity(entity, Type);
    }

    /// <summary>Scores the element and pools its view, once the state that is playing has ended.</summary>
    protected void FinishInPlace(GameEntity entity) =>
        _services.Task.TaskScheduler.Execute(DestroyAnimationTask(entity, ViewOf(entity).AnimationLength));

    protected void PlayAnimation(BaseItemView view, string animationName)
    {
        view.Animation = animationName;
        _services.PowerUpFXService.PlayFx(view.Position, _services.FXNames.GetName(Type, view.Animation));
    }

    private GradationElementBaseView ViewOf(GameEntity entity) => _services.ItemViews.Pool.Get<GradationElementBaseView>(entity);
}
