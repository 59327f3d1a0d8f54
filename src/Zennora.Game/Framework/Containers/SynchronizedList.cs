/*
 * Guards a caller's list by taking one lock around each access to it. The list is wrapped, not
 * copied, so code that still uses it directly must lock the same SyncRoot. The lock is re-entrant,
 * so a caller already holding it can use the members here.
 */
using System.Collections;

namespace Zennora.Game.Framework.Containers;

/// <summary>A list whose single operations are atomic. Hold <see cref="SyncRoot"/> around several, or around a walk.</summary>
public sealed class SynchronizedList<T>(List<T> list) : IList<T>
{
    public object SyncRoot { get; } = ((ICollection)list).SyncRoot;

    public bool IsReadOnly => false;

    public int Count { get { lock (SyncRoot) return list.Count; } }

    public T this[int index]
    {
        get { lock (SyncRoot) return list[index]; }
        set { lock (SyncRoot) list[index] = value; }
    }

    public void Add(T item) { lock (SyncRoot) list.Add(item); }

    public void Insert(int index, T item) { lock (SyncRoot) list.Insert(index, item); }

    public bool Remove(T item) { lock (SyncRoot) return list.Remove(item); }

    public void RemoveAt(int index) { lock (SyncRoot) list.RemoveAt(index); }

    public void RemoveRange(int index, int count) { lock (SyncRoot) list.RemoveRange(index, count); }

    public void Clear() { lock (SyncRoot) list.Clear(); }

    public bool Contains(T item) { lock (SyncRoot) return list.Contains(item); }

    /// <summary>
    /// The index is dependable only while the caller holds SyncRoot: another thread's RemoveAt(0)
    /// turns a found 3 into 2.
    /// </summary>
    public int IndexOf(T item) { lock (SyncRoot) return list.IndexOf(item); }

    public void CopyTo(T[] array, int arrayIndex) { lock (SyncRoot) list.CopyTo(array, arrayIndex); }

    /// <summary>
    /// The lock ends once the enumerator is returned; a later Add during the walk makes its next
    /// MoveNext throw.
    /// </summary>
    public IEnumerator<T> GetEnumerator() { lock (SyncRoot) return list.GetEnumerator(); }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
