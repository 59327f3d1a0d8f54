using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>The act that the dialogue window shows. It refers to the scenario's own package.</summary>
public sealed class DialogueWindowData(DialogueDataPackage? dialogueDataPackage, Scenario? scenario, int actIndex) : WindowData
{
    private readonly Scenario? _scenario = scenario;
    private readonly int _actIndex = actIndex;
    private readonly DialogueDataPackage? _dialogueDataPackage = dialogueDataPackage;

    public DialogueDataPackage? DataPackage => _dialogueDataPackage;

    public Scenario? GetScenario() => _scenario;

    public int GetActIndex() => _actIndex;

    public DialogueDataPackage? GetDataPackage() => _dialogueDataPackage;
}
