/*
 * Creates the editor's managers, holds them and drives their lifetime. The constructor only builds
 * and registers them; Initialize then hands each one this registry, through which it reaches the
 * others, and Dispose ends them. Between construction and Initialize a manager has no context, so
 * calls that rely on it, such as LoaderManager.LoadLevel, must wait. The order of registration is
 * also the order of initialisation and disposal.
 */
using Zennora.Editor.Board;
using Zennora.Editor.EditorInput;
using Zennora.Editor.Levels;
using Zennora.Editor.Rules;
using Zennora.Editor.Settings;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.Managers;

/// <summary>The editor's fourteen managers, made and initialised in this order.</summary>
public sealed class ManagersContexts : BaseContext
{
    /// <summary>
    /// Refers to the same objects as the typed fields below; this list serves the loops, the fields
    /// serve the properties.
    /// </summary>
    private readonly List<BaseManager> _managers;
    private readonly DataManager _dataManager;
    private readonly UILayersManager _uiLayersManager;
    private readonly WindowsManager _windowsManager;
    private readonly GameBoardDataManager _gameBoardDataManager;
    private readonly GameBoardViewManager _gameBoardViewManager;
    private readonly GameBoardDynamicDataManager _gameBoardDynamicDataManager;
    private readonly GameBoardDynamicViewManager _gameBoardDynamicViewManager;
    private readonly HUDManager _hudManager;
    private readonly InputManager _inputManager;
    private readonly GoalsManager _goalsManager;
    private readonly GroupsManager _groupsManager;
    private readonly LevelSettingsManager _levelSettingsManager;
    private readonly LoaderManager _loaderManager;
    private readonly ElementsValidatorManager _elementsValidatorManager;

    public ManagersContexts()
    {
        _managers = [];
        // The data manager goes first because its Initialize creates the ItemsLoader, which is
        // null until then; managers initialised later can already use it. Place a new manager
        // after those its own Initialize depends on.
        InitializeService(_dataManager = new DataManager());
        InitializeService(_uiLayersManager = new UILayersManager());
        InitializeService(_windowsManager = new WindowsManager());
        InitializeService(_gameBoardDataManager = new GameBoardDataManager());
        InitializeService(_gameBoardViewManager = new GameBoardViewManager());
        InitializeService(_gameBoardDynamicDataManager = new GameBoardDynamicDataManager());
        InitializeService(_gameBoardDynamicViewManager = new GameBoardDynamicViewManager());
        InitializeService(_hudManager = new HUDManager());
        InitializeService(_inputManager = new InputManager());
        InitializeService(_goalsManager = new GoalsManager());
        InitializeService(_groupsManager = new GroupsManager());
        InitializeService(_levelSettingsManager = new LevelSettingsManager());
        InitializeService(_loaderManager = new LoaderManager());
        InitializeService(_elementsValidatorManager = new ElementsValidatorManager());
    }

    public DataManager DataManager => _dataManager;

    public UILayersManager UILayersManager => _uiLayersManager;

    public WindowsManager WindowsManager => _windowsManager;

    public HUDManager HUDManager => _hudManager;

    public GameBoardDataManager GameBoardDataManager => _gameBoardDataManager;

    public GameBoardViewManager GameBoardViewManager => _gameBoardViewManager;

    public GameBoardDynamicDataManager GameBoardDynamicDataManager => _gameBoardDynamicDataManager;

    public GameBoardDynamicViewManager GameBoardDynamicViewManager => _gameBoardDynamicViewManager;

    public InputManager InputManager => _inputManager;

    public GoalsManager GoalsManager => _goalsManager;

    public GroupsManager GroupsManager => _groupsManager;

    public LevelSettingsManager LevelSettingsManager => _levelSettingsManager;

    public LoaderManager LoaderManager => _loaderManager;

    public ElementsValidatorManager ElementsValidatorManager => _elementsValidatorManager;

    /// <summary>
    /// A view of the live list, not a copy, so it is empty after Dispose.
    /// </summary>
    internal IReadOnlyList<BaseManager> All => _managers;

    /// <summary>
    /// Call this once, after construction: a second call would run each manager's Initialize again,
    /// and DataManager would replace its ItemsLoader. An exception from one manager ends the loop,
    /// and those after it stay without a context.
    /// </summary>
    public void Initialize()
    {
        foreach (var manager in _managers)
            manager.InitializeObject(this);
    }

    public override void Dispose()
    {
        foreach (var manager in _managers)
            manager.Dispose();
        // Once the list is empty, a second Dispose or a late Initialize does nothing. The
        // properties still return the disposed managers.
        _managers.Clear();
    }

    /// <summary>
    /// Only registers the manager, despite the name; its Initialize runs later, from the registry's
    /// Initialize, when all of them exist.
    /// </summary>
    private void InitializeService(BaseManager manager) => _managers.Add(manager);
}
