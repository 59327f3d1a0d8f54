using Zennora.Game.Flow.States;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Story;
using static Zennora.Playtest.Story.StoryProgress;

namespace Zennora.Game.Tests.Story;

/// <summary>What the server's replay of progress builds for a quest is what playing to it with the first looks built.</summary>
public sealed class ReplayedDayOneTests() : GameTest(boot: false)
{
    // Every quest of the first two days; the last of each ends its day, and the replay's day check opens the next.
    private static readonly (int Day, int Quest)[] Quests =
        [.. Enumerable.Range(1, 12).Select(quest => (1, quest)), .. Enumerable.Range(1, 12).Select(quest => (2, quest))];

    private static bool Done(int day, int quest) =>
        IsCompleted(day, quest) && DayOneRoad.IsIdle()
        && Managers.GameStateManager.Current == GameState.Renovation
        && Managers.WindowsManager.GetOpenedWindowType is WindowType.None or WindowType.RewardWindow;

    [Fact]
    public void ReplayingToEachQuestOfTheFirstDaysBuildsTheHouseThatPlayingToItBuilt()
    {
        var road = new DayOneRoad(Harness);
        Harness.StartAsNewPlayer();
        var played = new List<string>();
        foreach (var (day, quest) in Quests)
        {
            road.Until(() => Done(day, quest));
            Harness.StepSeconds(1);
            played.Add(House());
        }

        // Each quest leaves its mark, so that each comparison below is one of its own.
        Assert.Equal(played.Count, played.Distinct().Count());
        Harness.Kill();

        // Quest 0 of a day replays to its start: the end of the day before.
        foreach (var ((day, quest), house) in Quests.Zip(played).Append(((2, 0), played[Array.IndexOf(Quests, (1, 12))])))
        {
            using var fresh = new GameHarness();
            fresh.StartAs(new SavedPlayer(Level: 0, Keys: 0) { Saves = { ["Tutorial"] = new TutorialProgress() } });
            new InstructionProgressPlayerFacade().Play(day, quest);
            fresh.StepSeconds(1);
            Assert.True(house == House(), $"day {day} quest {quest}\nplayed   {house}\nreplayed {House()}");
            Assert.True(fresh.Errors.Count == 0, fresh.DescribeErrors());
        }
    }
}
