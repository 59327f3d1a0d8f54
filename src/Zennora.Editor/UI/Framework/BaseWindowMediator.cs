using Zennora.Editor.Managers;

namespace Zennora.Editor.UI.Framework;

/// <summary>What a window does: besides what every element does, it closes as the current window.</summary>
public abstract class BaseWindowMediator : EditorMediator<WindowType, WindowData, BaseWindowView>
{
    public StatusWindow Status { get; set; }

    public WindowType WindowType => Type;

    /// <summary>Closes the current window, which is this one whenever its view can be pressed.</summary>
    public override void Close() => _managersContexts.WindowsManager.Close();

    protected override void SetOpen(bool open) => Status = open ? StatusWindow.Open : StatusWindow.Close;
}

/// <summary>A window mediator with its view and data typed.</summary>
public abstract class BaseWindowMediator<TView, TData> : BaseWindowMediator where TView : BaseWindowView where TData : WindowData
{
    public TView Target => View as TView ?? throw new InvalidOperationException($"{GetType().Name} has no {typeof(TView).Name}.");

    public TData? Data => ElementData as TData;
}

/// <summary>What a window looks like; it makes its mediator, and comes to the front when it shows.</summary>
public abstract class BaseWindowView(Node? root = null) : EditorView(root)
{
    protected BaseWindowMediator? _mediator;

    public BaseWindowMediator? BaseWindowMediator => _mediator;

    protected override bool ComesToFront => true;

    public virtual void InitWindow(ManagersContexts managersContexts)
    {
        CreateMediator();
        _mediator?.Mediate(this, managersContexts);
    }

    public bool OnCreateMediator(out BaseWindowMediator? mediator)
    {
        mediator = _mediator;
        return mediator != null;
    }

    public void IsVisibleButtonClose(bool on) => ShowCloseButton(on);

    protected override void OnDestroy() => _mediator?.UnMediate();
}
