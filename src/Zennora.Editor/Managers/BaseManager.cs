namespace Zennora.Editor.Managers;

/// <summary>A registry of managers, which it owns.</summary>
public abstract class BaseContext
{
    public abstract void Dispose();
}

/// <summary>
/// Every editor manager. The registry initialises each once, in its order; <see cref="Initialize"/> refuses to run
/// at any other time, and so does every override, since it calls the base first.
/// </summary>
public abstract class BaseManager
{
    protected ManagersContexts _managerContext = null!;

    private readonly OneListener _initializeListener = new();
    private bool _initState;

    public OneListener INITIALIZE => _initializeListener;

    public virtual bool Initialized { get; private set; }

    public static implicit operator bool(BaseManager? manager) => manager is not null;

    /// <summary>Only the registry calls this.</summary>
    internal void InitializeObject(ManagersContexts context)
    {
        _initState = true;
        _managerContext = context;
        Initialize();
        _initializeListener.Invoke();
        _initState = false;
        Initialized = true;
    }

    public virtual void Initialize()
    {
        if (!_initState)
            throw new InvalidOperationException("can't invoke method directly");
    }

    public abstract void Dispose();
}
