namespace Zennora.Game.Match3.Systems.Board;

/// <summary>Has the glow of touching power-ups looked over whenever an item changes its cell.</summary>
public sealed class UpdateAnimationPowerUpSystem(Contexts contexts, ServicesContext services)
    : BaseReactiveSystem(contexts.game, services)
{
    private readonly Group<GameEntity> _group = contexts.game.GetGroup(GameMatcher.PowerUp);
    private readonly List<GameEntity> _powerUp = [];

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.ItemPosition.AddedOrRemoved;

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities) => _services.PowerUpsToMergeService.CheckMerge(_group, _powerUp);
}
