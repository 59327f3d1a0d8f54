namespace Zennora.Game.Debug.Console.Commands;

/// <summary>The list of command forms: the commands that a tester of the chosen access level may send.</summary>
public sealed class ConsoleCommandsComponent : Component
{
    public Func<IOnNode, ConsoleCommandWindow>? _instantiateObject;
    public CommandSummary[] commands = [];

    /// <summary>The forms shown now, in the order of <see cref="commands"/>.</summary>
    public IEnumerable<ConsoleCommandWindow> Forms =>
        Node.Children.Where(child => child.Active).Select(child => child.Get<ConsoleCommandWindow>()).OfType<ConsoleCommandWindow>();

    public void OnChangeAccessLevel(int level)
    {
        foreach (var child in Node.Children.Where(child => child.Active).ToList())
            child.DestroyNow();
        if (_instantiateObject == null)
            return;

        foreach (var command in commands.Where(command => command.acccessLevel <= level))
        {
            var form = _instantiateObject(Node);
            form.Node.Name = command.name;
            form.CommandSummary = command;
            form.Node.Active = true;
        }
    }
}
