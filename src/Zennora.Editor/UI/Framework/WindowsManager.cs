/*
 * Opens and closes the editor's windows and keeps track of the current one. ForceOpen closes an
 * open current window, takes the next from the cache or has WindowsProvider make it, then shows it
 * and raises OPEN. Made windows stay cached after closing, so reopening reuses the same mediator
 * with new data. The ordered dictionary holds the windows not yet closed, and Close goes back to
 * the last of them. Initialize must run first, as it creates the provider.
 */
using Zennora.Editor.Application;
using Zennora.Editor.Managers;
using UICanvasLayer = Zennora.Game.UI.Layers.UICanvasLayer;

namespace Zennora.Editor.UI.Framework;

/// <summary>The editor's windows, one at a time: opening another closes the current one first.</summary>
public sealed class WindowsManager : BaseManager
{
    private readonly OneListener<WindowType> _closeListener = new();
    private readonly OneListener<WindowType> _openListener = new();
    private readonly OneListener _closeAllListener = new();
    private readonly Dictionary<WindowType, BaseWindowMediator> _allWindows = [];
    private readonly OrderedDictionary<WindowType, BaseWindowMediator> _openedWindows = [];
    private readonly Queue<Window> _windowsQueue = new();
    private BaseWindowMediator? _currentWindow;
    private StateWindowManager _state;
    private WindowsProvider? _windowsProvider;

    public OneListener<WindowType> CLOSE => _closeListener;

    public OneListener<WindowType> OPEN => _openListener;

    public OneListener CLOSE_ALL => _closeAllListener;

    public StateWindowManager State => _state;

    public UILayersManager UILayers => _managerContext.UILayersManager;

    public WindowType GetOpenedWindowType => _currentWindow?.WindowType ?? WindowType.None;

    public override void Initialize()
    {
        base.Initialize();
        _windowsProvider = new WindowsProvider(this, UILayers.GetLayer(UILayer.WINDOWS));
        _allWindows.Clear();
        _openedWindows.Clear();
        _windowsQueue.Clear();
        _state = StateWindowManager.Active;
    }

    public bool IsOpenedCurrentWindow(WindowType type) => _currentWindow != null && _currentWindow.WindowType == type;

    public bool GetOpenedWindow(WindowType type) => IsOpenedCurrentWindow(type);

    /// <summary>
    /// Looks in the cache and doesn't create: the result is null until ForceOpen has made a window
    /// of that type. A closed window is still found.
    /// </summary>
    public BaseWindowMediator? GetWindow(WindowType type) => _allWindows.GetValueOrDefault(type);

    public void ForceOpen(WindowType type, WindowData? data = null, Node? parent = null)
    {
        if (_state == StateWindowManager.Block)
        {
            _windowsQueue.Enqueue(new Window(type, data));
            return;
        }

        if (_currentWindow != null)
        {
            if (_currentWindow.WindowType == type)
            {
                EngineLog.Error("Вікно визвався другий раз підряд !!!" + type);
                return;
            }

            // With nothing else open, Close raises CLOSE_ALL too, so going from LevelsListWindow
            // to GoalsWindow gives CLOSE_ALL, CLOSE with LevelsListWindow, then OPEN with
            // GoalsWindow. A current window whose status isn't Open stays in _openedWindows, and a
            // later Close can show it again.
            if (_currentWindow.Status == StatusWindow.Open)
                Close();
        }

        if (!_allWindows.TryGetValue(type, out var mediator))
        {
            if (_windowsProvider?.GetWindow(type) is not { } made)
            {
                EngineLog.Error("no windowType " + type);
                // The former window may already have been closed above, so a failed creation
                // leaves no window current.
                _currentWindow = null;
                return;
            }

            _allWindows[type] = mediator = made;
        }

        _currentWindow = mediator;
        _openedWindows[type] = mediator;
        mediator.SetData(data);
        mediator.Show();
        _state = StateWindowManager.Active;
        _openListener.Invoke(type);
    }

    public void Close()
    {
        // With no current window the type is None: nothing is hidden, yet CLOSE is still raised,
        // with None.
        var type = _currentWindow?.WindowType ?? WindowType.None;
        _openedWindows.Remove(type);
        if (_openedWindows.Count > 0)
        {
            // The last entry becomes current with the data it already had; neither SetData nor
            // OPEN is repeated for it.
            _currentWindow = _openedWindows.GetAt(_openedWindows.Count - 1).Value;
            _currentWindow.Show();
        }
        else
        {
            _state = StateWindowManager.UnActive;
            _currentWindow = null;
            _closeAllListener.Invoke();
        }

        // By now _currentWindow is the remaining window or null, so listeners see the state after
        // the close, though the closed window is hidden when they have returned.
        _closeListener.Invoke(type);
        if (type != WindowType.None && _allWindows.TryGetValue(type, out var closed))
            closed.Hide();
    }

    public void CloseAll()
    {
        // A copy is enumerated because a Hide that changed _openedWindows would break the
        // enumeration.
        foreach (var window in _openedWindows.Values.ToList())
            window.Hide();
        _openedWindows.Clear();
        _currentWindow = null;
        _closeAllListener.Invoke();
        // One CLOSE with None is raised rather than one for each window, so a listener that waits
        // for a certain type must handle None as well.
        _closeListener.Invoke(WindowType.None);
    }

    public override void Dispose() { }

    /// <summary>A window waiting while the manager is blocked.</summary>
    public sealed record Window(WindowType Type, WindowData? Data);
}

/// <summary>Makes a window from its template at "Windows/" and its type's name; it stays hidden until it is shown.</summary>
public sealed class WindowsProvider(WindowsManager windowsManager, UICanvasLayer? popupLayer)
{
    public const string Path = "Windows/";

    private readonly WindowsManager _windowsManager = windowsManager;
    private readonly UICanvasLayer? _popupLayer = popupLayer;

    public WindowsManager Manager => _windowsManager;

    public BaseWindowMediator? GetWindow(WindowType type)
    {
        if (Resources.Load<Template>(Path + type) is not { } template)
            return null;
        var node = template.Build();
        if (node.Get<BaseWindowView>() is not { } view)
            return null;
        view.InitWindow(Context.Managers);
        if (!view.OnCreateMediator(out var mediator) || mediator == null)
            return null;
        mediator.SetType(type);
        node.Active = false;
        _popupLayer?.Add(node);
        return mediator;
    }
}
