namespace Zennora.Game.Framework.Events;

/// <summary>Calls a function that may be null; a missing one gives the result type's zero value.</summary>
public static class FunctionExtension
{
    public static TResult? SafeInvoke<TResult>(this Func<TResult>? invocationTarget) =>
        invocationTarget == null ? default : invocationTarget();

    public static TResult? SafeInvoke<T, TResult>(this Func<T, TResult>? invocationTarget, T arg) =>
        invocationTarget == null ? default : invocationTarget(arg);
}
