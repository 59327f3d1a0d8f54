using Zennora.Game.Flow.Services;

namespace Zennora.Game.Framework;

/// <summary>The running game: owns the managers from the start scene until a restart.</summary>
public static class Context
{
    /// <summary>Raised at the end of every creation; its subscribers outlive a restart.</summary>
    public static OneListener OnContextInit = new();

    private static ApplicationBehaviour? _behavior;
    private static ManagersContexts? _managers;

    /// <summary>True from the start of <see cref="CreateContext"/>, when the managers may not be ready yet.</summary>
    public static bool IsInit { get; private set; }

    /// <summary>Code that can run without a context asks <see cref="IsInit"/> first.</summary>
    public static ManagersContexts Managers => _managers ?? throw new InvalidOperationException("There is no context yet.");

    public static ApplicationBehaviour Behavior => _behavior ?? throw new InvalidOperationException("There is no context yet.");

    private static ApplicationBehaviourManager? Notices => _managers?.ApplicationBehaviourManager;

    public static void CreateContext(Node go)
    {
        if (_managers != null)
            return;

        IsInit = true;
        if (Defines.ENGINE_EDITOR)
            RenovationLoggerExtension.InitLogger();

        _behavior = go.GetOrAdd<ApplicationBehaviour>();
        var managers = _managers = new ManagersContexts();
        managers.UILayersManager.Install(_behavior.UiLayers);
        managers.Initialize();
        go.GetOrAdd<EngineTickBehaviour>().Initialize(managers.GlobalTimersManagers.TickManager);
        managers.FontsManager.SetGeneralFonts(go.Require<GeneralFontsComponent>().GeneralFonts);
        OnContextInit.Invoke();
    }

    public static void Start() => Notices?.OnStart();

    public static void ApplicationFocus(bool focus) => Notices?.OnFocus(focus);

    public static void ApplicationPause(bool pause)
    {
        if (pause)
            Notices?.OnPause();
        else
            Notices?.OnResume();
    }

    public static void ApplicationQuit() => Notices?.OnQuit();

    public static void Dispose()
    {
        _managers?.Dispose();
        IsInit = false;
        _managers = null;

        // A restart in a cutscene would otherwise leave saving off for the next context.
        DataHandler.saveToFile = true;
    }
}
