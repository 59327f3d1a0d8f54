namespace Zennora.Game.Debug.Console.Commands;

/// <summary>One parameter line of a command form: its name, what it is for, and the field its value is typed in.</summary>
public sealed class CommandParametrComponent : Component
{
    public Label? param, description;
    public InputField? value;

    private ParametrSummary? _adminParamData;

    public ParametrSummary? AdminParamData
    {
        get => _adminParamData;
        set
        {
            _adminParamData = value;
            param?.Text = value?.name ?? "";
            description?.Text = value?.description ?? "";
        }
    }

    public string Value => value?.Text ?? "";

    /// <summary>The line's template: the name and its use on the left, the value's field on the right.</summary>
    public static CommandParametrComponent Build(IOnNode parent)
    {
        var line = parent.AddNode("Parametr").Sized(1000, 96);
        var component = line.Add(new CommandParametrComponent());
        component.param = line.AddText("Param", 40).Literal().OneLine().Aligned(TextAlign.Left).Pin(Anchor.Left, 0, 0).Sized(260, 90);
        component.description = line.AddText("Description", 34).Literal().OneLine().Aligned(TextAlign.Left)
            .Pin(Anchor.Left, 270, 0).Sized(560, 90);
        component.value = line.AddField("Value").Pin(Anchor.Right, 0, 0).Sized(420, 92);
        return component;
    }
}
