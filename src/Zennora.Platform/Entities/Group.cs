using System.Collections;
using System.Runtime.InteropServices;

namespace Zennora.Platform.Entities;

/// <summary>
/// The entities that match, in the order in which they came to; a replacement keeps an entity's place.
/// A <c>foreach</c> walks the members as they were when it began, so its body may change them.
/// </summary>
public sealed class Group<TEntity> : IReadOnlyList<TEntity> where TEntity : Entity<TEntity>, IComponentTable, new()
{
    private readonly Matcher<TEntity> _matcher;
    private readonly List<TEntity> _members;
    private readonly List<(Collector<TEntity> Collector, GroupEvent Events)> _watchers = [];
    private TEntity[]? _snapshot;

    internal Group(Matcher<TEntity> matcher, List<TEntity> existing)
    {
        _matcher = matcher;
        _members = existing.FindAll(entity => matcher.Matches(entity.Kinds));
    }

    public int Count => _members.Count;

    public TEntity this[int index] => _members[index];

    /// <summary>The only member, or null. Two are an error.</summary>
    public TEntity? GetSingleEntity() => _members.Count switch
    {
        0 => null,
        1 => _members[0],
        _ => throw new EntityException($"One entity was expected, but these match: {string.Join("; ", _members)}."),
    };

    /// <summary>Refills a list that the caller keeps, and returns it.</summary>
    public List<TEntity> GetEntities(List<TEntity> buffer)
    {
        buffer.Clear();
        buffer.AddRange(_members);
        return buffer;
    }

    public ArraySegment<TEntity>.Enumerator GetEnumerator() =>
        new ArraySegment<TEntity>(_snapshot ??= [.. _members]).GetEnumerator();

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Watch(Collector<TEntity> collector, GroupEvent events) => _watchers.Add((collector, events));

    internal void Unwatch(Collector<TEntity> collector) => _watchers.RemoveAll(watcher => watcher.Collector == collector);

    internal void Update(TEntity entity, ulong kindsBefore)
    {
        var happened = (_matcher.Matches(kindsBefore), _matcher.Matches(entity.Kinds)) switch
        {
            (false, true) => Join(entity),
            (true, false) => Leave(entity),
            (true, true) when kindsBefore == entity.Kinds => GroupEvent.Removed | GroupEvent.Added,
            _ => GroupEvent.None,
        };

        foreach (var (collector, events) in _watchers)
            if ((events & happened) != 0)
                collector.Collect(entity);
    }

    private GroupEvent Join(TEntity entity)
    {
        _members.Add(entity);
        _snapshot = null;
        return GroupEvent.Added;
    }

    private GroupEvent Leave(TEntity entity)
    {
        // Comparing references is several times faster than the list's own search.
        var members = CollectionsMarshal.AsSpan(_members);
        var place = members.Length - 1;
        while (!ReferenceEquals(members[place], entity))
            place--;

        _members.RemoveAt(place);
        _snapshot = null;
        return GroupEvent.Removed;
    }
}
