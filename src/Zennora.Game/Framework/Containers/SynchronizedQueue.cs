/*
 * Guards a LinkedQueue by taking this wrapper's own lock around each access, so threads exclude
 * one another only when they share the same wrapper.
 */
using System.Collections;

namespace Zennora.Game.Framework.Containers;

/// <summary>A queue whose single operations are atomic. Hold <see cref="SyncRoot"/> around several, or around a walk.</summary>
public sealed class SynchronizedQueue<T>(LinkedQueue<T> queue) : IEnumerable<T>
{
    public object SyncRoot { get; } = new();

    public bool IsSynchronized => true;

    public int Count { get { lock (SyncRoot) return queue.Count; } }

    public void Enqueue(T item) { lock (SyncRoot) queue.Enqueue(item); }

    /// <summary>
    /// Throws InvalidOperationException on an empty queue; a Count check protects this call only if
    /// both run under one hold of SyncRoot.
    /// </summary>
    public T Dequeue() { lock (SyncRoot) return queue.Dequeue(); }

    public T Peek() { lock (SyncRoot) return queue.Peek(); }

    public bool Remove(T item) { lock (SyncRoot) return queue.Remove(item); }

    public void Clear() { lock (SyncRoot) queue.Clear(); }

    public bool Contains(T item) { lock (SyncRoot) return queue.Contains(item); }

    public IEnumerator<T> GetEnumerator() { lock (SyncRoot) return queue.GetEnumerator(); }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
