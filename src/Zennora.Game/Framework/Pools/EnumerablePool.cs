using System.Collections;
using System.Collections.ObjectModel;

namespace Zennora.Game.Framework.Pools;

/// <summary>
/// Lends sequences over a collection that are walked without allocating. Each is good for one walk,
/// at whose end it returns by itself; after a walk that stopped early, use <see cref="PushList"/>.
/// </summary>
public static class EnumerablePool
{
    public static IEnumerable<T> Enumerator<T>(T[] list) => Walk<T>.Pop(list);

    public static IEnumerable<T> Enumerator<T>(List<T> list) => Walk<T>.Pop(list);

    public static IEnumerable<T> Enumerator<T>(ReadOnlyCollection<T> list) => Walk<T>.Pop(list);

    public static void PushList<T>(IEnumerable? list) => ((Walk<T>?)list)?.Push();

    private sealed class Walk<T> : IEnumerable<T>, IEnumerator<T>
    {
        private static readonly Stack<Walk<T>> Stack = new();

        private IReadOnlyList<T> _list = [];
        private int _index;
        private bool _isFree;

        public T Current => _list[_index - 1];

        object? IEnumerator.Current => Current;

        public static Walk<T> Pop(IReadOnlyList<T> list)
        {
            var walk = Stack.TryPop(out var free) ? free : new Walk<T>();
            (walk._list, walk._index, walk._isFree) = (list, 0, false);
            return walk;
        }

        public void Push()
        {
            if (_isFree)
                return;

            Dispose();
            _isFree = true;
            Stack.Push(this);
        }

        public bool MoveNext()
        {
            if (_index++ < _list.Count)
                return true;

            Push();
            return false;
        }

        public void Reset() => _index = 0;

        public void Dispose() => (_list, _index) = ([], 0);

        public IEnumerator<T> GetEnumerator() => this;

        IEnumerator IEnumerable.GetEnumerator() => this;
    }
}
