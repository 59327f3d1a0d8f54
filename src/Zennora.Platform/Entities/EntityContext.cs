namespace Zennora.Platform.Entities;

/// <summary>Owns the entities of one sort, and keeps their groups and indexes up to date.</summary>
public class EntityContext<TEntity>(string name) where TEntity : Entity<TEntity>, IComponentTable, new()
{
    private readonly List<TEntity> _entities = [];
    private readonly Stack<TEntity> _reusable = [];
    private readonly Dictionary<Matcher<TEntity>, Group<TEntity>> _groups = [];
    private readonly List<Group<TEntity>>[] _groupsByKind = [.. TEntity.ComponentTypes.Select(_ => new List<Group<TEntity>>())];
    private readonly IEntityIndex<TEntity>?[] _indexByKind = new IEntityIndex<TEntity>?[TEntity.ComponentTypes.Length];
    private int _nextCreationIndex;

    /// <summary>The living entities, oldest first.</summary>
    public IReadOnlyList<TEntity> Entities => _entities;

    /// <summary>Gives back the most recently destroyed entity, as the same object, unless a collector still holds it.</summary>
    public TEntity CreateEntity()
    {
        var entity = _reusable.TryPop(out var reused) ? reused : new TEntity();
        entity.Awaken(this, _nextCreationIndex++);
        _entities.Add(entity);
        return entity;
    }

    /// <summary>The same matcher always gives the same group.</summary>
    public Group<TEntity> GetGroup(Matcher<TEntity> matcher) => _groups.GetValueOrDefault(matcher) ?? AddGroup(matcher);

    public void DestroyAllEntities()
    {
        while (_entities.Count > 0)
            _entities[^1].Destroy();
    }

    /// <summary>Destroys every entity and counts from 0 again. Groups and indexes stay.</summary>
    public void Reset()
    {
        DestroyAllEntities();
        _nextCreationIndex = 0;
    }

    public override string ToString() => name;

    /// <summary>Indexes one kind of component. Call it before the first entity is made.</summary>
    protected UniqueIndex<TEntity, TComponent, TKey> AddUniqueIndex<TComponent, TKey>(Func<TComponent, TKey> keyOf)
        where TComponent : class where TKey : notnull
    {
        var index = new UniqueIndex<TEntity, TComponent, TKey>(keyOf);
        _indexByKind[Entity<TEntity>.IndexOf<TComponent>()] = index;
        return index;
    }

    /// <inheritdoc cref="AddUniqueIndex"/>
    protected MultiIndex<TEntity, TComponent, TKey> AddMultiIndex<TComponent, TKey>(Func<TComponent, TKey> keyOf)
        where TComponent : class where TKey : notnull
    {
        var index = new MultiIndex<TEntity, TComponent, TKey>(keyOf);
        _indexByKind[Entity<TEntity>.IndexOf<TComponent>()] = index;
        return index;
    }

    internal void Reindex(TEntity entity, int kind, object? previous, object? next) =>
        _indexByKind[kind]?.Update(entity, previous, next);

    internal void Regroup(TEntity entity, int kind, ulong kindsBefore)
    {
        foreach (var group in _groupsByKind[kind])
            group.Update(entity, kindsBefore);
    }

    internal void Forget(TEntity entity) => _entities.RemoveAt(_entities.LastIndexOf(entity));

    internal void Recycle(TEntity entity) => _reusable.Push(entity);

    private Group<TEntity> AddGroup(Matcher<TEntity> matcher)
    {
        var group = _groups[matcher] = new Group<TEntity>(matcher, _entities);
        for (var kind = 0; kind < _groupsByKind.Length; kind++)
            if (matcher.Mentions(kind))
                _groupsByKind[kind].Add(group);
        return group;
    }
}
