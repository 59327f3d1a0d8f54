namespace Zennora.Platform.Entities;

/// <summary>Runs only for the entities that set off its trigger since its last run. It collects from its construction on.</summary>
public abstract class ReactiveSystem<TEntity> : IReactiveSystem where TEntity : Entity<TEntity>, IComponentTable, new()
{
    private readonly Collector<TEntity> _collector;
    private readonly List<TEntity> _taken = [], _passed = [];

    protected ReactiveSystem(EntityContext<TEntity> context) => _collector = new Collector<TEntity>(context, GetTrigger());

    public void Execute()
    {
        if (_collector.IsEmpty)
            return;

        // Emptying the collector first leaves what this run changes for the next one.
        _collector.MoveTo(_taken);
        try
        {
            foreach (var entity in _taken)
                if (Filter(entity))
                    _passed.Add(entity);

            if (_passed.Count > 0)
                Execute(_passed);
        }
        finally
        {
            foreach (var entity in _taken)
                entity.Release();

            _taken.Clear();
            _passed.Clear();
        }
    }

    public void Deactivate() => _collector.Deactivate();

    /// <summary>Asked once, before the body of the subclass's constructor has run.</summary>
    protected abstract Trigger<TEntity> GetTrigger();

    /// <summary>Asked when the system runs, by which time the entity may have lost what it was collected for.</summary>
    protected abstract bool Filter(TEntity entity);

    /// <summary>The list is never empty, and is cleared afterwards: copy it to keep it.</summary>
    protected abstract void Execute(List<TEntity> entities);
}
