/*
 * Holds each root action from its start until the action's own Finish calls RemoveAction.
 */
namespace Zennora.Game.Framework.Actions;

public sealed class ActionManager : BaseManager, IActionRunner
{
    private readonly List<ActionBase> _actions = [];

    public IReadOnlyList<ActionBase> Actions => _actions;

    public void AddAction(ActionBase action)
    {
        // Listed before it runs, because an action that finishes inside Run removes itself there;
        // added afterwards, it would stay listed.
        _actions.Add(action);
        action.Run(this);
    }

    public void RemoveAction(ActionBase action) => _actions.Remove(action);

    /// <summary>Forgets the running actions; they are neither completed nor disposed.</summary>
    public override void Dispose() => _actions.Clear();
}
