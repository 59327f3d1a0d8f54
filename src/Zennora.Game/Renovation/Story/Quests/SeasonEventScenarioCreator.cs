using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.Camera;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.StoryActs;

namespace Zennora.Game.Renovation.Story.Quests;

/// <summary>
/// Shows a season reward's renovation in the event room as a short cutscene made in code: the screen's UI goes, the camera
/// glides to the piece, the piece takes the season's style, and after a pause the UI comes back.
/// </summary>
public sealed class SeasonEventScenarioCreator
{
    public const int ScenarioId = -111;

    private readonly OneListener _onScenarioComplete = new();
    private readonly SeasonEventScenario _scenarioData;

    public SeasonEventScenarioCreator(int roomId, int furnitureId, int renovationId)
    {
        var renovation = new RenovationActPackage
        {
            actType = RenovationActType.window, dataType = RenovationDataType.indexOnly, roomId = roomId, furnitureId = furnitureId,
            showId = renovationId, saveId = renovationId, forceChoose = true,
        };
        _scenarioData = new SeasonEventScenario(CameraPosition(furnitureId), 3, [renovation]);
    }

    public SeasonEventScenario Data => _scenarioData;

    /// <summary>Where the camera looks for each piece of the event room.</summary>
    public static Vector2 CameraPosition(int furnitureId) => furnitureId switch
    {
        1 => new(-17, -5),
        2 => new(-9, -8),
        3 => new(-13, -6),
        4 => new(-14, -5),
        5 => new(-14, -6),
        6 or 7 => new(-8.5f, -4),
        8 => new(-6, -2),
        9 => new(-4.5f, -1),
        _ => new(-14, 0),
    };

    /// <summary>Nothing is called back when no house is there to play it.</summary>
    public void Start(Action callback)
    {
        _onScenarioComplete.Add(callback);
        var scenario = CreateScenario();
        scenario.OnScenarioDone.Add(_onScenarioComplete.Invoke);
        GameModeDirector.InvokeScenarios.Invoke([scenario]);
    }

    public Scenario CreateScenario()
    {
        List<ScenarioAct> acts =
        [
            Act(ScenarioActor.UI, new UIDataPackage { actType = UIDataPackage.UIActType.hideAll }),
            Act(ScenarioActor.camera, new CameraDataPackage
            {
                cameraActType = CameraActType.moveToPosition, position = _scenarioData.CameraPosition, duration = _scenarioData.CameraMoveDuration,
            }),
            .. _scenarioData.renovationActs.Select(static package => Act(ScenarioActor.renovation, package)),
            Act(ScenarioActor.timer, new TimerActPackage { delayTime = 1.5f }),
            Act(ScenarioActor.UI, new UIDataPackage { actType = UIDataPackage.UIActType.show }),
        ];
        return new Scenario(acts) { gameMode = GameMode.cutscene, scenarioId = ScenarioId, dayId = 0 };
    }

    private static ScenarioAct Act(ScenarioActor actor, IActData data) => new(actor, data) { waitForPrevious = true, waitForCompletion = true };

    public readonly record struct SeasonEventScenario(Vector2 CameraPosition, float CameraMoveDuration, RenovationActPackage[] renovationActs);
}
