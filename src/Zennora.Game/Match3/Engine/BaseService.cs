using System.Diagnostics.CodeAnalysis;
using Zennora.Game.Match3.Model;

namespace Zennora.Game.Match3.Engine;

/// <summary>
/// A service of one level's puzzle. All are constructed before any is set up, so a constructor looks nothing up,
/// while <see cref="Initialize"/> may subscribe to any other.
/// </summary>
public abstract class BaseService : IDisposable
{
    /// <summary>Raised after this service's <see cref="Initialize"/>, while <see cref="Initialized"/> is still false.</summary>
    public OneListener INITIALIZE = new();

    private bool _initState;

    public bool Initialized { get; private set; }

    protected internal Contexts _contexts { get => field ?? throw NotSetUp(); private set; }

    protected internal ServicesContext _services { get => field ?? throw NotSetUp(); private set; }

    public static implicit operator bool([NotNullWhen(true)] BaseService? service) => service is not null;

    public void InitializeObject(Contexts contexts, ServicesContext services)
    {
        (_contexts, _services) = (contexts, services);
        _initState = true;
        Initialize();
        INITIALIZE.Invoke();
        _initState = false;
        Initialized = true;
    }

    public virtual void Dispose() { }

    /// <summary>An override calls this first.</summary>
    protected virtual void Initialize()
    {
        if (!_initState)
            throw new InvalidOperationException("can't invoke method directly");
    }

    private InvalidOperationException NotSetUp() => new($"{GetType().Name} has not been set up.");
}
