namespace Zennora.Game.Debug.Console.Commands;

/// <summary>The form of one command: its name and use, a line for each parameter, and a button that sends it filled in.</summary>
public sealed class ConsoleCommandWindow : Component
{
    public Node? _container;
    public Func<IOnNode, CommandParametrComponent>? _instantiateObject;
    public Label? _command, _description;

    private CommandSummary? _commandSummary;

    public CommandSummary? CommandSummary
    {
        get => _commandSummary;
        set
        {
            _commandSummary = value;
            _command?.Text = "Command: " + value?.name;
            _description?.Text = "Description: " + value?.description;
            Clear();
            if (value != null)
                Set(value);
        }
    }

    /// <summary>The shown parameter lines, in their order.</summary>
    public IEnumerable<CommandParametrComponent> Parametrs =>
        _container?.Children.Where(child => child.Active).Select(child => child.Get<CommandParametrComponent>()).OfType<CommandParametrComponent>() ?? [];

    /// <summary>"/name" and the typed values, one blank before each; an empty value still takes its blank.</summary>
    public string Line => CommandSummary.Line(_commandSummary?.name ?? "", Parametrs.Select(parametr => parametr.Value));

    public void Clear()
    {
        foreach (var child in _container?.Children.Where(child => child.Active).ToList() ?? [])
            child.DestroyNow();
    }

    public void Set(CommandSummary record)
    {
        if (_instantiateObject == null || _container == null)
            return;

        foreach (var parameter in record.paramsData)
        {
            var line = _instantiateObject(_container);
            line.Node.Name = parameter.name;
            line.AdminParamData = parameter;
            line.Node.Active = true;
        }
    }

    /// <summary>Passes the filled-in line on; unlike the typed command line, it is not kept in the console's log.</summary>
    public void Send()
    {
        if (_commandSummary != null)
            ConsoleCore.Send(Line);
    }

    /// <summary>The form's template: a card with the name and use at the top, its parameter lines, and Send.</summary>
    public static ConsoleCommandWindow Build(IOnNode parent)
    {
        var card = parent.AddCard("Command");
        card.Node.Add(new SizeFitter { FitsHeight = true });
        card.Node.Add(new ColumnLayout { Spacing = 6, Padding = new Insets(36, 24, 36, 24), StretchesChildren = true });
        var form = card.Node.Add(new ConsoleCommandWindow { _instantiateObject = CommandParametrComponent.Build });
        var head = card.AddNode("Head").Sized(1000, 100);
        form._command = head.AddText("Name", 44).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(0, 0, 340, 0));
        head.AddButton("Send", Tone.Go, "CONSOLE_SEND").Pin(Anchor.Right, 0, 0).Sized(300, 100).Clicked.Add(form.Send);
        form._description = card.AddText("Description", 34).Literal().Aligned(TextAlign.TopLeft).Sized(1000, 50);
        form._description.Wraps = true;
        form._description.Node.Add(new SizeFitter { FitsHeight = true });
        var container = card.AddNode("Parametrs");
        container.Add(new ColumnLayout { Spacing = 6, StretchesChildren = true });
        container.Add(new SizeFitter { FitsHeight = true });
        form._container = container;
        return form;
    }
}
