namespace Zennora.Game.Flow.Startup;

/// <summary>Finds the loading screen and sets the first game state, which starts the start-up flow.</summary>
public sealed class StartupManager : BaseManager
{
    private StartupListener? _view;

    /// <summary>Null, with an error, once the start-up flow has destroyed it.</summary>
    public StartupListener? View
    {
        get
        {
            if (!_view.Exists())
                FindView();
            return _view;
        }
    }

    public bool IsFirstStartup => !_managersContexts.BuildingDataManager.IsRoomOpen(1);

    public void FindView()
    {
        _view = Stage.Find<StartupListener>();
        if (_view == null)
            Log.Error("StartupListener doesn't exist!");
        else
            _view.Init(_managersContexts.FontsManager.ContainFont);
    }

    protected override void Initialize()
    {
        base.Initialize();
        if (View != null)
            _managersContexts.GameStateManager.Current = GameState.Startup;
    }
}
