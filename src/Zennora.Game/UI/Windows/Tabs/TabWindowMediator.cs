/*
 * Keeps one entry per tab and moves the window from page to page. A toggle raises the view's
 * SELECT_TAB, which leads to SetTab: it hides the old page, records the new id and has ShowPage
 * build the page if needed and show it. Pages can ask for another tab or for the spinner through
 * their own events, which are wired when the page is built. CurrentTabId is the state that all of
 * this shares.
 */
namespace Zennora.Game.UI.Windows.Tabs;

/// <summary>
/// Switches a window between pages, each made when it is first selected. Add the tabs in <c>Mediate</c>, with ids from 0.
/// </summary>
public abstract class TabWindowMediator<T, Z> : BaseWindowMediator<T, Z> where T : TabWindowView where Z : TabWindowData
{
    /// <summary>
    /// Matches no entry, as ids start at 0, so CurrentTab is null while it is set.
    /// </summary>
    private const int NoTab = -1;

    // Pages switch the spinner off themselves; this is for an answer that never comes.
    private const float SpinnerSeconds = 60;

    /// <summary>
    /// Titles are handed to the toggles by position in this list, not by id, so add the tabs in the
    /// order of their ids.
    /// </summary>
    private readonly OrderedDictionary<int, TabEntity> _tabs = [];
    private Tween? _spinnerCountdown;

    public int CurrentTabId { get; private set; } = NoTab;

    protected bool ShowHideContentOnSpinerChange { get; set; } = true;

    private TabEntity? CurrentTab => _tabs.GetValueOrDefault(CurrentTabId);

    private IEnumerable<TabItemMediator> PageMediators => _tabs.Values.Select(static tab => tab.Mediator).OfType<TabItemMediator>();

    public override void SetData(object? data)
    {
        base.SetData(data);
        // Reaches only pages that exist by now; the others get the data when they are built.
        foreach (var page in PageMediators)
            page.SetData(data);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        foreach (var page in PageMediators)
        {
            page.SELECT_TAB -= SetActiveTab;
            page.ACTIVE_SPINNER -= ShowSpinnerHandler;
            page.UnMediate();
        }

        foreach (var tab in _tabs.Values)
            tab.View = null;
    }

    /// <summary>Selects a tab as the player would: its toggle and its page.</summary>
    public void SetActiveTab(int tabId)
    {
        // While the window is up, the toggle has switched the page by the time this returns.
        Target.SetActiveTab(tabId);
        // In ShowStart the view's event has no handler yet, so this call does the switch. Later
        // the handler has already done it, the page is active, and SetTab returns early.
        if (_tabs.ContainsKey(tabId))
            SetTab(tabId, force: CurrentTab?.Mediator?.Active != true);
    }

    /// <summary>Switches the page, and leaves the toggles alone.</summary>
    public void SetTab(int tabId, bool force)
    {
        if (tabId == CurrentTabId && !force)
            return;

        SetSpinnerValue(false);
        // A forced selection of the same tab skips this, so its page is not hidden and shown
        // again.
        if (tabId != CurrentTabId && CurrentTab is { View: { } view, Mediator: { } mediator })
        {
            view.Node.Active = false;
            mediator.Hide();
        }

        CurrentTabId = tabId;
        // Written back into the caller's object, so reopening with the same data returns to this
        // tab.
        Data?.TabId = tabId;
        if (CurrentTab is { } tab)
            ShowPage(tab);
    }

    public void EnableTab(int tabId) => Target.ShowHideTab(tabId, true);

    public void DisableAllTabs()
    {
        for (var tabId = 0; tabId < Target.Toggles.Count; tabId++)
            Target.ShowHideTab(tabId, false);
        HidePages();
    }

    public void SetSpinnerValue(bool value)
    {
        // Otherwise the countdown of an earlier spinner could switch off a newer one.
        _spinnerCountdown?.Kill();
        Target.ShowSpinner = value;
        // Goes through the handler rather than SetSpinnerValue, so that the page's content comes
        // back too.
        if (value)
            _spinnerCountdown = Tween.Call(SpinnerSeconds, () => ShowSpinnerHandler(false)).OwnedBy(Target);
    }

    protected void AddTab<TMediator, TView>(int tabId, string titleKey)
        where TMediator : TabItemMediator, new() where TView : TabItemView, new() =>
        AddTab<TMediator>(tabId, Template.Of(() => new TView()), titleKey);

    /// <summary>
    /// An id that was added before keeps its first entry.
    /// </summary>
    protected void AddTab<TMediator>(int tabId, Template prefab, string titleKey) where TMediator : TabItemMediator, new() =>
        _tabs.TryAdd(tabId, new TabEntity(prefab, () => new TMediator(), titleKey));

    protected override void ShowStart()
    {
        base.ShowStart();
        if (!Target.SavePreviousTab)
        {
            // Forgets the last tab, so that SetActiveTab is forced to show the page even if the
            // same id is chosen again.
            CurrentTabId = NoTab;
            SetActiveTab(Data?.TabId ?? 0);
        }

        Target.SetTabsTitle([.. _tabs.Values.Select(static tab => tab.TitleKey.Localize(LocalesCategory.UI))]);
        Target.SELECT_TAB += SelectHandler;
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.SELECT_TAB -= SelectHandler;
        // With no tab selected, -1 becomes 0, so a window that keeps its previous tab has a valid
        // id.
        CurrentTabId = Math.Max(0, CurrentTabId);
        HidePages();

        // After the pages, since one that switches its spinner off as it hides brings its content back.
        CurrentTab?.View?.Node.Active = false;
        SetSpinnerValue(false);
    }

    private void SelectHandler(int tabId) => SetTab(tabId, force: false);

    private void HidePages()
    {
        foreach (var page in PageMediators)
            page.Hide();
    }

    private void ShowPage(TabEntity tab)
    {
        if (!tab.HasView)
            InstantiateTab(tab);

        tab.View?.Node.Active = true;
        tab.Mediator?.WindowData = Data;
        // Does nothing for a page that is already active, so OnShow runs once per showing, even
        // when the selection is forced.
        tab.Mediator?.Show();
    }

    private void InstantiateTab(TabEntity tab)
    {
        // Without a page view in the template the tab stays empty, and the next selection that
        // shows it tries again.
        if (tab.Prefab.Build().Get<TabItemView>() is not { } view)
            return;

        tab.View = view;
        var page = tab.EnsureMediator(_managersContexts);
        page.WindowData = Data;
        page.Mediate(view);
        page.SetData(Data);
        view.Node.SetParent(Target.Container);
        // Wired last, so a tab or spinner request that the page raises from Mediate or SetData is
        // not heard here.
        page.SELECT_TAB += SetActiveTab;
        page.ACTIVE_SPINNER += ShowSpinnerHandler;
    }

    private void ShowSpinnerHandler(bool value)
    {
        // Ignored unless the current page is built and active, so a late answer cannot bring back
        // content after the window has hidden its pages.
        if (CurrentTab is not { View: { } view, Mediator.Active: true })
            return;

        if (ShowHideContentOnSpinerChange)
            view.Node.Active = !value;
        SetSpinnerValue(value);
    }
}
