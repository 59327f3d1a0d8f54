/*
 * Listener lists for callbacks of zero to four arguments. Invoke hands its arguments to Raise as
 * one value, together with a lambda that spreads them out again for each callback. Raise walks the
 * list and keeps its rules.
 */
namespace Zennora.Game.Framework.Events;

/// <inheritdoc/>
public sealed class OneListener : BaseOneListener<Action>
{
    /// <summary>
    /// Raise requires an argument value, so an empty tuple is passed and the lambda ignores it.
    /// </summary>
    public void Invoke() => Raise(default(ValueTuple), static (action, _) => action());
}

/// <inheritdoc/>
public sealed class OneListener<T> : BaseOneListener<Action<T>>
{
    public void Invoke(T value) => Raise(value, static (action, value) => action(value));
}

/// <inheritdoc/>
public sealed class OneListener<T1, T2> : BaseOneListener<Action<T1, T2>>
{
    /// <summary>
    /// A static lambda cannot capture the two values, so they travel in a tuple and no closure is
    /// allocated per call.
    /// </summary>
    public void Invoke(T1 value1, T2 value2) => Raise((value1, value2), static (action, all) => action(all.value1, all.value2));
}

/// <inheritdoc/>
public sealed class OneListener<T1, T2, T3> : BaseOneListener<Action<T1, T2, T3>>
{
    public void Invoke(T1 value1, T2 value2, T3 value3) =>
        Raise((value1, value2, value3), static (action, all) => action(all.value1, all.value2, all.value3));
}

/// <inheritdoc/>
public sealed class OneListener<T1, T2, T3, T4> : BaseOneListener<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 value1, T2 value2, T3 value3, T4 value4) =>
        Raise((value1, value2, value3, value4), static (action, all) => action(all.value1, all.value2, all.value3, all.value4));
}
