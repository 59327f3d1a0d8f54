/*
 * Bundles one act with a day id, a quest id and the PlayableData to fill, which is shared, not
 * copied.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

public sealed class ActPlayingData(ScenarioAct act, int lastDayId, int lastQuestId, PlayableData dataToFill)
{
    public ScenarioAct act = act;
    public int lastDayId = lastDayId, lastQuestId = lastQuestId;
    public PlayableData dataToFill = dataToFill;
}
