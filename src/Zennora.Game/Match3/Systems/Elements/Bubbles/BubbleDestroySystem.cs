/*
 * Clears away burst bubbles in batches. An added destroy flag or collision animation triggers the
 * system, Filter keeps the bubbles that are really to go, and Execute plays the sound before the
 * base class deals with the entities through Destroy.
 */
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Elements.Bubbles;

/// <summary>Counts the bubbles that have burst and takes them away, with one sound for all.</summary>
public sealed class BubbleDestroySystem(Contexts contexts, ServicesContext services) : BasePowerUpDestroySystem(contexts)
{
    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.Destroy.Added | GameMatcher.ForceDestroy.Added | GameMatcher.CollisionAnimation.Added;

    /// <summary>
    /// A collision animation wakes the system but is not enough by itself: the bubble must also
    /// carry one of the two destroy flags.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasBubble && (entity.isDestroy || entity.isForceDestroy);

    protected override void Execute(List<GameEntity> entities)
    {
        services.SoundService.Play(SoundName.BubbleDestroy);
        base.Execute(entities);
    }

    protected override void Destroy(GameEntity entity)
    {
        // The effect needs the position of the bubble's view, so it is played before PushEntity
        // gives the entity up.
        services.PowerUpFXService.PlayFx(services.ItemViews.Pool.Get<BaseItemView>(entity).Position, TypeParticle.BubbleDestroyFX);
        services.LevelController.MatchGoal(ElementTypes.Bubble);
        services.LevelController.AddCountStars(TypeStar.Bomb, ElementTypes.Bubble);
        services.ItemEntity.PushEntity(entity, ElementTypes.Bubble);
    }
}
