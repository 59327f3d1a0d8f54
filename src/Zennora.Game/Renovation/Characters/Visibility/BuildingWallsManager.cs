/*
 * Plays the wall acts of story scenarios. From OnStart on it hears of each new scenario and
 * listens to the acts of those that are not free; an act for the walls goes through Make to
 * SetVisibility, which fades the group's sprites. Each way through ends in EndAct, which tells the
 * scenario that the act is done.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Visibility;

/// <summary>Fades groups of walls in or out when a story act asks, and reports the act when the fade is over.</summary>
public sealed class BuildingWallsManager : Component
{
    public List<BuildingWallsGroup> wallGroup = [];
    public float colorTweenTime = 0.5f;
    private Scenario? _currentScenario;

    public void SetNewScenario(Scenario scenario)
    {
        // A free scenario leaves the current one in place, so its acts are still answered.
        if (scenario.gameMode == GameMode.free)
            return;

        _currentScenario = scenario;
        scenario.OnNextAct.Add(OnNextAct);
    }

    public void OnNextAct(int actIndex)
    {
        if (_currentScenario?.acts is { } acts && actIndex >= 0 && actIndex < acts.Count && acts[actIndex]?.actor == ScenarioActor.buildingWalls)
            Make(actIndex);
    }

    /// <summary>
    /// Relies on the checks in OnNextAct: a scenario must be set and the index must lie within its
    /// acts.
    /// </summary>
    public void Make(int actIndex)
    {
        if (_currentScenario!.acts[actIndex].actData is not BuildingWallsDataPackage package)
        {
            Log.Error("[BuildingWallsManager] Wrong package type!");
            // Reported as done although nothing fades, so that the scenario is not left waiting
            // for this act.
            EndAct(actIndex);
            return;
        }

        SetVisibility(package.wallId, package.needEnable, actIndex);
    }

    /// <summary>A group that is missing, or has no pictures, is logged and its act done at once, so that the scenario goes on.</summary>
    public void SetVisibility(int groupId, bool wallsCondition, int actIndex)
    {
        var group = wallGroup.Find(candidate => candidate.id == groupId);
        var sprites = group?.sprites.Where(static sprite => sprite is { IsAlive: true }).ToList() ?? [];
        if (sprites.Count == 0)
        {
            Log.Error($"[BuildingWallsManager] No walls in group {groupId}");
            EndAct(actIndex);
            return;
        }

        var alpha = wallsCondition ? 1f : 0f;
        var sequence = Tween.Sequence().OwnedBy(this);
        foreach (var sprite in sprites)
        {
            // Joined tweens run side by side, so the fade takes colorTweenTime however many
            // sprites there are.
            sequence.Join(sprite.TweenColor(Color.White.WithAlpha(alpha), colorTweenTime));
        }

        sequence.OnComplete(() => EndAct(actIndex));
    }

    public void EndAct(int actIndex)
    {
        if (_currentScenario is { } scenario && scenario.OnActDone.Count > 0)
            scenario.OnActDone.Invoke(actIndex);
    }

    protected override void OnStart() => GameModeHelper.OnNewScenario.Add(SetNewScenario);

    /// <summary>
    /// Without the removal GameModeHelper would go on calling a destroyed manager.
    /// </summary>
    protected override void OnDestroy()
    {
        GameModeHelper.OnNewScenario.Remove(SetNewScenario);
        Tween.KillAll(this);
    }
}
