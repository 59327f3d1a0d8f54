/*
 * Owns the two tap helpers and keeps their memories of the last tap consistent. A tap first goes
 * to the helper of the other kind, which forgets its own last target, and then to the helper that
 * builds the scenario.
 */
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>Routes taps on characters and furniture to Oliver's tap scenarios; each helper hears of the other's taps first.</summary>
public sealed class InputScenariosController(CharacterScenariosFactory scenariosFactory, IdleScenariosController idleScenarios,
    CharactersHandler charactersHandler)
{
    private readonly InputFurnitureHelper _inputFurnitureScenarios = new(idleScenarios, scenariosFactory, charactersHandler);
    private readonly InputCharacterHelper _inputCharacterScenarios = new(idleScenarios, scenariosFactory, charactersHandler);

    public InputCharacterHelper Characters => _inputCharacterScenarios;

    public InputFurnitureHelper Furniture => _inputFurnitureScenarios;

    public void OnFurnitureClicked(Furniture furniture)
    {
        // Must come first: it sends the last tapped character into an idle before Oliver's
        // furniture scenario is started.
        _inputCharacterScenarios.OnFurnitureClicked();
        _inputFurnitureScenarios.OnFurnitureClicked(furniture);
    }

    public void OnCharacterClicked(CharacterModel character)
    {
        _inputFurnitureScenarios.OnCharacterClicked();
        _inputCharacterScenarios.OnCharacterClicked(character);
    }

    public void OnNewScenario(Scenario scenario)
    {
        // Scenarios of other modes, free ones included, leave the helpers' memory alone, so
        // repeated taps are still recognised.
        if (scenario.gameMode is not (GameMode.cutscene or GameMode.tutorial))
            return;

        _inputFurnitureScenarios.Reset();
        _inputCharacterScenarios.Reset();
    }
}
