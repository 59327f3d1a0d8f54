using Zennora.Editor.Application;
using Zennora.Editor.Managers;

namespace Zennora.Editor.UI.Framework;

/// <summary>What a panel does: it talks to the managers, and shows and hides its view.</summary>
public abstract class BaseHUDMediator
{
    private readonly OneListener _onShowStart = new(), _onShowEnd = new(), _onHideStart = new(), _onHideEnd = new();
    protected HUDData? _hudData;
    protected ManagersContexts _managersContexts = null!;
    private HUDType _hudType;

    public BaseHUDView View { get; set; } = null!;

    public StatusHUD Status { get; set; }

    public HUDType HUDType => _hudType;

    public OneListener ON_SHOW_START => _onShowStart;

    public OneListener ON_SHOW_END => _onShowEnd;

    public OneListener ON_HIDE_START => _onHideStart;

    public OneListener ON_HIDE_END => _onHideEnd;

    public void SetType(HUDType type) => _hudType = type;

    public virtual void Mediate(BaseHUDView view, ManagersContexts managersContexts)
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
        Status = StatusHUD.Open;
        View.ShowStart();
        ShowStart();
    }

    public void Hide()
    {
        Status = StatusHUD.Close;
        View.OnHideAnimation();
        HideStart();
    }

    public virtual void Close() => _managersContexts.HUDManager.Close(_hudType);

    public virtual void SetData(HUDData? data) => _hudData = data;

    protected virtual void ShowStart() => _onShowStart.SafeInvoke();

    protected virtual void ShowEnd() => _onShowEnd.SafeInvoke();

    protected virtual void HideStart() => _onHideStart.SafeInvoke();

    protected virtual void HideEnd() => _onHideEnd.SafeInvoke();
}

/// <summary>A panel mediator with its view and data typed.</summary>
public abstract class BaseHUDMediator<TView, TData> : BaseHUDMediator where TView : BaseHUDView where TData : HUDData
{
    public TView Target => View as TView ?? throw new InvalidOperationException($"{GetType().Name} has no {typeof(TView).Name}.");

    public TData? Data => _hudData as TData;
}

/// <summary>What a panel looks like: a component whose constructor builds its tree, and which makes its mediator.</summary>
public abstract class BaseHUDView : Component
{
    private readonly OneListener _onCloseButtonClick = new(), _onBackgroundClick = new(), _onShowEnd = new(), _onHideEnd = new();
    private bool _closeAvailable = true;
    protected BaseHUDMediator? _mediator;

    protected BaseHUDView(Node? root = null) => (root ?? new Node(GetType().Name)).Add(this);

    public OneListener CLOSE_BUTTON_CLICK => _onCloseButtonClick;

    public OneListener BACKGROUND_CLICK => _onBackgroundClick;

    public OneListener ON_SHOW_END => _onShowEnd;

    public OneListener ON_HIDE_END => _onHideEnd;

    public BaseHUDMediator? BaseHUDMediator => _mediator;

    public bool CloseAvailable { get => _closeAvailable; set => _closeAvailable = value; }

    public string TitleLabel
    {
        get => Title?.Text ?? "";
        set => Title?.Text = value;
    }

    protected Button? CloseButton { get; init; }

    protected Label? Title { get; init; }

    public virtual void InitHUD(ManagersContexts managersContexts)
    {
        CreateMediator();
        _mediator?.Mediate(this, managersContexts);
    }

    /// <summary>Makes the mediator and keeps it in <see cref="_mediator"/>.</summary>
    public virtual void CreateMediator() { }

    public bool OnCreateMediator(out BaseHUDMediator? mediator)
    {
        mediator = _mediator;
        return mediator != null;
    }

    /// <summary>Initialises a child panel and gives its mediator its type.</summary>
    protected static void InitChild(BaseHUDView? child, ManagersContexts managersContexts, HUDType type)
    {
        if (child == null)
            return;
        child.InitHUD(managersContexts);
        child._mediator?.SetType(type);
    }

    public void ShowStart()
    {
        Node.Active = true;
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

    public void IsVisibleClsoe(bool on) => CloseButton?.Node.Active = on;

    protected override void OnEnable() => CloseButton?.AddClickListener(OnCloseButton);

    protected override void OnDisable() => CloseButton?.RemoveClickListener(OnCloseButton);

    protected override void OnDestroy() => _mediator?.UnMediate();

    /// <summary>The registry of the running editor.</summary>
    protected static ManagersContexts Managers => Context.Managers;
}
