using System.Diagnostics.CodeAnalysis;

namespace Zennora.Game.Framework;

/// <summary>
/// A long-lived service of the meta game. Every manager loads its own data (<see cref="InitializeData"/>)
/// before any of them subscribes to the others (<see cref="Initialize"/>).
/// </summary>
public abstract class BaseManager
{
    /// <summary>Raised after this manager's <see cref="Initialize"/>, while <see cref="Initialized"/> is still false.</summary>
    public OneListener INITIALIZE = new();

    private bool _initState;

    public bool Initialized { get; private set; }

    protected ManagersContexts _managersContexts
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} gets its peers in the first pass.");
        private set;
    }

    public static implicit operator bool([NotNullWhen(true)] BaseManager? manager) => manager is not null;

    public void InitializeObject(ManagersContexts managerContext)
    {
        _initState = true;
        _managersContexts = managerContext;
        InitializeData();
    }

    public void PostInitializeObject()
    {
        Initialize();
        INITIALIZE.Invoke();
        _initState = false;
        Initialized = true;
    }

    public virtual void Dispose() { }

    protected virtual void InitializeData() { }

    /// <summary>An override calls this first. Managers later in the registry have their data, but are not initialised yet.</summary>
    protected virtual void Initialize()
    {
        if (!_initState)
            throw new InvalidOperationException("can't invoke method directly");
    }
}
