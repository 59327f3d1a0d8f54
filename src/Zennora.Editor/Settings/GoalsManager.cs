/*
 * Reads and edits the goals of the level that DataManager currently holds, fetching the list on
 * each call instead of keeping it. Initialize must run first, as it supplies the DataManager.
 */
using Zennora.Editor.Levels;
using Zennora.Editor.Managers;

namespace Zennora.Editor.Settings;

/// <summary>The level's goals, by element name. A goal set to 0 keeps its entry.</summary>
public sealed class GoalsManager : BaseManager
{
    private DataManager _dataManager = null!;

    public OneListener<string, int> GOAL_CHANGED { get; } = new();

    public override void Initialize()
    {
        base.Initialize();
        _dataManager = _managerContext.DataManager;
    }

    public List<LevelData.GoalData>? GetGoalsList() => _dataManager.IsLevelOkay ? _dataManager.CurrentLevel!.goalsList : null;

    /// <summary>
    /// Returns 0 both for a missing goal and when no level is usable.
    /// </summary>
    public int GetGoalCount(string itemName) => GetGoalsList()?.FirstOrDefault(goal => goal.itemName == itemName)?.count ?? 0;

    public void SetGoal(string itemName, int count)
    {
        if (GetGoalsList() is not { } goals)
            return;
        var goal = goals.FirstOrDefault(goal => goal.itemName == itemName);
        // Without an entry the left side is null and never equals count, so even 0 adds an entry
        // and raises the event.
        if (goal?.count == count)
            return;
        if (goal != null)
            goal.count = count;
        else
            goals.Add(new LevelData.GoalData(itemName, count));
        GOAL_CHANGED.Invoke(itemName, count);
    }

    public override void Dispose() { }
}
