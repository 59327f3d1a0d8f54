using Zennora.Game.Debug.Cheats;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.StoryActs;

namespace Zennora.Game.UI.Hud;

public enum HudDefaultState { Opened = 1, Closed }

/// <summary>Slides a HUD's panels off the screen while a window is open, and as the story asks.</summary>
/// <remarks>Each panel is anchored to its edge. The columns have their pivot on that edge, and the bars in their middle.</remarks>
public sealed class HudMover(Node? topPanel, Node? bottomPanel, Node? leftPanel, Node? rightPanel)
{
    private readonly Subscriptions _subscriptions = new();
    private Scenario? _currentScenario;
    private WindowsManager? _windows;

    public List<WindowType> ShowOnOpenWindows { get; } = [WindowType.AchieveRewards, WindowType.m2_LevelGoalsPopup];

    public List<WindowType> NotHidingWindows { get; } =
    [
        WindowType.AchieveRewards, WindowType.m2_LevelNoLivesPopup, WindowType.m2_WatchLevelNoLivesPopup,
        WindowType.m2_LevelPreFailPopup, WindowType.m2_WatchLevelPreFailPopup, WindowType.m2_LevelQuitPopup,
        WindowType.m2_LevelGoalsPopup, WindowType.m2_LevelSettingsPopup, WindowType.m2_LevelTipPopup,
        WindowType.m2_LevelFieldNotification,
    ];

    public HudDefaultState DefaultState { get; init; } = HudDefaultState.Opened;

    public float Duration { get; init; } = 0.5f;

    public float DelayBeforeShow { get; init; } = 0.1f;

    public Ease TweenEase { get; init; } = Ease.Linear;

    /// <summary>Plays the story's acts for the HUD.</summary>
    public UIScenarioHandler? Handler { get; private set; }

    /// <summary>While a cutscene or a lesson runs, only the story brings the HUD back.</summary>
    public bool IsScenario => _currentScenario?.gameMode is GameMode.cutscene or GameMode.tutorial;

    public void Init(ManagersContexts managersContexts)
    {
        Handler = new UIScenarioHandler(this, managersContexts);
        _windows = managersContexts.WindowsManager;
        _subscriptions.Add(GameModeHelper.OnNewScenario, OnNewScenario);
        _subscriptions.Add(managersContexts.WindowsManager.OPEN, WindowOpened);
        _subscriptions.Add(managersContexts.WindowsManager.CLOSE, WindowClosed);
        _subscriptions.Add(CheatsHUD.OnHudHided, HideForCheat);
        SetDefaultState();
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        _currentScenario?.OnActDone.Remove(OnActDone);
        _currentScenario = null;
        Handler?.Dispose();
    }

    private void HideForCheat() => Hide();

    public void Show(bool immediately = false)
    {
        ShowTop(immediately);
        ShowBottom(immediately);
    }

    public void Hide(bool immediately = false)
    {
        HideTop(immediately);
        HideBottom(immediately);
    }

    /// <summary>The two columns go with the top bar.</summary>
    public void ShowTop(bool immediately)
    {
        Move(topPanel, 0, -1, immediately);
        Move(rightPanel, 0, 0, immediately);
        Move(leftPanel, 0, 0, immediately);
    }

    public void HideTop(bool immediately)
    {
        Move(topPanel, 0, 1.75f, immediately);
        Move(rightPanel, 1.5f, 0, immediately);
        Move(leftPanel, -1.5f, 0, immediately);
    }

    public void ShowBottom(bool immediately) => Move(bottomPanel, 0, 1, immediately);

    public void HideBottom(bool immediately) => Move(bottomPanel, 0, -1.5f, immediately);

    public void SetDefaultState()
    {
        if (DefaultState == HudDefaultState.Closed)
            Hide(immediately: true);
        else
            Show(immediately: true);
    }

    /// <summary>The list of windows that show the HUD is asked before the list of those that leave it be.</summary>
    public bool TryShowOnOpen(WindowType window)
    {
        if (!ShowOnOpenWindows.Contains(window))
            return false;

        Show();
        return true;
    }

    private void WindowOpened(WindowType window)
    {
        if (!TryShowOnOpen(window) && Hides(window))
            Hide();
    }

    // A listener of the same close may already have opened the next window, which hid the HUD before this close was heard:
    // the HUD is then asked to hide again, and the latest move wins.
    private void WindowClosed(WindowType window)
    {
        if (IsScenario)
            return;

        Show();
        if (Hides(_windows?.GetOpenedWindowType ?? WindowType.None))
            Hide();
    }

    private bool Hides(WindowType window) =>
        window != WindowType.None && !ShowOnOpenWindows.Contains(window) && !NotHidingWindows.Contains(window);

    private void OnNewScenario(Scenario scenario)
    {
        Handler?.OnNewScenario(scenario);
        if (scenario.gameMode == GameMode.free)
            return;

        _currentScenario?.OnActDone.Remove(OnActDone);
        _currentScenario = scenario;
        scenario.OnActDone.Add(OnActDone);
    }

    private void OnActDone(int index)
    {
        if (_currentScenario == null || index + 1 != _currentScenario.acts.Count)
            return;

        _currentScenario.OnActDone.Remove(OnActDone);
        _currentScenario = null;

        // A story shows the HUD again as it ends. One whose showing came while a window was open (a renovation window that
        // the player closed after the story had moved on) would otherwise leave the house without a HUD and with no window
        // whose closing could bring it back: with no window over it, the HUD comes back now. Over a window, its close does.
        if (_windows?.GetOpenedWindowType == WindowType.None)
            Show();
    }

    // The move before is killed rather than paused, which looks the same and leaves nothing behind in the tweens.
    private void Move(Node? panel, float coefficientX, float coefficientY, bool immediately)
    {
        if (panel == null)
        {
            Log.Error(Channel.Error, "[HidePanel][Move] Panel reference is NULL");
            return;
        }

        panel.KillTweens();
        panel.TweenAnchoredPosition(panel.Size * new Vector2(coefficientX, coefficientY / 2), immediately ? 0 : Duration)
            .Ease(TweenEase).Delay(DelayBeforeShow);
    }
}
