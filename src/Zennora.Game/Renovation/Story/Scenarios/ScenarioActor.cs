namespace Zennora.Game.Renovation.Story.Scenarios;

/// <summary>Who carries an act out. Scenario files store the values.</summary>
public enum ScenarioActor
{
    camera, character, dialogue, tooltip, quest, renovation, window, gameValues, room, starsLoss, hoOpen, questPanel, UI,
    blackWindow, timer, buildingWalls, diaryNote, dossier, blackout, characterMemory, tutorial, eventValues, eventProgress,
    car, gameMode, analytics,
}
