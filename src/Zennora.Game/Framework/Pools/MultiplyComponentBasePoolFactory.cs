namespace Zennora.Game.Framework.Pools;

/// <summary>A pool of several kinds of item; a request is served by the first template that has the component asked for.</summary>
/// <inheritdoc cref="ComponentBasePoolFactory" path="/param"/>
public sealed class MultiplyComponentBasePoolFactory(Template[] templates, Node content, int count = 0, Node? poolStorage = null)
    : Component, IComponentPoolFactory
{
    private readonly OrderedDictionary<Type, ItemShelf> _shelves = [];
    private readonly HashSet<Type> _typesInUse = [];

    public Node Content => content;

    /// <summary>Counts the kinds in use, not the items, so <see cref="Get{T}()"/> does not append.</summary>
    public int CountInstances => _typesInUse.Count;

    public T? Get<T>() where T : class => Get<T>(CountInstances);

    public T? GetBehaviour<T>() where T : class => Get<T>();

    public T? Get<T>(int siblingIndex) where T : class
    {
        if (!_shelves.TryGetValue(typeof(T), out var shelf))
        {
            if (Array.Find(templates, static template => ItemShelf.PartOf<T>(template.Build()) != null) is not { } match)
                return null;

            _shelves[typeof(T)] = shelf = new ItemShelf(match, content, poolStorage);
        }

        _typesInUse.Add(typeof(T));
        return shelf.Get<T>(siblingIndex);
    }

    /// <summary>Takes an item back only as the type that it was got as.</summary>
    public void Release<T>(T component) where T : Component => Release(typeof(T), component);

    public void ReleaseComponent(Component component) => Release(component.GetType(), component);

    public void ReleaseAllInstances()
    {
        foreach (var shelf in _shelves.Values)
            shelf.ReleaseAll();
        _typesInUse.Clear();
    }

    public void Dispose()
    {
        foreach (var shelf in _shelves.Values)
            shelf.DestroyAll();
        _typesInUse.Clear();
    }

    protected override void OnCreate()
    {
        if (CountInstances > 0)
            return;

        for (var i = 0; i < count; i++)
            Get<Node>();
        ReleaseAllInstances();
    }

    private void Release(Type type, Component component)
    {
        _typesInUse.Add(type);
        _shelves.GetValueOrDefault(type)?.Release(component.Node);
    }
}
