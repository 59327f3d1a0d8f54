namespace Zennora.Game.Renovation.Characters.Commands;

/// <summary>Makes a character's subsystems; their order is the order of the tasks in every command.</summary>
public interface ISubsystemFactory
{
    List<ICharacterSubsystem> GetSubsystems(CharacterGameObject character);
}
