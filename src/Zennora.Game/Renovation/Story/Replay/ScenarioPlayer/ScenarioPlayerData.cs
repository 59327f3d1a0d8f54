/*
 * Carries the scenarios to replay, with the day and quest ids that accompany each act.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

public record struct ScenarioPlayerData(List<Scenario> scenarios, int lastDayId, int lastQuestId);
