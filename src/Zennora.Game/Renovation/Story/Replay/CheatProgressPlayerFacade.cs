namespace Zennora.Game.Renovation.Story.Replay;

/// <summary>Rebuilds the house and the story up to a day or a quest, for the cheats and the test driver.</summary>
public sealed class CheatProgressPlayerFacade
{
    public CheatProgressPlayerFacade(ManagersContexts managersContexts) { }

    public void PlayDay(int day) => Play(day, -1);

    public void Play(int day, int questId) { }
}
