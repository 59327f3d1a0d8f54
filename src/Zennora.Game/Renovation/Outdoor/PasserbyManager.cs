/*
 * Runs one routine that waits a random time, asks the creator for a walker on one of the two ways,
 * and repeats. A scenario outside free play stops the routine and removes the walkers; its done or
 * stopped event starts it again through OnScenarioDone, which OnStart also uses for the first
 * start. The isCreating flag and the routine handle change together.
 */
using System.Collections;
using Zennora.Game.Content.Device;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Outdoor;

/// <summary>
/// Sends passers-by along the street at random intervals, either way. A story scenario clears the street until it ends; weak
/// phones have none at all.
/// </summary>
public sealed class PasserbyManager : Component
{
    /// <summary>
    /// In seconds. A straight crossing of OutdoorScene's street is about 51 units, some 23 seconds
    /// at the creator's default speed of 2.2, so several walkers can be out at once.
    /// </summary>
    public float minTimeBetweenSpawning = 6, maxTimeBetweenSpawning = 14;
    public List<WaypointNode> rightLeftNodeList = [], leftRightNodeList = [];
    public PasserbyCreator? _creator;

    private Routine? _spawnCoroutine;
    private Scenario? _currentScenario;
    private bool isCreating;

    public bool IsCreating => isCreating;

    public void OnNewScenario(Scenario scenario)
    {
        _currentScenario = scenario;
        if (scenario.gameMode == GameMode.free || _creator == null)
            return;

        StopSpawning();
        _creator.DestroyAllPasserby();
        scenario.OnScenarioDone.Add(OnScenarioDone);
        scenario.OnScenarioStopped.Add(OnScenarioDone);
    }

    public void OnScenarioDone()
    {
        // A scenario can end when the street is destroyed or inactive, and then no routine is
        // started.
        if (!IsAlive || !Node.ActiveInHierarchy)
            return;

        isCreating = true;
        // Stopping the old routine first keeps a repeated call from leaving two running.
        _spawnCoroutine?.Stop();
        _spawnCoroutine = StartRoutine(Spawn());
    }

    protected override void OnStart()
    {
        if (DeviceUtils.IsWeakDevice)
            return;

        // A parent that was set beforehand is kept.
        _creator?._passerbyParent ??= Node;
        OnScenarioDone();
        GameModeHelper.OnNewScenario.Add(OnNewScenario);
    }

    protected override void OnDestroy()
    {
        StopSpawning();
        GameModeHelper.OnNewScenario.Remove(OnNewScenario);
        _currentScenario?.OnScenarioDone.Remove(OnScenarioDone);
        _currentScenario?.OnScenarioStopped.Remove(OnScenarioDone);
    }

    private void StopSpawning()
    {
        isCreating = false;
        _spawnCoroutine?.Stop();
        _spawnCoroutine = null;
    }

    private IEnumerator Spawn()
    {
        while (isCreating)
        {
            var wait = Chance.Decoration.Range(minTimeBetweenSpawning, maxTimeBetweenSpawning);
            var leftToRight = Chance.Decoration.Range(0, 2) == 0;
            yield return Wait.Seconds(wait);
            // The state may have changed during the wait, so it is checked again before a walker
            // is made.
            if (!isCreating || _creator == null)
                yield break;

            yield return _creator.Create(leftToRight ? leftRightNodeList : rightLeftNodeList);
        }
    }
}
