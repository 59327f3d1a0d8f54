namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>Lets each bubble generator blow once a move, and once for each booster.</summary>
public sealed class GeneratorBubbleService : BaseService
{
    private readonly HashSet<GameEntity> _activatedGenerators = [];

    /// <summary>The cells that a bubble is on its way to.</summary>
    public List<Vector2> CurrentlySpawning { get; } = [];

    public bool CanActivateGenerator(GameEntity entity) => !_activatedGenerators.Contains(entity);

    public void AddToActivatedList(GameEntity entity) => _activatedGenerators.Add(entity);

    public override void Dispose()
    {
        _activatedGenerators.Clear();
        _services.LevelController.OnEditCountMoves -= Rearm;
        _services.AbilityService.CompleteAbility -= Rearm;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _services.LevelController.OnEditCountMoves += Rearm;
        _services.AbilityService.CompleteAbility += Rearm;
    }

    private void Rearm<T>(T cause) => _activatedGenerators.Clear();
}
