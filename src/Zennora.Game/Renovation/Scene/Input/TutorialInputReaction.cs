namespace Zennora.Game.Renovation.Scene.Input;

/// <summary>What a lesson lets through, by the kind of thing tapped; characters are never let through.</summary>
public sealed class TutorialInputReaction(Func<int> stepIndex)
{
    private readonly Dictionary<ClickableType, ITutorialInput> _tutorialInputReactors = new()
    {
        [ClickableType.furniture] = new TutorialInputFurniture(stepIndex),
    };

    public bool React(IClickable chosenObject, InputType inputType) =>
        _tutorialInputReactors.TryGetValue(chosenObject.GetClickableType(), out var reactor) && reactor.React(chosenObject, inputType);
}
