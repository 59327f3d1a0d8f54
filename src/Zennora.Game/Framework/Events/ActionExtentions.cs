/*
 * Overloads in two groups. The plain ones let an exception pass to the caller. Those with a
 * handler wrap the callback and its arguments in a closure and go through the one overload that
 * holds the try block.
 */
namespace Zennora.Game.Framework.Events;

/// <summary>Calls a callback that may be null. With <c>exceptionAction</c>, what it throws goes there instead.</summary>
public static class ActionExtentions
{
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? action, T value) => action?.Invoke(value);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 value1, T2 value2) => action?.Invoke(value1, value2);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 value1, T2 value2, T3 value3) =>
        action?.Invoke(value1, value2, value3);

    public static void SafeInvoke<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? action, T1 value1, T2 value2, T3 value3, T4 value4) =>
        action?.Invoke(value1, value2, value3, value4);

    /// <summary>
    /// A null action does nothing and leaves the handler uncalled. The handler itself must not be
    /// null, and whatever it throws reaches the caller.
    /// </summary>
    public static void SafeInvoke(this Action? action, Action<Exception> exceptionAction)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            exceptionAction(exception);
        }
    }

    /// <summary>
    /// The closure is never null, so the null test on the action has to stay inside it.
    /// </summary>
    public static void SafeInvoke<T>(this Action<T>? action, T value, Action<Exception> exceptionAction) =>
        SafeInvoke(() => action?.Invoke(value), exceptionAction);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 value1, T2 value2, Action<Exception> exceptionAction) =>
        SafeInvoke(() => action?.Invoke(value1, value2), exceptionAction);

    public static void SafeInvoke<T1, T2, T3>(
        this Action<T1, T2, T3>? action, T1 value1, T2 value2, T3 value3, Action<Exception> exceptionAction) =>
        SafeInvoke(() => action?.Invoke(value1, value2, value3), exceptionAction);
}
