namespace Zennora.Game.Match3.Systems.Board;

/// <summary>
/// Keeps "a power-up plays" in step with the power-ups on the board. A booster that is active minds that itself.
/// </summary>
public sealed class PowerUpControllSystem(Contexts contexts, ServicesContext services)
    : BaseReactiveSystem(contexts.game, services)
{
    private readonly Group<GameEntity> _group = contexts.game.GetGroup(GameMatcher.PowerUp);

    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.PowerUp.AddedOrRemoved | GameMatcher.InputMatch.AddedOrRemoved | GameMatcher.CollisionAnimation.AddedOrRemoved;

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        if (!_services.AbilityService.IsActive)
            _services.GameBoardEvents.OnPowerUp(_group.Any(item => item.powerUp.IsActive));
    }
}
