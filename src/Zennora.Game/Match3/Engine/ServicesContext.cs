namespace Zennora.Game.Match3.Engine;

/// <summary>The services of one level, through which every system and service reaches the others.</summary>
public partial class ServicesContext : IDisposable
{
    private readonly OrderedDictionary<Type, BaseService> _servicesDict = [];

    public bool IsDisposed { get; private set; }

    /// <summary>In the order of their installation.</summary>
    public IReadOnlyList<BaseService> All => _servicesDict.Values;

    /// <summary>Every service exists before the first is initialised, but only earlier ones are ready for use.</summary>
    public void Initialize(Contexts contexts)
    {
        InstallServices();
        ReplaceNestedServices();
        foreach (var service in All)
            service.InitializeObject(contexts, this);
    }

    public void InstallService<T>() where T : BaseService, new() => InstallService(new T());

    public void InstallService<T>(T serviceInstance) where T : BaseService => _servicesDict[typeof(T)] = serviceInstance;

    /// <summary>The replacement takes over the key and the place in the order.</summary>
    public void ReplaceService<T, TReplacement>() where T : BaseService where TReplacement : T, new() =>
        InstallService<T>(new TReplacement());

    /// <summary>By the exact type under which it was installed.</summary>
    public T? GetService<T>() where T : BaseService => _servicesDict.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>Also kills the tweens and delayed calls that are <c>OwnedBy</c> this registry, which would find it empty.</summary>
    public void Dispose()
    {
        foreach (var service in All)
            service.Dispose();

        Tween.KillAll(this);
        _servicesDict.Clear();
        IsDisposed = true;
    }

    protected virtual void ReplaceNestedServices() { }
}
