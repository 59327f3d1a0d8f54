/*
 * Checks what the game remembers of each character, namely room and kind of work, and how scenario
 * acts change it. CharactersManager keeps the records that go into the profile, while callers get
 * a CharacterMemory and have to write it back through UpdateMemory. The act tests hand a scenario
 * to MemoryScenarioHandler first and invoke OnNextAct afterwards, then read the record and the
 * done events.
 */
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Tests.Renovation.Characters;

public sealed class CharacterMemoryTests : GameTest
{
    private static Zennora.Game.Renovation.Story.CharactersManager Memories => Managers.CharactersManager;

    [Fact]
    public void ACharacterAskedForTheFirstTimeGetsOneRecordInRoomNothing()
    {
        // An empty list clears the records, so the single record found below can only come from
        // the two requests.
        Memories.Parse(new ClientProfile { Characters = [] });

        var memory = Memories.GetCharacterMemory(CharacterId.Kenny);
        // Asked for again, the character must get the existing record and not a second one.
        Memories.GetCharacterMemory(CharacterId.Kenny);

        var record = Assert.Single(Memories.GetCharactersMemory());
        // The record holds plain numbers: 2 is Kenny's id, and room and state start at 0.
        Assert.Equal((2, 0, 0), (record.Id, record.RoomId, record.State));
        Assert.Equal((CharacterId.Kenny, 0, CharacterWorkingType.none), (memory.characterId, memory.lastRoom, memory.workingType));
    }

    [Fact]
    public void AMemoryIsACopyUntilItIsWrittenBack()
    {
        Memories.Parse(new ClientProfile { Characters = [] });
        var memory = Memories.GetCharacterMemory(CharacterId.Emily);
        memory.lastRoom = 5;
        // The record still has room 0 although the memory says 5; a change that is not written
        // back is lost.
        Assert.Equal(0, Memories.GetCharactersMemory()[0].RoomId);

        memory.workingType = CharacterWorkingType.defaultWorking;
        Memories.UpdateMemory(CharacterId.Emily, memory);

        var record = Assert.Single(Memories.GetCharactersMemory());
        // 4 is Emily's id and 1 is defaultWorking; both changes arrive with the one update.
        Assert.Equal((4, 5, 1), (record.Id, record.RoomId, record.State));
    }

    [Fact]
    public void AProfileWithoutCharactersKeepsThem_AndAnEmptyListEmptiesThem()
    {
        Memories.UpdateMemory(CharacterId.Oliver, new CharacterMemory(CharacterId.Oliver) { lastRoom = 2 });

        // A profile without the list says nothing about characters and must not wipe them, while
        // an empty list states that there are none.
        Memories.Parse(new ClientProfile());
        Assert.Single(Memories.GetCharactersMemory());

        Memories.Parse(new ClientProfile { Characters = [] });
        Assert.Empty(Memories.GetCharactersMemory());
    }

    /// <summary>
    /// Oliver starts in room 2 with defaultWorking. An act of type lastRoom moves him to room 4 and
    /// keeps his work, one of type workingType keeps room 2 and changes the work, and allData takes
    /// both.
    /// </summary>
    [Theory]
    [InlineData(MemoryActType.lastRoom, 4, CharacterWorkingType.none, 4, CharacterWorkingType.defaultWorking)]
    [InlineData(MemoryActType.workingType, 4, CharacterWorkingType.none, 2, CharacterWorkingType.none)]
    [InlineData(MemoryActType.allData, 7, CharacterWorkingType.none, 7, CharacterWorkingType.none)]
    public void AMemoryActChangesWhatItNamesAndSavesIt(MemoryActType type, int room, CharacterWorkingType working,
        int expectedRoom, CharacterWorkingType expectedWorking)
    {
        Memories.UpdateMemory(CharacterId.Oliver, new CharacterMemory { lastRoom = 2, workingType = CharacterWorkingType.defaultWorking });
        var handler = new MemoryScenarioHandler(new CharactersHandler(null));
        var act = new ScenarioAct(ScenarioActor.characterMemory,
            new MemoryActPackage { actType = type, characterId = CharacterId.Oliver, lastRoom = room, workingType = working });
        var scenario = new Scenario([act]) { gameMode = GameMode.cutscene };
        var done = new List<int>();
        scenario.OnActDone += done.Add;
        // The handler has to receive the scenario before the act is invoked, or nobody would be
        // listening.
        handler.OnNewScenario(scenario);

        scenario.OnNextAct.Invoke(0);

        // The event carries the index of the act, and the single 0 shows that it was done exactly
        // once.
        Assert.Equal([0], done);
        var record = Memories.GetCharactersMemory().Single(record => record.Id == (int)CharacterId.Oliver);
        Assert.Equal((expectedRoom, (int)expectedWorking), (record.RoomId, record.State));
    }

    [Fact]
    public void AMemoryActOfAnUnknownTypeChangesNothingButStillSavesTheMemory()
    {
        var handler = new MemoryScenarioHandler(new CharactersHandler(null));
        var scenario = new Scenario([new ScenarioAct(ScenarioActor.characterMemory, new MemoryActPackage
        {
            actType = (MemoryActType)9, characterId = CharacterId.Oliver, lastRoom = 5, workingType = CharacterWorkingType.defaultWorking,
        })]);
        handler.OnNewScenario(scenario);

        scenario.OnNextAct.Invoke(0);

        // Single throws unless there is exactly one record for Oliver, so this line also checks
        // that his memory was stored.
        var record = Memories.GetCharactersMemory().Single(record => record.Id == (int)CharacterId.Oliver);
        Assert.NotEqual(5, record.RoomId);
        Assert.Equal((int)CharacterWorkingType.none, record.State);
    }

    [Fact]
    public void AMemoryActWithoutItsDataIsLoggedAndStillDone()
    {
        var handler = new MemoryScenarioHandler(new CharactersHandler(null));
        var scenario = new Scenario([new ScenarioAct(ScenarioActor.characterMemory, null)]);
        var done = new List<int>();
        scenario.OnActDone += done.Add;
        handler.OnNewScenario(scenario);

        scenario.OnNextAct.Invoke(0);

        // The act is reported as done despite its missing data; otherwise the scenario would wait
        // for it without end.
        Assert.Equal([0], done);
        ExpectError("Wrong package type!");
    }
}
