namespace Zennora.Platform.UI.Controls;

/// <summary>A control's listeners. One added twice is called twice, and one that throws does not stop the rest.</summary>
public abstract class ControlListeners<TListener> where TListener : Delegate
{
    private protected TListener? Listeners { get; private set; }

    public void Add(TListener? listener) => Listeners = (TListener?)Delegate.Combine(Listeners, listener);

    /// <summary>Removes one equal listener.</summary>
    public void Remove(TListener? listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);

    public void Clear() => Listeners = null;
}

/// <inheritdoc/>
public class ControlEvent : ControlListeners<Action>
{
    public void Invoke()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Listeners))
            EngineLog.Guard(listener);
    }
}

/// <inheritdoc/>
public class ControlEvent<T> : ControlListeners<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Listeners))
            EngineLog.Guard(value, listener);
    }
}
