/*
 * Edits the colour groups of the level that DataManager currently holds, and raises an event after
 * each change so that listeners see the new state. Groups are found by number, not by list
 * position. Initialize must run before the other methods; without a usable level they change
 * nothing and return null or false.
 */
using Zennora.Editor.Levels;
using Zennora.Editor.Managers;

namespace Zennora.Editor.Settings;

/// <summary>The level's colour groups: each a number and six colour flags. Numbers stay unique.</summary>
public sealed class GroupsManager : BaseManager
{
    public const int ColorCount = 6;

    private DataManager _dataManager = null!;

    public OneListener<int> GROUP_ADDED { get; } = new();

    public OneListener<int> GROUP_REMOVED { get; } = new();

    public OneListener<int, bool[]> GROUP_COLOR_CHANGED { get; } = new();

    public OneListener<int, int> GROUP_NUMBER_CHANGED { get; } = new();

    public override void Initialize()
    {
        base.Initialize();
        _dataManager = _managerContext.DataManager;
    }

    public List<LevelData.GroupData>? GetGroupsList() => _dataManager.IsLevelOkay ? _dataManager.CurrentLevel!.groupsList : null;

    public void AddGroup(LevelData.GroupData groupData)
    {
        if (GetGroupsList() is not { } groups || groups.Contains(groupData))
            return;
        groups.Add(groupData);
        GROUP_ADDED.Invoke(groupData.number);
    }

    /// <summary>
    /// Checks the number first, then leaves adding and announcing to the other overload. The new
    /// group starts with all six flags false.
    /// </summary>
    public void AddGroup(int number)
    {
        if (GetGroupsList() is not { } groups || groups.Any(group => group.number == number))
            return;
        AddGroup(new LevelData.GroupData(number, new bool[ColorCount]));
    }

    /// <summary>
    /// Last means last in the list, not the highest number: with groups 1, 5, 3 it removes 3.
    /// </summary>
    public void RemoveLastGroup()
    {
        if (GetGroupsList() is not { Count: > 0 } groups)
            return;
        var last = groups[^1];
        groups.RemoveAt(groups.Count - 1);
        GROUP_REMOVED.Invoke(last.number);
    }

    public void SetGroupColor(int groupNumber, int colorIndex, bool value)
    {
        if (GetGroupsList() is not { } groups)
            return;
        if (groups.FirstOrDefault(group => group.number == groupNumber) is not { } found)
        {
            EngineLog.Error($"Group with number {groupNumber} doesn't exist!");
            return;
        }

        // An index outside the group's own array, or a flag that already has this value, is
        // ignored without an error or event.
        if (colorIndex < 0 || colorIndex >= found.colors.Length || found.colors[colorIndex] == value)
            return;
        found.colors[colorIndex] = value;
        GROUP_COLOR_CHANGED.Invoke(groupNumber, found.colors);
    }

    /// <summary>
    /// Hands out the same array that SetGroupColor writes to, so a caller that changes it directly
    /// raises no event.
    /// </summary>
    public bool[]? GetGroupColors(int groupNumber)
    {
        if (GetGroupsList() is not { } groups)
            return null;
        if (groups.FirstOrDefault(group => group.number == groupNumber) is { } found)
            return found.colors;
        EngineLog.Error($"Group with number {groupNumber} doesn't exist!");
        return null;
    }

    /// <summary>
    /// Returns null for an unknown number without logging, unlike GetGroupColors.
    /// </summary>
    public LevelData.GroupData? GetGroupData(int groupNumber) => GetGroupsList()?.FirstOrDefault(group => group.number == groupNumber);

    /// <summary>
    /// Returns true only if the number changed. With groups 1 and 2, changing 1 to 3 succeeds,
    /// while 1 to 2 logs an error and 1 to 1 quietly returns false.
    /// </summary>
    public bool ChangeGroupNumber(int oldNumber, int newNumber)
    {
        if (oldNumber == newNumber || GetGroupsList() is not { } groups)
            return false;
        if (groups.FirstOrDefault(group => group.number == oldNumber) is not { } found)
        {
            EngineLog.Error($"Group with number {oldNumber} doesn't exist!");
            return false;
        }

        if (groups.Any(group => group.number == newNumber))
        {
            EngineLog.Error($"Level with number {newNumber} already exist!");
            return false;
        }

        found.number = newNumber;
        // The old number goes along so that listeners can find what they keep under it.
        GROUP_NUMBER_CHANGED.Invoke(oldNumber, newNumber);
        return true;
    }

    public override void Dispose() { }
}
