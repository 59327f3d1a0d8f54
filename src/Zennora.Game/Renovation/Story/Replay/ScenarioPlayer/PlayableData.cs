namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

/// <summary>What a replay did, for the data players after it.</summary>
public sealed class PlayableData
{
    public int lastDayId, lastQuestId, totalScenariosPlayed;
    public List<int> mainRoomOpenedHOs = [];
}
