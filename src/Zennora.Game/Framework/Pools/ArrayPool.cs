namespace Zennora.Game.Framework.Pools;

/// <summary>Lends short-lived arrays, with whatever their last user left in them.</summary>
public static class ArrayPool<T>
{
    private static readonly Stack<T[]> Stack = new(8);

    public static T[] Pop() => Stack.TryPop(out var array) ? array : new T[8];

    /// <summary>Exactly this long.</summary>
    public static T[] Pop(int capacity)
    {
        Stack.TryPop(out var array);
        Array.Resize(ref array, capacity);
        return array;
    }

    public static void Push(T[]? list)
    {
        if (list != null && !Stack.Contains(list))
            Stack.Push(list);
    }
}

public static class ArrayPool
{
    private static readonly Dictionary<(Type, int), Array> _arraysMap = [];

    /// <summary>The array is shared: the next call with the same element type and count overwrites it.</summary>
    public static T[] ToArray<T>(List<T> list)
    {
        if (!_arraysMap.TryGetValue((typeof(T), list.Count), out var array))
            _arraysMap[(typeof(T), list.Count)] = array = new T[list.Count];

        list.CopyTo((T[])array);
        return (T[])array;
    }
}
