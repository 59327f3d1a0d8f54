namespace Zennora.Game.UI.Windows.Tabs;

/// <summary>A framed window with a row of tabs over a hollow for the pages. A subclass may place both anew.</summary>
public abstract class TabWindowView : KitWindowView
{
    public OneListener<int> SELECT_TAB = new();

    private const float Margin = 60, TabGap = 12, PagesTop = 250;

    private readonly ToggleOverride[] _toggles;
    private readonly Node _spinner;

    protected TabWindowView(int tabs, float width, float height, string? titleKey = null) : base(width, height, titleKey)
    {
        TabRow = Window.AddRow("Tabs", TabGap).Across(Anchor.Top, 52 - PagesTop, 112).Node;
        var group = TabRow.Add<ToggleGroup>();
        var tabWidth = Math.Min(440, (width - 2 * Margin - 150) / tabs - TabGap);
        _toggles = [.. Enumerable.Range(0, tabs).Select(id => TabRow.AddTab($"Tab{id}", group).Sized(tabWidth, 112))];
        foreach (var (id, toggle) in _toggles.Index())
            toggle.AddToggleListener(isOn => SelectHandler(id, isOn));

        Pages = Window.AddInset("Pages").Stretched(new Insets(Margin, 50, Margin, PagesTop));
        Container = Pages.AddNode("Container").Stretched();
        _spinner = Pages.AddPicture("Spinner", "kit/spinner").Hidden().Node;
        _spinner.Add(new Rotator(-15));
    }

    /// <summary>The parent of the pages.</summary>
    public Node Container { get; }

    /// <summary>When set, showing the window selects no tab: that is left to the mediator.</summary>
    public bool SavePreviousTab { get; protected init; }

    public bool ShowSpinner { get => _spinner.Active; set => _spinner.Active = value; }

    /// <summary>A toggle's index is its tab's id.</summary>
    public IReadOnlyList<ToggleOverride> Toggles => _toggles;

    protected Node TabRow { get; }

    protected Image Pages { get; }

    public bool IsActiveTab(int tabId) => ToggleOf(tabId)?.IsOn == true;

    /// <summary>Raises <see cref="SELECT_TAB"/>, also for the tab that was selected already.</summary>
    public void SetActiveTab(int tabId)
    {
        foreach (var toggle in _toggles)
            toggle.IsOn = false;
        ToggleOf(tabId)?.IsOn = true;
    }

    public void SetTabsTitle(IReadOnlyList<string> titles) => titles.For(SetTabTitle);

    public void SetTabTitle(int index, string text) => ToggleOf(index)?.Text?.Text = text;

    public void ShowHideTab(int tabId, bool visible) => ToggleOf(tabId)?.Node.Active = visible;

    private ToggleOverride? ToggleOf(int tabId) => _toggles.ElementAtOrDefault(tabId);

    private void SelectHandler(int tabId, bool isOn)
    {
        if (isOn)
            SELECT_TAB.Invoke(tabId);
    }
}
