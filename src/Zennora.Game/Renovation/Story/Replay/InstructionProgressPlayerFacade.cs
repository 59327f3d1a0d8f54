namespace Zennora.Game.Renovation.Story.Replay;

/// <summary>Rebuilds the house and the story up to a quest, for the server's instructions and for migrated profiles.</summary>
public sealed class InstructionProgressPlayerFacade
{
    /// <param name="questId">Below 1 for the start of the day.</param>
    public void Play(int day, int questId) { }
}
