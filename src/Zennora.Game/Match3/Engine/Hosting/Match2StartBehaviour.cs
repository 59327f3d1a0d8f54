using Zennora.Game.Flow.Events;
using Zennora.Game.Match3.Systems;
using Zennora.Game.Match3.Systems.Touches;

namespace Zennora.Game.Match3.Engine.Hosting;

/// <summary>Boots the puzzle for the level that is loaded, runs its systems once a frame, and tears it down again.</summary>
public class Match2StartBehaviour : Component
{
    private Feature? _systems;

    /// <summary>The host that was created last.</summary>
    public static Match2StartBehaviour? Instance { get; private set; }

    /// <summary>Null before the boot; disposed and empty after teardown.</summary>
    public ServicesContext? Services { get; private set; }

    public void Dispose()
    {
        // Asking the registry, not the systems, also cleans up after a boot that failed half way.
        if (Services is { IsDisposed: false } services)
        {
            Match2Events.Dispose();
            Match2AnalyticsEvents.Dispose();
            StopSystems();
            services.Dispose();
        }

        CleanupSystem();
    }

    /// <summary>Stops the systems and clears the board, but leaves the services alone.</summary>
    public void CleanupSystem()
    {
        StopSystems();
        Contexts.sharedInstance.game.DestroyAllEntities();
        Contexts.sharedInstance.input.DestroyAllEntities();
    }

    /// <summary>After teardown: builds the loaded level anew.</summary>
    public void RestartSystem() => StartSystems(InitializeServices());

    protected override void OnCreate()
    {
        Instance = this;

        // A level that could not be loaded has had its error, and is not started.
        if (Match2Events.LevelConfigService.IsLoaded)
            InitializedMatch2();
        else
            Log.Warning(Match2Channel.Warning, "No level is loaded, so the puzzle does not start.");
    }

    protected virtual void InitializedMatch2()
    {
        Match2LoggerExtension.Init();
        var services = InitializeServices();
        Match2AnalyticsEvents.Init(services);
        StartSystems(services);
        Match2Events.IsPopupOpen = false;
    }

    protected virtual ServicesContext CreateServicesContextInstance() => new();

    protected virtual GameBoardSystemsContext CreateGameBoardSystemsContext(Contexts contexts, ServicesContext services) =>
        new(contexts, services);

    protected override void OnStart() => Log.Info(Match2Channel.Info, "Start Match2");

    protected override void OnUpdate() => _systems?.Execute();

    protected override void OnAppQuit()
    {
        try
        {
            // Its listeners are to run after the teardown, which takes it out of the registry.
            var application = Services?.GetService<ApplicationBehaviourService>();
            Dispose();
            application?.OnQuit();
        }
        catch (Exception)
        {
            Log.Warning(Match2Channel.Warning,
                "[GameController] OnApplicationQuit: method worked when the services is not created");
        }
    }

    protected override void OnDestroy()
    {
        Dispose();
        Match2Events.SendDisposeEvent();
    }

    private ServicesContext InitializeServices()
    {
        Services = CreateServicesContextInstance();
        Services.Initialize(Contexts.sharedInstance);

        // Added while the host is being created, the ticks come first in every frame: routines step before the systems run.
        Node.GetOrAdd<EngineTickBehaviour>().Initialize(Services.Timer.TickManager);
        Node.GetOrAdd<EngineApplicationBehaviour>().Initialize(Services.ApplicationBehaviour);
        Match2Events.Init(Services);
        return Services;
    }

    private void StartSystems(ServicesContext services)
    {
        _systems = CreateSystems(Contexts.sharedInstance, services);
        _systems.Initialize();
        services.LevelController.IsActiveMatch2(true);
    }

    private Feature CreateSystems(Contexts contexts, ServicesContext services)
    {
        var systems = new Feature("System");
        systems.Add(new InputSystemsContexts(contexts, services));
        systems.Add(CreateGameBoardSystemsContext(contexts, services));
        return systems;
    }

    private void StopSystems()
    {
        _systems?.Deactivate();
        _systems?.Cleanup();
        _systems = null;
    }
}
