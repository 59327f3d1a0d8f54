namespace Zennora.Game.Match3.Systems.PowerUps;

/// <summary>Charges the level ability for each power-up that another has set off. A tap does its own charging.</summary>
public sealed class LevelAbilityCollisionSystem(Contexts contexts, ServicesContext services)
    : BaseReactiveSystem(contexts.game, services)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.PowerUp.Added;

    protected override bool Filter(GameEntity entity) =>
        entity is { hasPowerUp: true, powerUp.IsActive: true, hasTouchItem: true, touchItem.IsClicked: false }
        && !entity.hasPowerUpAnimation;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var powerUp in entities.Where(powerUp => powerUp.hasItemPosition))
            _services.LevelAbility.PlusPowerUpPoints(PowerUpKind.Of(powerUp).Name, powerUp.itemPosition.Value);
    }
}
