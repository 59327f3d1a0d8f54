namespace Zennora.Platform.Entities;

internal interface IEntityIndex<in TEntity>
{
    /// <summary>Either component is null where the entity had, or will have, none.</summary>
    void Update(TEntity entity, object? previous, object? next);
}

/// <summary>Finds the one entity whose component has a key. A second entity with that key is an error.</summary>
public sealed class UniqueIndex<TEntity, TComponent, TKey>(Func<TComponent, TKey> keyOf) : IEntityIndex<TEntity>
    where TEntity : class where TKey : notnull
{
    private readonly Dictionary<TKey, TEntity> _entities = [];

    public TEntity? this[TKey key] => _entities.TryGetValue(key, out var entity) ? entity : null;

    void IEntityIndex<TEntity>.Update(TEntity entity, object? previous, object? next)
    {
        if (next != null && this[KeyOf(next)] is { } holder && holder != entity)
            throw new EntityException($"{entity} cannot take {typeof(TComponent).Name} {KeyOf(next)}, which {holder} has.");

        if (previous != null)
            _entities.Remove(KeyOf(previous));
        if (next != null)
            _entities.Add(KeyOf(next), entity);
    }

    private TKey KeyOf(object component) => keyOf((TComponent)component);
}

/// <summary>Finds all entities whose component has a key, in the order in which they got it.</summary>
public sealed class MultiIndex<TEntity, TComponent, TKey>(Func<TComponent, TKey> keyOf) : IEntityIndex<TEntity>
    where TEntity : class where TKey : notnull
{
    // The arrays are replaced and never changed, so a caller may alter the entities of the one that it is walking.
    private readonly Dictionary<TKey, TEntity[]> _entities = [];

    public IReadOnlyList<TEntity> this[TKey key] => _entities.GetValueOrDefault(key, []);

    void IEntityIndex<TEntity>.Update(TEntity entity, object? previous, object? next)
    {
        if (previous != null && _entities.Remove(KeyOf(previous), out var sharing) && sharing.Length > 1)
            _entities[KeyOf(previous)] = [.. sharing.Except([entity])];
        if (next != null)
            _entities[KeyOf(next)] = [.. this[KeyOf(next)], entity];
    }

    private TKey KeyOf(object component) => keyOf((TComponent)component);
}
