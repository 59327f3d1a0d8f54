namespace Zennora.Game.Framework.Pools;

/// <summary>Lends a window the views of its list, and keeps those given back for the next filling.</summary>
public interface IComponentPoolFactory
{
    /// <summary>The parent of the items that are handed out.</summary>
    Node Content { get; }

    int CountInstances { get; }

    /// <summary>An active item, at the sibling index <see cref="CountInstances"/>. Null if items have no such component.</summary>
    T? Get<T>() where T : class;

    T? Get<T>(int sublingIndex) where T : class;

    /// <summary>Ignores an item that is not handed out.</summary>
    void Release<T>(T component) where T : Component;

    void ReleaseAllInstances();

    /// <summary>Destroys every item, handed out or not.</summary>
    void Dispose();
}
