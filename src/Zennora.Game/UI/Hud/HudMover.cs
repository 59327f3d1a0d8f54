namespace Zennora.Game.UI.Hud;

public enum HudDefaultState { Opened = 1, Closed }

/// <summary>Slides a HUD's panels off the screen while a window is open.</summary>
/// <remarks>Each panel is anchored to its edge. The columns have their pivot on that edge, and the bars in their middle.</remarks>
public sealed class HudMover(Node topPanel, Node bottomPanel, Node leftPanel, Node rightPanel)
{
    private readonly Subscriptions _subscriptions = new();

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

    public void Init(ManagersContexts managersContexts)
    {
        _subscriptions.Add(managersContexts.WindowsManager.OPEN, WindowOpened);
        _subscriptions.Add(managersContexts.WindowsManager.CLOSE, WindowClosed);
        if (DefaultState == HudDefaultState.Closed)
            Hide(immediately: true);
        else
            Show(immediately: true);
    }

    public void Dispose() => _subscriptions.Dispose();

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

    private void WindowOpened(WindowType window)
    {
        if (ShowOnOpenWindows.Contains(window))
            Show();
        else if (!NotHidingWindows.Contains(window))
            Hide();
    }

    private void WindowClosed(WindowType window) => Show();

    private void Move(Node panel, float coefficientX, float coefficientY, bool immediately)
    {
        panel.KillTweens();
        panel.TweenAnchoredPosition(panel.Size * new Vector2(coefficientX, coefficientY / 2), immediately ? 0 : Duration)
            .Ease(TweenEase).Delay(DelayBeforeShow);
    }
}
