/*
 * Routes one kind of input on a clickable to one of two callbacks, by its type and the data behind
 * it. EnvironmentManager keeps one of these each for clicks, holds and cancelled holds, and tells
 * each about new scenarios, from which it takes the game mode. In tutorial mode the input must
 * first pass TutorialInputReaction.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Input;

/// <summary>Hands one kind of input on a thing to the furniture's or the character's callback, filtered during lessons.</summary>
public sealed class EnvironmentInputReaction(Action<Furniture> furniture, Action<CharacterModel> character, InputType inputType,
    Func<int>? tutorialStep = null)
{
    private readonly Action<Furniture> _furnitureReaction = furniture;
    private readonly Action<CharacterModel> _characterReaction = character;
    /// <summary>
    /// Without a step source the step is int.MinValue, which never equals the furniture lesson's
    /// -6, so nothing passes in tutorial mode.
    /// </summary>
    private readonly TutorialInputReaction _tutorialReaction = new(tutorialStep ?? EnvironmentManager.NoLessonStep);
    private readonly InputType _inputType = inputType;
    private GameMode _gameMode;

    public void React(IClickable chosenObject)
    {
        if (_gameMode == GameMode.tutorial && !_tutorialReaction.React(chosenObject, _inputType))
            return;

        switch (chosenObject.GetClickableType())
        {
            // Type and data must agree: a character whose data is null or no CharacterModel
            // matches no case, and the input is dropped silently.
            case ClickableType.character when chosenObject.GetObjectData() is CharacterModel model:
                _characterReaction(model);
                break;
            case ClickableType.furniture when chosenObject.GetObjectData() is Furniture piece:
                _furnitureReaction(piece);
                break;
        }
    }

    public void OnNewScenario(Scenario scenario) => _gameMode = scenario.gameMode;
}
