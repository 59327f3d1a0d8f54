/*
 * Decides when the dimming panel is shown, following the open and close events of windows and
 * tooltips. Initialize waits for the content to load; Init then subscribes to those events and
 * builds the panel from its prefab in the windows' layer. The handlers weigh two lists, window
 * types that go without dimming and tooltip types that ask for it. The panel does the fading
 * itself.
 */
using Zennora.Game.Content;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.UI.Screens;

/// <summary>Dims the scene behind windows, from the moment the content has loaded.</summary>
public sealed class DarkeningManager : BaseManager
{
    private readonly List<WindowType> _withoutDarkeningWindows =
    [
        WindowType.Renovation, WindowType.Dialogue, WindowType.m2_LevelGoalsPopup, WindowType.m2_LevelFieldNotification,
        WindowType.AchieveRewards,
    ];

    private readonly List<ToolTipType> _withDarkeningToolTips = [ToolTipType.Hero_ToolTip_Match2];
    /// <summary>
    /// Null until Init has run, and afterwards too if the prefab is missing. Calls meant for the
    /// panel are then dropped, not replayed later.
    /// </summary>
    private DarkeningPanel? _panel;

    private WindowsManager Windows => _managersContexts.WindowsManager;

    public UICanvasLayer GetLayer() => _managersContexts.UILayersManager.GetLayer(UILayer.WINDOWS);

    /// <summary>Switches the dimming off or on at once, without changing whether it is due.</summary>
    public void ShowDarkening(bool value) => _panel?.EnableDarkening = value;

    public void Show() => _panel?.Show();

    public void Hide() => _panel?.Hide();

    public void ChangeLayer(UISortingLayer layer) => _panel?.SetLayer(layer);

    public void ResetLayer() => _panel?.SetLayer(_panel.BaseLayer);

    public override void Dispose()
    {
        Windows.OPEN -= OnOpenWindow;
        Windows.CLOSE -= OnCloseWindow;
        _managersContexts.TooltipsManager.OPEN -= OnShowToolTip;
        _managersContexts.TooltipsManager.CLOSE -= OnHideToolTip;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete += Init;
    }

    private void Init()
    {
        // Unsubscribes first, so that a later load does not build a second panel or add the
        // handlers twice.
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete -= Init;
        Windows.OPEN += OnOpenWindow;
        Windows.CLOSE += OnCloseWindow;
        _managersContexts.TooltipsManager.OPEN += OnShowToolTip;
        _managersContexts.TooltipsManager.CLOSE += OnHideToolTip;

        var template = _managersContexts.PrefabManager.GetPrefab<Template<DarkeningPanel>>(PrefabName.DarkeningPanel);
        _panel = template?.Instantiate(GetLayer().Node);
        // Leaves the panel hidden until the first Show.
        _panel?.Init(_managersContexts);
        _panel?.Node.Get<EmptyAreaClickHandler>()?.Init(_managersContexts);
    }

    private void OnOpenWindow(WindowType windowType)
    {
        // An undimmed window that opens over a dimmed one clears the veil, but only while the
        // window manager is active.
        if (!_withoutDarkeningWindows.Contains(windowType))
            Show();
        else if (Windows.State == StateWindowManager.Active)
            Hide();
    }

    private void OnCloseWindow(WindowType windowType)
    {
        // The window that is open now decides, as if it had just opened: back on a Dialogue the
        // dimming goes, back on a type outside the list it stays or returns.
        if (Windows.State == StateWindowManager.Active)
            OnOpenWindow(Windows.GetOpenedWindowType);
        else
            Hide();
    }

    private void OnShowToolTip(ToolTipType toolTipType)
    {
        if (_withDarkeningToolTips.Contains(toolTipType))
            Show();
    }

    // A window that has opened under the tooltip keeps the dimming, or the HUD's buttons could take its place.
    private void OnHideToolTip(ToolTipType toolTipType)
    {
        var window = Windows.GetOpenedWindowType;
        if (_withDarkeningToolTips.Contains(toolTipType) && (window == WindowType.None || _withoutDarkeningWindows.Contains(window)))
            Hide();
    }
}
