using Zennora.Editor.Application;
using Zennora.Editor.Managers;

namespace Zennora.Editor.UI.Framework;

/// <summary>
/// What a panel's or a window's mediator does alike: it talks to the managers, and shows and hides its view. The two kinds
/// differ in the type that names them, the data they are handed, their status, and how they close.
/// </summary>
public abstract class EditorMediator<TType, TData, TView>
    where TType : struct, Enum where TData : class where TView : EditorView
{
    private readonly OneListener _onShowStart = new(), _onShowEnd = new(), _onHideStart = new(), _onHideEnd = new();
    protected ManagersContexts _managersContexts = null!;
    private TData? _data;
    private TType _type;

    public TView View { get; set; } = null!;

    public OneListener ON_SHOW_START => _onShowStart;

    public OneListener ON_SHOW_END => _onShowEnd;

    public OneListener ON_HIDE_START => _onHideStart;

    public OneListener ON_HIDE_END => _onHideEnd;

    protected TType Type => _type;

    protected TData? ElementData => _data;

    public void SetType(TType type) => _type = type;

    public virtual void Mediate(TView view, ManagersContexts managersContexts)
    {
        _managersContexts = managersContexts;
        View = view;
        view.CLOSE_BUTTON_CLICK.Add(Close);
        view.ON_SHOW_END.Add(ShowEnd);
        view.ON_HIDE_END.Add(HideEnd);
    }

    public virtual void UnMediate() => View.CLOSE_BUTTON_CLICK.Remove(Close);

    /// <summary>The view's show raises its show end first, so this element's <c>ON_SHOW_END</c> comes before its <c>ON_SHOW_START</c>.</summary>
    public void Show()
    {
        SetOpen(true);
        View.ShowStart();
        ShowStart();
    }

    public void Hide()
    {
        SetOpen(false);
        View.OnHideAnimation();
        HideStart();
    }

    public abstract void Close();

    public virtual void SetData(TData? data) => _data = data;

    /// <summary>Marks the element open or closed in the status of its own kind.</summary>
    protected abstract void SetOpen(bool open);

    protected virtual void ShowStart() => _onShowStart.SafeInvoke();

    protected virtual void ShowEnd() => _onShowEnd.SafeInvoke();

    protected virtual void HideStart() => _onHideStart.SafeInvoke();

    protected virtual void HideEnd() => _onHideEnd.SafeInvoke();
}

/// <summary>What a panel or a window looks like: a component whose constructor builds its tree, with a title and a close button.</summary>
public abstract class EditorView : Component
{
    private readonly OneListener _onCloseButtonClick = new(), _onBackgroundClick = new(), _onShowEnd = new(), _onHideEnd = new();
    private bool _closeAvailable = true;

    protected EditorView(Node? root) => (root ?? new Node(GetType().Name)).Add(this);

    public OneListener CLOSE_BUTTON_CLICK => _onCloseButtonClick;

    public OneListener BACKGROUND_CLICK => _onBackgroundClick;

    public OneListener ON_SHOW_END => _onShowEnd;

    public OneListener ON_HIDE_END => _onHideEnd;

    public bool CloseAvailable { get => _closeAvailable; set => _closeAvailable = value; }

    public string TitleLabel
    {
        get => Title?.Text ?? "";
        set => Title?.Text = value;
    }

    protected Button? CloseButton { get; init; }

    protected Label? Title { get; init; }

    /// <summary>A window comes over the others when it shows; a panel keeps its place.</summary>
    protected virtual bool ComesToFront => false;

    /// <summary>Makes the mediator and keeps it in the view's own field.</summary>
    public virtual void CreateMediator() { }

    public void ShowStart()
    {
        Node.Active = true;
        if (ComesToFront)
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

    protected void ShowCloseButton(bool on) => CloseButton?.Node.Active = on;

    protected override void OnEnable() => CloseButton?.AddClickListener(OnCloseButton);

    protected override void OnDisable() => CloseButton?.RemoveClickListener(OnCloseButton);

    /// <summary>The registry of the running editor.</summary>
    protected static ManagersContexts Managers => Context.Managers;
}
