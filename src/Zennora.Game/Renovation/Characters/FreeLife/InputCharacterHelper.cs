/*
 * Turns a tap on a character other than Oliver into a scenario and hands it to GameModeDirector.
 * _lastCharacter ties the steps together: a tap sets it, the next tap compares against it, and the
 * scenario's end, a furniture tap or Reset clears it. When the scenario ends, the idle countdowns
 * of both participants start afresh.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>A tap on a character: Oliver plays a scenario made for that character, and both idle again when it ends.</summary>
public sealed class InputCharacterHelper(IdleScenariosController idleScenarios, CharacterScenariosFactory scenariosFactory,
    CharactersHandler charactersHandler) : AbstractInputScenarioHelper(idleScenarios, scenariosFactory, charactersHandler)
{
    private CharacterModel? _lastCharacter;

    public CharacterModel? LastCharacter => _lastCharacter;

    public void OnCharacterClicked(CharacterModel clickedCharacteModel)
    {
        SoundController.PlaySound(SoundsUIName.Tap_character);
        if (clickedCharacteModel.GetId() == CharacterId.Oliver)
            return;

        // ShowTooltip runs only on a repeated tap; if it returns false, the tap goes on to build
        // another scenario.
        if (clickedCharacteModel.Equals(_lastCharacter) && ShowTooltip())
            return;

        _lastCharacter = clickedCharacteModel;
        if (_charactersHandler.GetCharacter(clickedCharacteModel.GetId()) is not { } tapped)
            return;

        var scenario = _scenariosFactory.GetCharacterScenario(tapped);
        if (scenario.acts.Count == 0)
            return;

        // Both countdowns are cancelled before the scenario starts, or one running out midway
        // would start an idle over it.
        foreach (var id in new[] { tapped.GetModel().GetId(), CharacterId.Oliver })
        {
            _idleScenarios.GetIdleTimer(id)?.ResetIdleTimer();
            _charactersHandler.GetCharacter(id)?.ResetCharacter(GameMode.free);
        }

        _fastClick.ResetWatch();
        scenario.OnScenarioDone.Add(OnScenarioDone);
        GameModeDirector.InvokeScenarios.Invoke([scenario]);
    }

    /// <summary>A furniture tap after a character tap sends that character straight into a new idle scenario.</summary>
    public void OnFurnitureClicked()
    {
        if (_lastCharacter == null)
            return;

        _idleScenarios.DoIdle(_lastCharacter.GetId());
        _lastCharacter = null;
    }

    public override void Reset()
    {
        _fastClick.ResetWatch();
        _lastCharacter = null;
    }

    private void OnScenarioDone()
    {
        // A furniture tap or Reset may have cleared the field while the scenario played; then only
        // Oliver's countdown restarts.
        if (_lastCharacter != null)
        {
            RestartTimer(_lastCharacter.GetId());
            _lastCharacter = null;
        }

        RestartTimer(CharacterId.Oliver);
    }

    private void RestartTimer(CharacterId id)
    {
        if (_idleScenarios.GetIdleTimer(id) is not { } timer)
            return;

        timer.ResetIdleTimer();
        timer.StartIdleTimer();
    }
}
