namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>One of the three faces of a task card; it listens to its handler only while it is shown.</summary>
public abstract class DailyTaskStateView(Node node)
{
    protected DailyTaskHandler? _taskHandler;
    protected ManagersContexts? _managers;

    public Node Node => node;

    public bool IsActive => _taskHandler != null;

    public void Init()
    {
        node.Active = false;
        OnInit();
    }

    public void Activate(DailyTaskHandler handler, ManagersContexts managers)
    {
        (_taskHandler, _managers) = (handler, managers);
        OnActivate();
        node.Active = true;
    }

    public void Deactivate()
    {
        OnDeactivate();
        _taskHandler = null;
        node.Active = false;
    }

    protected virtual void OnInit() { }

    protected abstract void OnActivate();

    protected abstract void OnDeactivate();
}
