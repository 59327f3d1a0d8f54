using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Cubes;

/// <summary>Bursts each cube that has been hit, or sends it off to the goal of its colour.</summary>
public sealed class CubeCollisionAnimationSystem(Contexts contexts, ServicesContext services)
    : BaseReactiveSystem(contexts.game, services)
{
    /// <summary>In a larger blast only every other cube throws chips.</summary>
    private const int MostFullBursts = 20;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CollisionAnimation.Added;

    protected override bool Filter(GameEntity entity) => entity is { hasCollisionAnimation: true, hasColor: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var (index, cube) in entities.Index())
        {
            // One that is hit again before its flight has begun must not be counted twice.
            if (!Filter(cube) || cube.isGoal)
                continue;

            if (_services.GoalService.HasGoal(cube.color.Value))
                Collect(cube);
            else
                Burst(cube, withChips: entities.Count <= MostFullBursts || index % 2 == 0);
        }
    }

    private void Collect(GameEntity cube)
    {
        cube.isGoal = cube.isDestroy = true;

        // It flies with the face that its icon has, not with the mark of its group.
        var view = _services.ItemViews.Pool.Get<BaseItemView>(cube);
        view.Sprite = _services.Sprite.GetSprite(cube.asset.ResourceId);
        view.Animation = ItemAnimationsConstants.IDLE;
        _services.FlyToGoal(cube);
    }

    private void Burst(GameEntity cube, bool withChips)
    {
        var view = _services.ItemViews.Pool.Get<BaseItemView>(cube);
        view.Animation = ItemAnimationsConstants.DESTROY;
        cube.isDestroy = true;
        if (!withChips || cube.color.PossiblePowerUpType != PossiblePowerUpTypes.None)
            return;

        _services.PowerUpFXService.PlayColorFx(view.Position, TypeParticle.CubeDestroy, cube.color.Value);
        cube.isMovable = cube.isInteractive = false;
    }
}
