using Zennora.Game.Match3.Model;

namespace Zennora.Game.Match3.Engine.Hosting;

/// <summary>Runs the puzzle's action trees, which end with the level.</summary>
public class ActionSevices : BaseService, IActionRunner
{
    protected readonly List<ActionBase> _actions = [];

    public void AddAction(ActionBase action)
    {
        _actions.Add(action);
        action.Run(this);
    }

    public void RemoveAction(ActionBase action) => _actions.Remove(action);

    /// <summary>Forgets the running actions; they are neither completed nor disposed.</summary>
    public override void Dispose() => _actions.Clear();
}

public sealed class ExtendedActionSevices : ActionSevices
{
    public IReadOnlyList<ActionBase> Actions => _actions;
}
