namespace Zennora.Platform.Entities;

/// <summary>Remembers each entity that set off its trigger, once, in the order of their first doing so.</summary>
internal sealed class Collector<TEntity> where TEntity : Entity<TEntity>, IComponentTable, new()
{
    private readonly List<Group<TEntity>> _groups = [];
    private readonly List<TEntity> _collected = [];
    private readonly HashSet<TEntity> _known = [];

    public Collector(EntityContext<TEntity> context, Trigger<TEntity> trigger)
    {
        foreach (var (matcher, events) in trigger.Causes)
        {
            var group = context.GetGroup(matcher);
            group.Watch(this, events);
            _groups.Add(group);
        }
    }

    public bool IsEmpty => _collected.Count == 0;

    public void Collect(TEntity entity)
    {
        if (!_known.Add(entity))
            return;

        entity.Hold();
        _collected.Add(entity);
    }

    /// <summary>Hands the entities over, and with them the duty to release each.</summary>
    public void MoveTo(List<TEntity> taken)
    {
        taken.AddRange(_collected);
        _collected.Clear();
        _known.Clear();
    }

    public void Deactivate()
    {
        foreach (var group in _groups)
            group.Unwatch(this);
        foreach (var entity in _collected)
            entity.Release();

        _collected.Clear();
        _known.Clear();
    }
}
