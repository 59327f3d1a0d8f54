/*
 * Turns a tap on furniture into a scenario for Oliver and restarts his idle countdown when it
 * ends. _lastFurniture marks a repeated tap and outlasts the scenario, so a later tap on the same
 * piece still tries ShowTooltip first, until Reset or a character tap clears it.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>A tap on a piece of furniture: Oliver plays a scenario made for that piece in its present state.</summary>
public sealed class InputFurnitureHelper(IdleScenariosController idleScenarios, CharacterScenariosFactory scenariosFactory,
    CharactersHandler charactersHandler) : AbstractInputScenarioHelper(idleScenarios, scenariosFactory, charactersHandler)
{
    private Furniture? _lastFurniture;

    public void OnFurnitureClicked(Furniture furniture)
    {
        if (furniture == _lastFurniture && ShowTooltip())
            return;

        var data = furniture.GetObjectData();
        if (_charactersHandler.GetCharacter(CharacterId.Oliver) is not { } oliver
            || !_scenariosFactory.TryGetFurnitureScenario(furniture, oliver, out var scenario))
        {
            Log.Info(Channel.Renovation, $"[ATTENTION] Could not build scenario for furniture: room {data.roomId} id {data.id}");
            return;
        }

        _fastClick.ResetWatch();
        // Remembered only once a scenario exists, so after a failed attempt another tap on the
        // piece tries to build again.
        _lastFurniture = furniture;
        oliver.ResetCharacter(GameMode.free);
        scenario.OnScenarioDone.Add(OnScenarioDone);
        GameModeDirector.InvokeScenarios.Invoke([scenario]);
    }

    /// <summary>A character tap in between makes the next tap on the same piece a fresh one.</summary>
    public void OnCharacterClicked() => Reset();

    /// <summary>
    /// Moves Oliver's remembered room to that of the furniture. IdleTemplatesSorter reads lastRoom,
    /// so after a piece in room 3 his next idle is drawn from the templates of room 3.
    /// </summary>
    public void SetCharacterMemory(Furniture furniture)
    {
        if (_charactersHandler.GetCharacter(CharacterId.Oliver) is { } oliver)
            oliver.GetModel().GetMemory().lastRoom = furniture.GetObjectData().roomId;
    }

    public override void Reset()
    {
        _fastClick.ResetWatch();
        _lastFurniture = null;
    }

    private void OnScenarioDone()
    {
        if (_idleScenarios.GetIdleTimer(CharacterId.Oliver) is not { } timer)
            return;

        timer.ResetIdleTimer();
        timer.StartIdleTimer();
    }
}
