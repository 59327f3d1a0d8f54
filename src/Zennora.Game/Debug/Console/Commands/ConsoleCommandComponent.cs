namespace Zennora.Game.Debug.Console.Commands;

/// <summary>An entry of a command menu: shows a command's name and, when chosen, fills the form it belongs to.</summary>
public sealed class ConsoleCommandComponent : Component
{
    public Label? text;
    public ConsoleCommandWindow? _commandWindow;

    private CommandSummary? _commandSummary;

    public CommandSummary? CommandSymmary
    {
        get => _commandSummary;
        set
        {
            _commandSummary = value;
            if (text != null && value != null)
                text.Text = value.name;
        }
    }

    public void Show()
    {
        if (_commandWindow != null && _commandSummary != null)
            _commandWindow.CommandSummary = _commandSummary;
    }
}
