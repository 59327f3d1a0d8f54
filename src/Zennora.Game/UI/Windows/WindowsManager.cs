using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Tutorial;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Toasts;

namespace Zennora.Game.UI.Windows;

/// <summary>
/// Shows one window at a time. Those under it wait hidden on a stack, and openings that a toast holds back wait in a queue.
/// Flows rely on the order of the events, and open and close windows from inside them. Any window can be asked where it is
/// (<see cref="PlaceOf"/>); <see cref="OPEN"/> tells when one comes on top, opened or back from under another, and
/// <see cref="GONE"/> when one has left the screen, the stack and the queue.
/// </summary>
public sealed class WindowsManager : BaseManager
{
    public OneListener<WindowType> OPEN = new(), PRE_CLOSE = new(), CLOSE = new();
    public OneListener CLOSE_ALL = new();

    /// <summary>
    /// A window is gone: closed, closed with all, or dropped from under the window that covered it, which a window forced
    /// open in place of all does without closing it again.
    /// </summary>
    public OneListener<BaseWindowMediator> GONE = new();

    private static readonly WindowType[] Preloaded =
    [
        WindowType.m2_PreLevelPopup, WindowType.Bank, WindowType.TaskManager, WindowType.DailyTasks,
        WindowType.m2_LevelPreFailPopup, WindowType.m2_WatchLevelPreFailPopup, WindowType.m2_LevelGoalsPopup,
        WindowType.m2_LevelCompletePopup, WindowType.WheelOfFortune,
    ];

    private readonly Dictionary<WindowType, BaseWindowMediator> _allWindows = [];
    private bool _isClosingAll;
    private readonly Dictionary<WindowType, ITutorialMediator> _allTutorialWindows = [];
    private readonly Stack<BaseWindowMediator> _windowsStack = new();
    private readonly Queue<Window> _windowsQueue = new();
    private BaseWindowMediator? _currentWindow;
    private WindowsScenarioHandler? _handler;

    // Outlasts the blocked state, which a Close ends while the toast is still up.
    private bool _awaitsToast;

    public StateWindowManager State { get; private set; } = StateWindowManager.UnActive;

    public WindowType GetOpenedWindowType => _currentWindow?.WindowType ?? WindowType.None;

    /// <summary>What the current window was opened with.</summary>
    public object? OpenedWindowData => _currentWindow?.WindowData;

    public WindowType ClosedWindow { get; private set; }

    /// <summary>Whether the current window is still opening, and takes no taps yet.</summary>
    public bool IsOpening => _currentWindow?.View.IsOpening == true;

    public UILayersManager UILayers => _managersContexts.UILayersManager;

    private WindowsProvider Provider => field ??= new WindowsProvider(_managersContexts);

    public bool IsOpenedCurrentWindow(WindowType type) => _currentWindow?.WindowType == type;

    /// <summary>Whether the window is hidden under another, and comes back when that one closes.</summary>
    public bool IsCovered(BaseWindowMediator window) => _windowsStack.Contains(window);

    /// <summary>Where the window is now: on screen, hidden under another, held back by a toast, or none of these.</summary>
    public WindowPlace PlaceOf(BaseWindowMediator window)
    {
        if (window.View is { IsAlive: true } view && window.Status == StatusWindow.Open && view.Node.ActiveInHierarchy)
            return WindowPlace.Shown;
        if (IsCovered(window))
            return WindowPlace.Covered;
        return IsQueued(window.WindowType) ? WindowPlace.Queued : WindowPlace.Gone;
    }

    /// <summary>Whether an opening of the window is held back until a toast has gone.</summary>
    public bool IsQueued(WindowType windowType) => _windowsQueue.Any(window => window.Type == windowType);

    /// <summary>Whether any opening is held back until a toast has gone.</summary>
    public bool HasQueued => _windowsQueue.Count > 0;

    public bool GetOpenedWindow(WindowType windowType) => IsOpenedCurrentWindow(windowType);

    /// <summary>Shows a window over the current one, which comes back when it closes.</summary>
    public void Open(WindowType windowType, object? data = null)
    {
        if (Admit(windowType, data) is { } window && Present(window, data))
            SoundController.PlaySound(SoundsUIName.PopupOpen);
    }

    /// <summary>Shows a window in place of the current one and all under it.</summary>
    public void ForceOpen(WindowType windowType, object? data = null)
    {
        if (WindowsProvider.HasTemplate(windowType))
            DropAllCovered();
        if (Admit(windowType, data) is not { } window)
            return;

        if (_currentWindow is { Status: StatusWindow.Open })
            Close(onOpen: true);
        Present(window, data);
    }

    public void Close() => Close(onOpen: false);

    /// <param name="onOpen">Another window is about to take the place, so <see cref="CLOSE_ALL"/> stays silent.</param>
    public void Close(bool onOpen)
    {
        var (closing, key) = (_currentWindow, GetOpenedWindowType);
        if (closing != null)
            PRE_CLOSE.Invoke(key);

        var revealed = _windowsStack.TryPop(out _currentWindow) ? _currentWindow : null;
        if (revealed != null)
        {
            revealed.Show();
        }
        else
        {
            UnActive();
            if (!onOpen)
                CLOSE_ALL.Invoke();
        }

        SetRaycast();
        ClosedWindow = key;
        CLOSE.Invoke(key);
        if (closing != null)
        {
            FinishClosing(closing);
            TellIfGone(closing);
        }

        // A window that a listener opened on the way has been announced already.
        if (revealed != null && _currentWindow == revealed)
            OPEN.Invoke(revealed.WindowType);
        if (!onOpen)
            CheckWindowsQueue();
    }

    /// <summary>The window at the bottom stays, whatever its type.</summary>
    public void CloseTo(WindowType window)
    {
        while (_windowsStack.Count > 0 && !IsOpenedCurrentWindow(window))
            Close();
    }

    public void CloseAll()
    {
        // A window whose closing asks for this again, as a retry does, would otherwise be hidden again without end.
        if (_isClosingAll)
            return;

        _isClosingAll = true;
        var closed = new List<BaseWindowMediator>();
        try
        {
            // Again for a window that a hide callback opens, which would otherwise stay on screen, forgotten.
            while (_currentWindow is { } window)
            {
                window.Hide();
                if (_currentWindow == window)
                    _currentWindow = null;
                closed.Add(window);
            }

            while (_windowsStack.TryPop(out var covered))
            {
                covered.Hide();
                closed.Add(covered);
            }
        }
        finally
        {
            _isClosingAll = false;
        }

        State = _currentWindow == null ? StateWindowManager.UnActive : StateWindowManager.Active;
        SetRaycast();
        CLOSE_ALL.Invoke();
        CLOSE.Invoke(WindowType.None);
        closed.ForEach(TellIfGone);
        CheckWindowsQueue();
    }

    /// <summary>A window that has just been covered does not come back.</summary>
    public void DropCovered(BaseWindowMediator window)
    {
        if (!_windowsStack.TryPeek(out var top) || top != window)
            return;

        _windowsStack.Pop();
        TellIfGone(window);
    }

    public void UnActive() => State = StateWindowManager.UnActive;

    public ITutorialMediator? LoadToCacheTutorial(WindowType windowType)
    {
        LogOpening(windowType);
        return Cached(_allTutorialWindows, windowType, Provider.LoadToCatheTutorialWindow);
    }

    public override void Dispose()
    {
        _managersContexts.NotificationManager.OnNotify -= OnNotificationShow;
        _managersContexts.NotificationManager.OnAllNotifiesClosed -= OnAllNotificationsClosed;
        _managersContexts.BackButtonManager.CLICK -= BackButtonClick;
        if (_handler != null)
            GameModeHelper.OnNewScenario -= _handler.OnNewScenario;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _handler = new WindowsScenarioHandler(this);
        _managersContexts.NotificationManager.OnNotify += OnNotificationShow;
        _managersContexts.NotificationManager.OnAllNotifiesClosed += OnAllNotificationsClosed;
        _managersContexts.BackButtonManager.CLICK += BackButtonClick;
        GameModeHelper.OnNewScenario += _handler.OnNewScenario;
        CacheWindows();
    }

    private static void LogOpening(WindowType windowType) =>
        Log.Info(Channel.Windows, $"[WindowsManager][Open] windowType {windowType}");

    private static T? Cached<T>(Dictionary<WindowType, T> cache, WindowType windowType, Func<WindowType, T?> load) where T : class
    {
        if ((cache.GetValueOrDefault(windowType) ?? load(windowType)) is { } window)
            return cache[windowType] = window;

        Log.Error(Channel.Windows, $"no windowType {windowType}");
        return null;
    }

    private void CacheWindows()
    {
        foreach (var windowType in Preloaded.Where(WindowsProvider.HasTemplate))
        {
            Log.Info(Channel.Windows, $"LoadToCache {windowType}");
            Cached(_allWindows, windowType, Provider.LoadToCatheWindow);
        }
    }

    /// <summary>The window to show now; null when it has to wait, is up already or cannot be made.</summary>
    private BaseWindowMediator? Admit(WindowType windowType, object? data)
    {
        if (State == StateWindowManager.Block)
        {
            _windowsQueue.Enqueue(new Window(windowType, data));
            return null;
        }

        LogOpening(windowType);
        if (Cached(_allWindows, windowType, Provider.GetWindow) is not { } window)
            return null;

        // Reopened from inside its own closing, it ends that showing first, while it still has the old data.
        FinishClosing(window);
        if (window != _currentWindow)
            return window;

        Log.Info(Channel.Warning, $"Вікно визвався другий раз підряд !!!{windowType}");
        return null;
    }

    /// <summary>False when the window gave way while it was being shown.</summary>
    private bool Present(BaseWindowMediator window, object? data)
    {
        while (_currentWindow is { Status: StatusWindow.Open } covered)
        {
            covered.Hide();
            if (covered == _currentWindow && covered != window)
                _windowsStack.Push(covered);
            else
                TellIfGone(covered);
        }

        _currentWindow = window;
        window.SetData(data);
        window.Show();
        if (_currentWindow != window)
            return false;

        State = StateWindowManager.Active;
        OPEN.Invoke(window.WindowType);
        return true;
    }

    private void DropAllCovered()
    {
        while (_windowsStack.TryPop(out var covered))
            TellIfGone(covered);
    }

    // Heard after the closing's own events, by when a listener may have opened the window again.
    private void TellIfGone(BaseWindowMediator window)
    {
        if (PlaceOf(window) == WindowPlace.Gone)
            GONE.Invoke(window);
    }

    private void FinishClosing(BaseWindowMediator window)
    {
        if (window != _currentWindow && window.Status == StatusWindow.Open)
            window.Hide();
    }

    private void SetRaycast()
    {
        if (_windowsStack.Count == 0 && State == StateWindowManager.UnActive)
            RaycastThrow.inputChecker?.SetInputMode(InputMode.normal);
    }

    private void OnNotificationShow(NotificationData data)
    {
        if (data.BlockWindows)
            (State, _awaitsToast) = (StateWindowManager.Block, true);
    }

    private void OnAllNotificationsClosed()
    {
        if (!_awaitsToast)
            return;

        _awaitsToast = false;
        State = _currentWindow == null ? StateWindowManager.UnActive : StateWindowManager.Active;
        if (_windowsQueue.TryDequeue(out var first))
            ForceOpen(first.Type, first.Data);
        CheckWindowsQueue();
    }

    /// <summary>The openings that were held back follow each other, one whenever the screen is free.</summary>
    private void CheckWindowsQueue()
    {
        while (!_awaitsToast && _currentWindow == null && _windowsQueue.TryDequeue(out var next))
            ForceOpen(next.Type, next.Data);
    }

    private void BackButtonClick()
    {
        var scene = _managersContexts.ScenesManager.CurrentScene;
        Log.Info(Channel.Windows, $"[WindowsManager] [BackButtonClick] Windows manager state: {State}; Current scene: {scene}");

        // Under a splash the question would open unseen, and might be about the scene that is being left.
        if (State != StateWindowManager.UnActive || Stage.Find<SplashWindowView>() != null)
            return;

        if (scene == Scenes.Match2)
            Open(WindowType.m2_LevelQuitPopup);
        else
            Open(WindowType.ConfirmationWindow, new ExitGameConfirmationWindowData(App.Quit, null));
    }

    private readonly record struct Window(WindowType Type, object? Data);
}
