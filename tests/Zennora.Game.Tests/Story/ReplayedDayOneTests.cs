using Zennora.Game.Framework;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Storage;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Story;

/// <summary>What the server's replay of progress builds for a quest is what playing to it with the first looks built.</summary>
public sealed class ReplayedDayOneTests() : GameTest(boot: false)
{
    private static string House()
    {
        var managers = Context.Managers;
        return $"room {Json.Write(managers.BuildingDataManager.GetRoomData(1))}\n"
            + $"diary {Json.Write(managers.DiaryManager.GetData())}\n"
            + $"memory {Json.Write(managers.CharactersManager.GetCharactersMemory())}";
    }

    [Fact]
    public void ReplayingToEachOfTheFirstQuestsBuildsTheHouseThatPlayingToItBuilt()
    {
        var road = new DayOneRoad(Harness);
        Harness.StartAsNewPlayer();
        var played = new List<string>();
        foreach (var quest in new[] { 1, 2 })
        {
            road.Until(() => Managers.QuestDataManager.GetCurrentCompletedQuestCount() == quest && DayOneRoad.IsIdle()
                && Managers.WindowsManager.GetOpenedWindowType == WindowType.None);
            played.Add(House());
        }

        Harness.Kill();

        foreach (var quest in new[] { 1, 2 })
        {
            using var fresh = new GameHarness();
            fresh.StartAs(new SavedPlayer(Level: 0, Keys: 0) { Saves = { ["Tutorial"] = new TutorialProgress() } });
            new InstructionProgressPlayerFacade().Play(1, quest);
            fresh.StepSeconds(1);
            Assert.True(played[quest - 1] == House(), $"quest {quest}\nplayed   {played[quest - 1]}\nreplayed {House()}");
            Assert.True(fresh.Errors.Count == 0, fresh.DescribeErrors());
        }
    }
}
