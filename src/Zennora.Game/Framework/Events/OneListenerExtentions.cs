namespace Zennora.Game.Framework.Events;

public static class OneListenerExtentions
{
    /// <summary>Empties the list and calls what it held. A callback that joins meanwhile waits for the next time.</summary>
    public static void InvokeOnce(this OneListener listeners)
    {
        Action?[] waiting = [.. listeners];
        listeners.RemoveAll();
        foreach (var callback in waiting)
            callback?.Invoke();
    }

    /// <summary>Invokes a list that may be null.</summary>
    public static void SafeInvoke(this OneListener? invocationTarget) => invocationTarget?.Invoke();

    public static void SafeInvoke<T>(this OneListener<T>? invocationTarget, T value) => invocationTarget?.Invoke(value);

    public static void SafeInvoke<T1, T2>(this OneListener<T1, T2>? invocationTarget, T1 value1, T2 value2) =>
        invocationTarget?.Invoke(value1, value2);

    public static void SafeInvoke<T1, T2, T3>(this OneListener<T1, T2, T3>? invocationTarget, T1 value1, T2 value2, T3 value3) =>
        invocationTarget?.Invoke(value1, value2, value3);

    public static void SafeInvoke<T1, T2, T3, T4>(
        this OneListener<T1, T2, T3, T4>? invocationTarget, T1 value1, T2 value2, T3 value3, T4 value4) =>
        invocationTarget?.Invoke(value1, value2, value3, value4);
}
