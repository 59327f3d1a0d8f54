using Zennora.Game.Match3.Engine.Levels;

namespace Zennora.Game.Match3.Systems.Elements.Balls;

/// <summary>Scores and takes away a shell ball that something else has flagged to go.</summary>
public class ColoredBall2DestroySysyem(Contexts contexts, ServicesContext services) : BasePowerUpDestroySystem(contexts)
{
    protected override bool Filter(GameEntity entity) => entity.isDestroy && entity.Is(ElementTypes.ColoredBall2);

    protected override void Destroy(GameEntity entity)
    {
        services.LevelController.AddCountStars(TypeStar.Bomb, ElementTypes.ColoredBall2);
        services.ItemEntity.PushEntity(entity, ElementTypes.ColoredBall2);
    }
}
