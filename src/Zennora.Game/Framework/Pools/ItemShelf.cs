namespace Zennora.Game.Framework.Pools;

/// <summary>One kind of pooled item: those handed out, in that order, and the free ones, oldest first.</summary>
internal sealed class ItemShelf(Template template, Node content, Node? poolStorage)
{
    private readonly List<Node> _instances = [];
    private readonly Queue<Node> _pool = new();

    public int Count => _instances.Count;

    /// <summary>An item's component of a type, where the node itself counts as one.</summary>
    public static T? PartOf<T>(Node item) where T : class => item as T ?? item.Get<T>();

    public T? Get<T>(int siblingIndex) where T : class
    {
        while (_pool.TryPeek(out var oldest) && !oldest.IsAlive)
            _pool.Dequeue();

        var isNew = _pool.Count == 0;
        var item = isNew ? template.Build() : _pool.Dequeue();
        if (PartOf<T>(item) is not { } component)
            return null;

        if (isNew || poolStorage != null)
            item.SetParent(content);
        _instances.Add(item);
        item.Active = true;
        item.SiblingIndex = siblingIndex;
        return component;
    }

    public void Release(Node item)
    {
        if (!_instances.Remove(item))
            return;

        item.Active = false;
        if (poolStorage != null)
            item.SetParent(poolStorage);
        _pool.Enqueue(item);
    }

    public void ReleaseAll()
    {
        // An item's disable hook may release it, or another.
        var items = _instances.ToArray();
        _instances.Clear();
        foreach (var item in items)
        {
            item.Active = false;
            _pool.Enqueue(item);
        }
    }

    public void PutInstancesToPool()
    {
        Node[] items = [.. _instances, .. _pool];
        _instances.Clear();
        _pool.Clear();
        foreach (var item in items)
            _pool.Enqueue(item);
    }

    public void HideUnused()
    {
        foreach (var item in _pool)
            item.Active = false;
    }

    public void DestroyAll()
    {
        ReleaseAll();
        while (_pool.TryDequeue(out var item))
            item.Destroy();
    }
}
