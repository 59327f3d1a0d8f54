namespace Zennora.Game.UI.Windows.Tabs;

/// <summary>What one page of a tab window does. It is made when the page is first selected.</summary>
public class TabItemMediator
{
    public OneListener<int> SELECT_TAB = new();
    public OneListener<bool> ACTIVE_SPINNER = new();

    public TabItemView Target { get => field ?? throw NotMediated(); private set; }

    public bool Active { get; private set; }

    public TabWindowData? WindowData { get; set; }

    /// <summary>Has the window show its spinner while the page waits for something.</summary>
    public bool ActiveSpinner
    {
        set => ACTIVE_SPINNER.Invoke(value);
    }

    protected ManagersContexts _managersContexts { get => field ?? throw NotMediated(); private set; }

    public void InitContext(ManagersContexts managersContexts) => _managersContexts = managersContexts;

    public virtual void Mediate(TabItemView view) => Target = view;

    public virtual void UnMediate() { }

    public virtual void SetData(object? data) { }

    /// <summary>Has the window switch to another tab.</summary>
    public void SetTab(int index) => SELECT_TAB.Invoke(index);

    public void Show()
    {
        if (Active)
            return;

        Active = true;
        OnShow();
    }

    public void Hide()
    {
        Active = false;
        OnHide();
    }

    protected virtual void OnShow() { }

    /// <summary>Also runs for a page that was not shown, whenever the window hides.</summary>
    protected virtual void OnHide() { }

    private InvalidOperationException NotMediated() => new($"{GetType().Name} is used before {nameof(Mediate)}.");
}

/// <inheritdoc/>
public class TabItemMediator<T> : TabItemMediator where T : TabItemView
{
    public new T Target => (T)base.Target;
}
