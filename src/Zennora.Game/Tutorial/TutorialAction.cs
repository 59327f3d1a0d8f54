namespace Zennora.Game.Tutorial;

/// <summary>
/// A lesson, or one act of it. A lesson's <see cref="ActionBase.Do"/> only adds its acts, which then run one after
/// another; the lesson succeeds after the last of them and fails with the first that fails.
/// </summary>
public abstract class TutorialAction : ActionBase
{
    private readonly Queue<ActionBase> _actions = new();
    private readonly List<ActionBase> _newActions = [];

    /// <summary>False when a level lesson cannot run now; the manager then skips it.</summary>
    public virtual bool IsAvailable => true;

    protected static TutorialManager _tutorialManager => _managersContexts.TutorialManager;

    protected static UILinkStorageManager _uiLinkStorageManager => _managersContexts.UILinkStorageManager;

    protected static ITimer _timer => _managersContexts.GlobalTimersManagers.TimerManager;

    public override void AddAction(ActionBase child)
    {
        base.AddAction(child);
        if (child is not TutorialAction)
            Log.Warning(Channel.Tutorial, "Try to add not tutorial action " + child);
        _actions.Enqueue(child);
    }

    /// <inheritdoc cref="ActionBase.AddNewQueue"/>
    public override void AddNewQueue(ActionBase action)
    {
        base.AddNewQueue(action);
        _newActions.Add(action);
    }

    /// <summary>Tutorial acts dispose of themselves when they end; the others, and the side chains, go with the lesson.</summary>
    public override void Dispose()
    {
        base.Dispose();
        foreach (var action in _actions.Where(static action => !action.IsComplete && action is not TutorialAction))
            action.Dispose();
        foreach (var action in _newActions)
            action.Dispose();
        _actions.Clear();
        _newActions.Clear();
    }

    public override string ToString() => GetType().Name;

    protected override void SuccessCompleteHandler()
    {
        base.SuccessCompleteHandler();
        Log.Info(Channel.Tutorial, "Success " + ToString());
    }

    protected override void CancelCompleteHandler()
    {
        base.CancelCompleteHandler();
        Log.Info(Channel.Tutorial, "Fault " + ToString());
    }
}
