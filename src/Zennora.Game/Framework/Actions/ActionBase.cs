namespace Zennora.Game.Framework.Actions;

/// <summary>
/// A step of an asynchronous flow. Its children run one after another once its own work has succeeded, and it reports
/// <see cref="COMPLETE"/> after the last of them. A failing child fails the whole chain above it.
/// </summary>
public class ActionBase : IDisposable
{
    /// <summary>True on success.</summary>
    public OneListener<bool> COMPLETE = new();

    private readonly OneListener _completeAllListener = new();
    private readonly List<ActionBase> _children = [];
    private bool _completed, _waiting;

    /// <param name="completeAllCallback">Called after <see cref="COMPLETE"/>, whatever the result.</param>
    public ActionBase(Action? completeAllCallback = null) => _completeAllListener.Add(completeAllCallback);

    /// <summary>It has been started.</summary>
    public bool IsDid { get; private set; }

    public bool IsSuccess { get; protected set; } = true;

    public bool IsComplete => _completed && !_waiting && NextChild == null;

    protected static ManagersContexts _managersContexts => Context.Managers;

    protected IActionRunner? _actionManager { get; private set; }

    private ActionBase? NextChild => _children.Find(static child => !child.IsComplete);

    private IActionRunner Runner => _actionManager ?? throw new InvalidOperationException($"{GetType().Name} was never started.");

    /// <summary>Starts the action without making it one of the runner's roots.</summary>
    public void Run(IActionRunner actionManager)
    {
        Init(actionManager);
        if (Do())
            Complete(true);
    }

    /// <summary>Marks the action as started, without doing its work.</summary>
    public void Init(IActionRunner actionManager) => (_actionManager, IsDid) = (actionManager, true);

    /// <summary>Ends the action's own work.</summary>
    public void Complete(bool result)
    {
        (_completed, IsSuccess) = (true, result);
        if (result && !IsComplete)
            TryStartChildren();
        else
            Finish(result);
    }

    /// <summary>Succeeds at once, whatever the children were doing.</summary>
    public void ForceComplete()
    {
        foreach (var child in DropChildren())
            child.Dispose();
        Complete(true);
    }

    /// <summary>
    /// Fails at once, with the chain it holds: the child that is running, and whatever runs inside that, is dropped and
    /// disposed first, so that nothing of the chain can complete later and carry it on. An action that is over stays over.
    /// </summary>
    public void Cancel()
    {
        if (IsComplete)
            return;

        DropRunning();
        Complete(false);
    }

    /// <summary>Puts a child at the end of the chain.</summary>
    public virtual void AddAction(ActionBase child)
    {
        if (IsComplete)
        {
            Log.Error(Channel.Log, "[ActionBase][AddAction] Не можна добавить під-екшн в екшн який вже виконався.");
            AddNewQueue(child);
            return;
        }

        _children.Add(child);
        child.COMPLETE += ChildCompleteHandler;
        TryStartChildren();
    }

    public void AddActions(params ReadOnlySpan<ActionBase> children)
    {
        foreach (var child in children)
            AddAction(child);
    }

    /// <summary>Starts an action as a root of its own, which this one does not wait for.</summary>
    public virtual void AddNewQueue(ActionBase child) => Runner.AddAction(child);

    /// <summary>Called after the completion notices, and on the children that <see cref="ForceComplete"/> drops.</summary>
    public virtual void Dispose() { }

    /// <summary>The action's own work. False means that it will call <see cref="Complete"/> later.</summary>
    protected virtual bool Do() => true;

    protected virtual void SuccessCompleteHandler() { }

    protected virtual void CancelCompleteHandler() { }

    private void TryStartChildren()
    {
        if (_waiting || !_completed || NextChild is not { } child)
            return;

        _waiting = true;
        if (child.IsDid)
            return;

        child.IsDid = true;
        child._actionManager = _actionManager;

        // The child's completion carries the chain on; inside Do it may even have ended the chain.
        if (child.Do() && !child._completed && _children.Contains(child))
            child.Complete(child.IsSuccess);
    }

    private void ChildCompleteHandler(bool result)
    {
        (_waiting, IsSuccess) = (false, result);
        if (result && !IsComplete)
        {
            TryStartChildren();
            return;
        }

        DropChildren();
        Finish(result);
        COMPLETE.RemoveAll();
        _completeAllListener.RemoveAll();
    }

    private void DropRunning()
    {
        foreach (var child in DropChildren())
        {
            if (!child.IsDid || child.IsComplete)
                continue;

            child.DropRunning();
            child.Dispose();
        }
    }

    // A dropped child may still be running; its completion must not finish this action a second time.
    private ActionBase[] DropChildren()
    {
        var dropped = _children.ToArray();
        foreach (var child in dropped)
            child.COMPLETE -= ChildCompleteHandler;
        _children.Clear();
        _waiting = false;
        return dropped;
    }

    private void Finish(bool result)
    {
        if (result)
            SuccessCompleteHandler();
        else
            CancelCompleteHandler();

        _actionManager?.RemoveAction(this);
        COMPLETE.Invoke(result);
        _completeAllListener.Invoke();
        Dispose();
    }
}
