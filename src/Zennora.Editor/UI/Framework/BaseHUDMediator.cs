using Zennora.Editor.Managers;

namespace Zennora.Editor.UI.Framework;

/// <summary>What a panel does: besides what every element does, it closes by its own type.</summary>
public abstract class BaseHUDMediator : EditorMediator<HUDType, HUDData, BaseHUDView>
{
    public StatusHUD Status { get; set; }

    public HUDType HUDType => Type;

    public override void Close() => _managersContexts.HUDManager.Close(Type);

    protected override void SetOpen(bool open) => Status = open ? StatusHUD.Open : StatusHUD.Close;
}

/// <summary>A panel mediator with its view and data typed.</summary>
public abstract class BaseHUDMediator<TView, TData> : BaseHUDMediator where TView : BaseHUDView where TData : HUDData
{
    public TView Target => View as TView ?? throw new InvalidOperationException($"{GetType().Name} has no {typeof(TView).Name}.");

    public TData? Data => ElementData as TData;
}

/// <summary>What a panel looks like; it makes its mediator, and may hold child panels.</summary>
public abstract class BaseHUDView(Node? root = null) : EditorView(root)
{
    protected BaseHUDMediator? _mediator;

    public BaseHUDMediator? BaseHUDMediator => _mediator;

    public virtual void InitHUD(ManagersContexts managersContexts)
    {
        CreateMediator();
        _mediator?.Mediate(this, managersContexts);
    }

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

    public void IsVisibleClsoe(bool on) => ShowCloseButton(on);

    protected override void OnDestroy() => _mediator?.UnMediate();
}
