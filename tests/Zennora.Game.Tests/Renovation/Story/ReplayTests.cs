/*
 * Checks that progress can be rebuilt from a day and a quest number by replaying the reduced
 * scenarios that lead there. The constructor registers three quest days and one scenario for each
 * id they use, plus scenario 0. Each of those scenarios writes a diary note that carries its own
 * id, so the diary afterwards shows which scenarios ran and in what order. Tests that need other
 * days or acts register them before calling `Play`.
 */
using System.Text;
using Zennora.Game.Net;
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Diary;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Assets;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class ReplayTests : GameTest
{
    public ReplayTests()
    {
        Day(1, (1, 10), (2, 11));
        Day(2, (1, 20));
        Day(3, (1, 30), (2, 31), (3, 32));
        foreach (var id in new[] { 0, 10, 11, 20, 30, 31, 32 })
            Scenario(id, new ScenarioAct(ScenarioActor.diaryNote, new DiaryDataPackage { dayId = 9, noteId = id }));
    }

    /// <summary>
    /// Reads the trace back from the diary. The notes share day 9, so they sit in one list in the
    /// order they were added.
    /// </summary>
    private static List<int> Played => [.. Managers.DiaryManager.GetData().SelectMany(day => day.Notes).Select(note => note.Id)];

    /// <summary>
    /// Days before the given one are replayed whole, after scenario 0. Day 3, quest 2 adds 30 and
    /// 31; quest 7 is not in day 3 and quest 0 names none, so both stop after day 2. Day 1, quest 0
    /// replays nothing, not even scenario 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 0, 10, 11, 20, 30, 31 })]
    [InlineData(3, 7, new[] { 0, 10, 11, 20 })]
    [InlineData(3, 0, new[] { 0, 10, 11, 20 })]
    [InlineData(1, 0, new int[0])]
    public void TheInstructionReplaysTheScenariosUpToTheQuestOrTheDay(int day, int quest, int[] scenarios)
    {
        new InstructionProgressPlayerFacade().Play(day, quest);

        Assert.Equal(scenarios, Played);
    }

    [Fact]
    public void AMissingDayIsLoggedAndLeftOut()
    {
        // The game's own days go on past the samples: the fourth and fifth are more samples, and the two after them are missing.
        Day(4, (1, 40));
        Day(5, (1, 50));
        foreach (var id in new[] { 40, 50 })
            Scenario(id, new ScenarioAct(ScenarioActor.diaryNote, new DiaryDataPackage { dayId = 9, noteId = id }));
        // Days 1 to 5 are replayed in full; 6 and 7 are logged one by one, and the replay goes on
        // without them.
        new InstructionProgressPlayerFacade().Play(7, 1);

        Assert.Equal([0, 10, 11, 20, 30, 31, 32, 40, 50], Played);
        ExpectError("Could not load quest config for Day - 6");
        ExpectError("Could not load quest config for Day - 7");
    }

    [Fact]
    public void RenovationsKeepWhatWasBoughtAndQuestsEndTheirDays()
    {
        Managers.BuildingDataManager.OpenInactiveRoom(1);
        var record = Managers.BuildingDataManager.GetRoomData(1).GetRenovationData(9);
        // View 3 is owned before the replay, which has to add to this list and not replace it.
        record.buyedView = [3];
        Managers.BuildingDataManager.UpdateFurniture(record);
        // Registers scenario 0 again under the same path, and this version is the one replayed.
        // Its `hoOpen` act carries no data and must not upset the replay.
        Scenario(0,
            Renovate(RenovationActType.window, RenovationDataType.all, 9, 0, 0),
            Renovate(RenovationActType.instant, RenovationDataType.levelOnly, 2, 5, 4),
            Renovate(RenovationActType.instant, RenovationDataType.all, 3, -1, 0),
            new ScenarioAct(ScenarioActor.hoOpen, null),
            new ScenarioAct(ScenarioActor.quest, new QuestDataPackage { actType = QuestActType.open, dayId = 1, questId = 1 }));
        Scenario(10, new ScenarioAct(ScenarioActor.quest, new QuestDataPackage { actType = QuestActType.complete, dayId = 1, questId = 1 }));
        // The day check follows the completion of both quests of day 1, which lets it move the
        // current day to 2.
        Scenario(11,
            new ScenarioAct(ScenarioActor.quest, new QuestDataPackage { actType = QuestActType.complete, dayId = 1, questId = 2 }),
            new ScenarioAct(ScenarioActor.quest, new QuestDataPackage { actType = QuestActType.checkDay, dayId = 1 }));

        new InstructionProgressPlayerFacade().Play(2, 0);

        var room = Managers.BuildingDataManager.GetRoomData(1);
        var sofa = room.GetRenovationData(9);
        // The saved id 0 comes out as index 1, and that index also joins the bought views.
        Assert.Equal((1, RenovationState.renovated), (sofa.renovationIndex, sofa.state));
        Assert.Equal([3, 1], sofa.buyedView);
        // With `levelOnly` the id 5 is ignored: the index stays 0 and just the level becomes 4.
        Assert.Equal((0, 4), (room.GetRenovationData(2).renovationIndex, room.GetRenovationData(2).renovationLevel));
        // An id of -1 disables the furniture and is still listed among its bought views.
        Assert.Equal(RenovationState.disabled, room.GetRenovationData(3).state);
        Assert.Contains(-1, room.GetRenovationData(3).buyedView);
        Assert.Equal(2, Managers.QuestDataManager.CurrentQuestDayId);
        Assert.Equal([1], Managers.QuestDataManager.GetCurrentQuestDayIds(0));
    }

    private static ScenarioAct Renovate(RenovationActType type, RenovationDataType data, int furniture, int index, int level) =>
        new(ScenarioActor.renovation, new RenovationActPackage
        {
            actType = type, dataType = data, roomId = 1, furnitureId = furniture, saveId = index, saveLevel = level,
        });

    /// <summary>
    /// The day number is padded to three digits, so day 1 is registered as `Quest_001_min`. Days
    /// are stored as JSON, unlike the scenarios.
    /// </summary>
    private static void Day(int day, params (int Quest, int Scenario)[] quests) =>
        Register($"GameConfiguration/Renovation/Quests/Quest_{day:000}_min", Encoding.UTF8.GetBytes(Json.Write(new QuestDayConfigMin
        {
            dayId = day, questQueue = [.. quests.Select(quest => new QuestConfigMin(quest.Quest, quest.Scenario, 1))],
        })));

    /// <summary>
    /// Scenarios use the binary format and four digits, so id 10 becomes `Scenario_0010_min`.
    /// </summary>
    private static void Scenario(int id, params ScenarioAct[] acts) =>
        Register($"Scenarios/Min/Scenario_{id:0000}_min", FileSystem<Scenario>.BinaryFormat.Write(new Scenario([.. acts]) { scenarioId = id }));

    private static void Register(string path, byte[] bytes) =>
        Resources.Register(path, () => new TextAsset(path[(path.LastIndexOf('/') + 1)..], bytes));
}
