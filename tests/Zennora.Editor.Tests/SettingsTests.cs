/*
 * Exercises the editor's managers for groups, goals and level settings, first with no level loaded
 * and then after NewLevel. The tests subscribe to the managers' change signals, then compare both
 * the stored state and what was announced. Refused calls are checked by their return value, by the
 * error text or by the silence of the signals.
 */
using Zennora.Editor.Settings;

namespace Zennora.Editor.Tests;

public sealed class SettingsTests : EditorTest
{
    private static GroupsManager Groups => Managers.GroupsManager;

    private static GoalsManager Goals => Managers.GoalsManager;

    private static LevelSettingsManager Settings => Managers.LevelSettingsManager;

    [Fact]
    public void WithoutALevelEveryCallSaysSoAndChangesNothing()
    {
        // These four reads fall back to placeholders and log an error each. With the four calls
        // after them, they make up the 8 errors expected below.
        Assert.Equal(("Level_Name", "Level_Version", "Level_Date", 0), (Settings.LevelName, Settings.Version, Settings.Date, Settings.MovesCount));
        Settings.MovesCount = 3;
        Groups.AddGroup(1);
        Goals.SetGoal("Ice", 2);
        Assert.Null(Goals.GetGoalsList());
        ExpectError("Level not loaded!", 8);
    }

    [Fact]
    public void GroupNumbersStayUnique()
    {
        NewLevel();
        var added = new List<int>();
        var colours = 0;
        Groups.GROUP_ADDED.Add(added.Add);
        Groups.GROUP_COLOR_CHANGED.Add((_, _) => colours++);

        Groups.AddGroup(-1);
        Groups.AddGroup(-1);
        // Moving the first group to 1 frees -1, so the third AddGroup(-1) succeeds where the
        // second was turned down.
        Assert.True(Groups.ChangeGroupNumber(-1, 1));
        Groups.AddGroup(-1);
        Assert.Equal([-1, -1], added);
        Assert.Equal([1, -1], Groups.GetGroupsList()!.Select(group => group.number));

        // Both renames to 1 fail: the first group has that number already, and for the second it
        // is taken by another.
        Assert.False(Groups.ChangeGroupNumber(1, 1));
        Assert.False(Groups.ChangeGroupNumber(-1, 1));
        ExpectError("Level with number 1 already exist!");
        Assert.False(Groups.ChangeGroupNumber(5, 6));
        ExpectError("Group with number 5 doesn't exist!");

        Groups.SetGroupColor(1, 3, true);
        Groups.SetGroupColor(1, 3, true);
        Assert.Equal(1, colours);
        // Two groups are left, so the third removal meets an empty list and must pass quietly.
        Groups.RemoveLastGroup();
        Groups.RemoveLastGroup();
        Groups.RemoveLastGroup();
        Assert.Empty(Groups.GetGroupsList()!);
    }

    [Fact]
    public void GoalsAndSettingsAnnounceOnlyRealChanges()
    {
        NewLevel();
        var heard = new List<string>();
        Goals.GOAL_CHANGED.Add((name, count) => heard.Add($"{name} {count}"));
        Settings.MOVES_CHANGED.Add(moves => heard.Add($"moves {moves}"));
        Settings.VERSION_CHANGED.Add(version => heard.Add($"version '{version}'"));
        Settings.NAME_CHANGED.Add(name => heard.Add($"name {name}"));

        Goals.SetGoal("Ice", 10);
        Goals.SetGoal("Ice", 10);
        Goals.SetGoal("Ice", 0);
        // Of these four writes, two are heard. An empty name is refused and Level_1 stays, while
        // an empty version is accepted.
        Settings.MovesCount = 0;
        Settings.MovesCount = 5;
        Settings.LevelName = "";
        Settings.Version = "";

        Assert.Equal(["Ice 10", "Ice 0", "moves 5", "version ''"], heard);
        Assert.Equal(0, Goals.GetGoalCount("Ice"));
        // A goal set to 0 keeps its entry in the list.
        Assert.Single(Goals.GetGoalsList()!);
        Assert.Equal("Level_1", Settings.LevelName);
    }
}
