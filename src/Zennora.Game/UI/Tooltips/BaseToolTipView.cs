namespace Zennora.Game.UI.Tooltips;

/// <summary>What a tooltip looks like. Like a window's view, it builds its own tree in its constructor.</summary>
public abstract class BaseToolTipView : Component
{
    public OneListener CLOSE_BUTTON_CLICK = new(), ON_SHOW_END = new(), ON_HIDE_END = new();

    private TaskScheduler? _taskScheduler;
    private BaseToolTipMediator? _mediator;
    private ITask? _showEnd;

    /// <param name="root">By default an empty node that covers the tooltip's layer.</param>
    protected BaseToolTipView(Node? root = null) => (root ?? new Node(GetType().Name).Stretched()).Add(this);

    public virtual string ShowAnimationName => "Appear";

    public virtual string HideAnimationName => "Disappear";

    public string TextLabel
    {
        get => Text?.Text ?? "";
        set => Text?.Text = value;
    }

    public bool EnableCloseButton
    {
        set => CloseButton?.Node.Active = value;
    }

    protected ButtonBehaviour? CloseButton
    {
        get;
        init
        {
            field = value;
            value?.Clicked.Add(OnCloseButton);
        }
    }

    protected Label? Text { get; init; }

    protected Animator? Animator { get; init; }

    /// <summary>Seconds from the start of the show animation to <see cref="ON_SHOW_END"/>.</summary>
    protected float DelayedTime { get; init; } = 0.5f;

    /// <summary>Makes the mediator, and hands it out.</summary>
    public virtual BaseToolTipMediator InitWindow(ManagersContexts managersContexts)
    {
        _taskScheduler = managersContexts.TaskManager.TaskScheduler;
        _mediator = CreateMediator();
        _mediator.Mediate(this, managersContexts);
        return _mediator;
    }

    public void ShowStart()
    {
        Cleanup();
        Node.Active = true;
        Node.BringToFront();
        if (Animator?.Has(ShowAnimationName) != true)
        {
            OnShowed();
            return;
        }

        Animator.Play(ShowAnimationName);
        _showEnd = _taskScheduler?.Execute(OnShowed, DelayedTime);
    }

    public void OnShowed() => ON_SHOW_END.Invoke();

    public void OnHided()
    {
        Node.Active = false;
        ON_HIDE_END.Invoke();
    }

    public void Cleanup() => _showEnd?.Abort();

    protected abstract BaseToolTipMediator CreateMediator();

    protected virtual void OnCloseButton() => CLOSE_BUTTON_CLICK.Invoke();

    protected override void OnDestroy()
    {
        Cleanup();
        _mediator?.UnMediate();
    }
}
