using System.Collections;

namespace Zennora.Game.Framework.Containers;

/// <summary>A queue that can also lose items from its middle.</summary>
public sealed class LinkedQueue<T> : IEnumerable<T>
{
    private readonly LinkedList<T> _items = new();

    public int Count => _items.Count;

    public void Clear() => _items.Clear();

    public void Enqueue(T item) => _items.AddLast(item);

    public T Dequeue()
    {
        var item = Peek();
        _items.RemoveFirst();
        return item;
    }

    public T Peek() => (_items.First ?? throw new InvalidOperationException("queue is empty")).Value;

    public bool Remove(T item) => _items.Remove(item);

    /// <summary>Removes the first occurrence of the item at this position, which may be an earlier one.</summary>
    public bool RemoveAt(int index) => Remove(_items.Skip(index).First());

    public bool Contains(T item) => _items.Contains(item);

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
