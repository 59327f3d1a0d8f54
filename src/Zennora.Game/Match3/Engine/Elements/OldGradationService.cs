namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>Remembers an item's layers from before a hit, for the score.</summary>
public sealed class OldGradationService : BaseService
{
    private readonly Dictionary<GameEntity, int> _gradations = [];

    /// <summary>Only the first call for an entity counts.</summary>
    public void AddNewGradationItem(GameEntity entity) => _gradations.TryAdd(entity, entity.gradation.RemainingCount);

    public bool GetOldGradation(GameEntity entity, ref int count)
    {
        if (!_gradations.TryGetValue(entity, out var known))
        {
            Log.Error($"OldGradationService: GetOldGradation{entity}dont have gradation");
            return false;
        }

        count = known;
        return true;
    }

    public void ResetGradation(GameEntity entity, int count)
    {
        if (_gradations.ContainsKey(entity))
            _gradations[entity] = count;
    }

    public void DeleteEntity(GameEntity entity) => _gradations.Remove(entity);
}
