namespace Zennora.Game.Renovation.Characters.Commands;

/// <summary>Tasks that start together; the command is over when those it waits for are.</summary>
public sealed class CharacterCommand
{
    public List<CharacterCommandTask> tasks = [];

    /// <summary>A command without waiting tasks is complete from the start.</summary>
    public bool IsComplete() => tasks.TrueForAll(static task => !task.waitForComplete || task.isComplete);
}
