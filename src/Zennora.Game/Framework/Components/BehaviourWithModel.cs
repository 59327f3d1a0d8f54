namespace Zennora.Game.Framework.Components;

public interface IBehaviourWithModel<in T>
{
    T? Model { set; }
}

/// <summary>A component that shows a model and follows its changes. Before the component starts, a model is only stored.</summary>
public abstract class BehaviourWithModel<T> : BehaviourComponent, IBehaviourWithModel<T>, IObserver where T : Observable
{
    private bool _isStarted;
    private T? _model;

    public virtual T? Model
    {
        get => _model;
        set
        {
            _model?.RemoveObserver(this);
            if (_isStarted)
                OnApplyModel(value);

            _model = value;
            if (!_isStarted || value == null)
                return;

            value.AddObserver(this);
            OnModelChanged(value);
        }
    }

    public bool IsSameModel(T? model) => ReferenceEquals(model, _model);

    public virtual void OnObjectChanged(Observable observable)
    {
        if ((observable as T ?? _model) is { } model)
            OnModelChanged(model);
    }

    protected abstract void OnModelChanged(T model);

    /// <summary>Runs while <see cref="Model"/> still gives the old one.</summary>
    protected virtual void OnApplyModel(T? model) { }

    protected override void OnStart()
    {
        _isStarted = true;
        if (_model != null)
            Model = _model;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Model = null;
    }
}
