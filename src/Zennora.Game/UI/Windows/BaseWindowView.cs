using System.Collections;

namespace Zennora.Game.UI.Windows;

/// <summary>
/// What a window looks like. A view is its own template: its constructor builds the tree under <see cref="Component.Node"/>.
/// Framed windows derive from <see cref="KitWindowView"/>.
/// </summary>
public abstract class BaseWindowView : Component
{
    public OneListener CLOSE_BUTTON_CLICK = new(), ON_SHOW_END = new(), ON_HIDE_END = new();

    private readonly List<ITask> _tasks = [];
    private readonly TapHold _opening;
    private TaskScheduler? _taskScheduler;
    private BaseWindowMediator? _mediator;
    private ITask? _showEnd;

    /// <param name="root">By default an empty node that covers the window's layer.</param>
    protected BaseWindowView(Node? root = null)
    {
        (root ?? new Node(GetType().Name).Stretched()).Add(this);
        _opening = Node.Add(new TapHold { Enabled = false });
    }

    public BaseWindowMediator BaseWindowMediator => _mediator ?? throw NotInitialised();

    public virtual string ShowAnimationName => "Appear";

    public virtual string HideAnimationName => "Disappear";

    public bool HasShowAnimation => WindowAnimator?.Has(ShowAnimationName) == true || Group != null;

    public bool HasHideAnimation => WindowAnimator?.Has(HideAnimationName) == true || Group != null;

    /// <summary>
    /// From the start of a show animation that can be seen to <see cref="ON_SHOW_END"/>: meanwhile nothing in the window takes a
    /// tap.
    /// </summary>
    public bool IsOpening => _opening.Enabled;

    /// <summary>False for a window that is there to be tapped through from its first frame on.</summary>
    protected internal virtual bool HoldsTapsWhileOpening => true;

    /// <summary>
    /// Whether anything of the window grows, moves or fades in as it shows. An alpha group alone is set whole at once: such a
    /// window stands there complete from its first frame, though its <see cref="ON_SHOW_END"/> still comes later.
    /// </summary>
    private bool OpensVisibly => WindowAnimator?.Has(ShowAnimationName) == true;

    public string TitleLabel
    {
        get => Title?.Text ?? "";
        set => Title?.Text = value;
    }

    public bool TitleLabelActivity
    {
        set => Title?.Node.Active = value;
    }

    protected Button? CloseButton
    {
        get;
        init
        {
            field = value;
            value?.Clicked.Add(OnCloseButton);
        }
    }

    protected Label? Title { get; init; }

    protected Animator? WindowAnimator { get; init; }

    protected CanvasGroup? Group { get; init; }

    /// <summary>Seconds from the start of the show animation to <see cref="ON_SHOW_END"/>.</summary>
    protected float DelayedTime { get; init; } = 0.5f;

    public virtual void InitWindow(ManagersContexts managersContexts)
    {
        _taskScheduler = managersContexts.TaskManager.TaskScheduler;
        _mediator = CreateMediator();
        _mediator.Mediate(this, managersContexts);
    }

    public void IsVisibleButtonClose(bool value) => CloseButton?.Node.Active = value;

    public void ShowStart()
    {
        Cleanup();
        Node.Active = true;
        Node.BringToFront();
        if (!HasShowAnimation)
        {
            OnShowed();
            return;
        }

        // A button pressed while the window still grows would act before the window, or a lesson waiting for it, is ready.
        // One that already stands whole is tapped as the player sees it.
        _opening.Enabled = HoldsTapsWhileOpening && OpensVisibly;
        PlayShowAnimation();
        _showEnd = ExecuteTask(EndShowLater());
    }

    public void HideStart() => OnHided();

    public void OnShowed()
    {
        _opening.Enabled = false;
        ON_SHOW_END.Invoke();
    }

    public void OnHided()
    {
        // A window closed while opening never finishes showing: nobody may take it for shown.
        _showEnd?.Abort();
        _showEnd = null;
        _opening.Enabled = false;
        Node.Active = false;
        ON_HIDE_END.Invoke();
    }

    /// <summary>Runs a routine that ends at the latest when the window is shown again.</summary>
    public ITask ExecuteTask(IEnumerator routine)
    {
        var task = (_taskScheduler ?? throw NotInitialised()).Execute(routine);
        _tasks.Add(task);
        task.Complete += OnTaskComplete;
        return task;
    }

    public void Cleanup()
    {
        _tasks.ForEach(static task => task.Abort());
        _tasks.Clear();
    }

    protected abstract BaseWindowMediator CreateMediator();

    protected virtual void OnCloseButton() => CLOSE_BUTTON_CLICK.Invoke();

    protected virtual void PlayShowAnimation()
    {
        Group?.Alpha = 1;
        if (WindowAnimator?.Has(ShowAnimationName) == true)
            WindowAnimator.Play(ShowAnimationName);
    }

    protected override void OnDestroy()
    {
        Cleanup();
        _mediator?.UnMediate();
    }

    private IEnumerator EndShowLater()
    {
        yield return new TaskWait(DelayedTime);
        OnShowed();
    }

    private void OnTaskComplete(ITask task) => _tasks.Remove(task);

    private InvalidOperationException NotInitialised() => new($"{GetType().Name} is used before {nameof(InitWindow)}.");
}
