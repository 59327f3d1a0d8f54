using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Commands;

/// <summary>Carries out one kind of a character's actions: moving, animating or turning.</summary>
public interface ICharacterSubsystem
{
    void Stop();

    CharacterCommandTask GetReset(GameMode gameMode);

    /// <summary>Null when the subsystem has nothing to do.</summary>
    CharacterCommandTask? GetTask();

    CharacterActionType GetActionType();

    /// <summary>Takes this subsystem's action from the package; without one it keeps the previous.</summary>
    void InitializeData(CharacterActionsPackage actionsData);
}
