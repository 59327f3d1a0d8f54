namespace Zennora.Game.Framework.Containers;

public static class StackHelper
{
    /// <summary>Takes out the equal element nearest the top; nothing when there is none. The others keep their order.</summary>
    public static T? Remove<T>(this Stack<T> stack, T element)
    {
        if (!stack.TryPop(out var top) || EqualityComparer<T>.Default.Equals(top, element))
            return top;

        var removed = stack.Remove(element);
        stack.Push(top);
        return removed;
    }
}
