namespace Zennora.Game.Framework.Events;

public interface IObserver
{
    void OnObjectChanged(Observable observable);
}

public interface IObservable
{
    void SetChanged();

    void AddObserver(IObserver observer);

    void RemoveObserver(IObserver observer);
}

/// <summary>A model that tells its observers when it has changed, by the rules of a listener list.</summary>
public class Observable : IObservable
{
    private readonly OneListener<Observable> _observers = new();

    public bool IsChanged { get; private set; }

    public virtual void SetChanged()
    {
        IsChanged = true;
        _observers.Invoke(this);
    }

    public virtual void AddObserver(IObserver observer) => _observers.Add(observer.OnObjectChanged);

    public virtual void RemoveObserver(IObserver observer) => _observers.Remove(observer.OnObjectChanged);

    public void Commit() => IsChanged = false;

    public void SetChangedAndCommit()
    {
        SetChanged();
        Commit();
    }

    public void Clear() => _observers.RemoveAll();
}

/// <summary>A value that raises its event at every write, even of the same value.</summary>
public sealed class Observable<T>(T initial = default!)
{
    private T _value = initial;

    public event Action<T>? OnChangedEvent;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            RaiseOnChanged();
        }
    }

    public void RaiseOnChanged() => OnChangedEvent?.Invoke(_value);
}
