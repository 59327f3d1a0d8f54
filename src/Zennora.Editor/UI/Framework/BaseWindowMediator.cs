using Zennora.Editor.Managers;

namespace Zennora.Editor.UI.Framework;

/// <summary>What a window does: it talks to the managers, and shows and hides its view.</summary>
public abstract class BaseWindowMediator
{
    private readonly OneListener _onShowStart = new(), _onShowEnd = new(), _onHideStart = new(), _onHideEnd = new();
    protected WindowData? _windowData;
    protected ManagersContexts _managersContexts = null!;
    private WindowType _windowType;

    public BaseWindowView View { get; set; } = null!;

    public StatusWindow Status { get; set; }

    public WindowType WindowType => _windowType;

    public OneListener ON_SHOW_START => _onShowStart;

    public OneListener ON_SHOW_END => _onShowEnd;

    public OneListener ON_HIDE_START => _onHideStart;

    public OneListener ON_HIDE_END => _onHideEnd;

    public void SetType(WindowType type) => _windowType = type;

    public virtual void Mediate(BaseWindowView view, ManagersContexts managersContexts)
    {
        _managersContexts = managersContexts;
        View = view;
        view.CLOSE_BUTTON_CLICK.Add(Close);
        view.ON_SHOW_END.Add(ShowEnd);
        view.ON_HIDE_END.Add(HideEnd);
    }

    public virtual void UnMediate() => View.CLOSE_BUTTON_CLICK.Remove(Close);

    public void Show()
    {
        Status = StatusWindow.Open;
        View.ShowStart();
        ShowStart();
    }

    public void Hide()
    {
        Status = StatusWindow.Close;
        View.OnHideAnimation();
        HideStart();
    }

    /// <summary>Closes the current window, which is this one whenever its view can be pressed.</summary>
    public virtual void Close() => _managersContexts.WindowsManager.Close();

    public virtual void SetData(WindowData? data) => _windowData = data;

    protected virtual void ShowStart() => _onShowStart.SafeInvoke();

    protected virtual void ShowEnd() => _onShowEnd.SafeInvoke();

    protected virtual void HideStart() => _onHideStart.SafeInvoke();

    protected virtual void HideEnd() => _onHideEnd.SafeInvoke();
}

/// <summary>A window mediator with its view and data typed.</summary>
public abstract class BaseWindowMediator<TView, TData> : BaseWindowMediator where TView : BaseWindowView where TData : WindowData
{
    public TView Target => View as TView ?? throw new InvalidOperationException($"{GetType().Name} has no {typeof(TView).Name}.");

    public TData? Data => _windowData as TData;
}

/// <summary>What a window looks like: a component whose constructor builds its tree, and which makes its mediator.</summary>
public abstract class BaseWindowView : Component
{
    private readonly OneListener _onCloseButtonClick = new(), _onBackgroundClick = new(), _onShowEnd = new(), _onHideEnd = new();
    private bool _closeAvailable = true;
    protected BaseWindowMediator? _mediator;

    protected BaseWindowView(Node? root = null) => (root ?? new Node(GetType().Name)).Add(this);

    public OneListener CLOSE_BUTTON_CLICK => _onCloseButtonClick;

    public OneListener BACKGROUND_CLICK => _onBackgroundClick;

    public OneListener ON_SHOW_END => _onShowEnd;

    public OneListener ON_HIDE_END => _onHideEnd;

    public BaseWindowMediator? BaseWindowMediator => _mediator;

    public bool CloseAvailable { get => _closeAvailable; set => _closeAvailable = value; }

    public string TitleLabel
    {
        get => Title?.Text ?? "";
        set => Title?.Text = value;
    }

    protected Button? CloseButton { get; init; }

    protected Label? Title { get; init; }

    public virtual void InitWindow(ManagersContexts managersContexts)
    {
        CreateMediator();
        _mediator?.Mediate(this, managersContexts);
    }

    public virtual void CreateMediator() { }

    public bool OnCreateMediator(out BaseWindowMediator? mediator)
    {
        mediator = _mediator;
        return mediator != null;
    }

    public void ShowStart()
    {
        Node.Active = true;
        Node.BringToFront();
        OnShowAnimation();
    }

    public void HideStart() => OnHideAnimation();

    public void StartShow() => _onShowEnd.SafeInvoke();

    public void OnShowAnimation() => _onShowEnd.SafeInvoke();

    public void StartHide() => OnHideAnimation();

    public void OnHideAnimation()
    {
        _onHideEnd.SafeInvoke();
        Node.Active = false;
        CloseAvailable = false;
    }

    public virtual void OnCloseButton() => _onCloseButtonClick.SafeInvoke();

    public virtual void OnBackground() => _onBackgroundClick.SafeInvoke();

    public void IsVisibleButtonClose(bool on) => CloseButton?.Node.Active = on;

    protected override void OnEnable() => CloseButton?.AddClickListener(OnCloseButton);

    protected override void OnDisable() => CloseButton?.RemoveClickListener(OnCloseButton);

    protected override void OnDestroy() => _mediator?.UnMediate();
}
