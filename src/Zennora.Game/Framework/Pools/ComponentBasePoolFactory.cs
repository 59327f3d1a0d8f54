namespace Zennora.Game.Framework.Pools;

/// <summary>A pool of items from one template.</summary>
/// <param name="count">How many to prepare when the pool is created.</param>
/// <param name="poolStorage">Where an item that is released by itself is parked.</param>
public sealed class ComponentBasePoolFactory(Template template, Node content, int count = 0, Node? poolStorage = null)
    : Component, IComponentPoolFactory
{
    private readonly ItemShelf _shelf = new(template, content, poolStorage);

    public Node Content => content;

    public int CountInstances => _shelf.Count;

    public T? Get<T>() where T : class => Get<T>(CountInstances);

    public T? Get<T>(int sublingIndex) where T : class => _shelf.Get<T>(sublingIndex);

    public void Release<T>(T component) where T : Component => _shelf.Release(component.Node);

    public void ReleaseAllInstances() => _shelf.ReleaseAll();

    /// <summary>Frees every item but leaves it showing, for a refill that ends with <see cref="HideUnusedInstances"/>.</summary>
    public void PutInstancesToPool() => _shelf.PutInstancesToPool();

    public void HideUnusedInstances() => _shelf.HideUnused();

    public void Dispose() => _shelf.DestroyAll();

    protected override void OnCreate()
    {
        if (CountInstances > 0)
            return;

        for (var i = 0; i < count; i++)
            Get<Node>();
        ReleaseAllInstances();
    }
}
