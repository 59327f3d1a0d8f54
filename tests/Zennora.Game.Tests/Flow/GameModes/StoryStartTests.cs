using Zennora.Game.Flow.GameModes;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Flow.GameModes;

public sealed class StoryStartTests() : GameTest(boot: false)
{
    private readonly List<Scenario> _started = [];
    private int _idles;

    [Fact]
    public void AFirstStartPlaysTheDaysFirstScenarioOnceTheHouseIsOnScreenAndHoldsSavingOff()
    {
        Listen();

        Harness.StartAsNewPlayer();
        Step(2);

        var first = Assert.Single(_started);
        Assert.Equal((0, 1, GameMode.tutorial), (first.scenarioId, first.dayId, GameModeHelper.GameMode));
        Assert.Contains(first.acts, act => act.actData is RoomDataPackage { roomId: 1 });
        Assert.Contains(first.acts, act => act.actData is QuestDataPackage { actType: QuestActType.open, dayId: 1, questId: 1 });
        Assert.False(DataHandler.saveToFile);
        Assert.Equal(0, _idles);
    }

    [Fact]
    public void AReturningPlayersCharactersGetOnWithTheirDayAndAQuestStartsItsScenario()
    {
        Listen();

        Harness.StartAs(new SavedPlayer(Level: 12));
        Step(2);
        Assert.Empty(_started);
        Assert.Equal(1, _idles);

        Managers.QuestManager.OnQuestPerformStart.Invoke([99, 10]);
        Assert.Equal(10, Assert.Single(_started).scenarioId);
    }

    private void Listen() => Harness.Prepare = () =>
    {
        GameModeHelper.OnNewScenario += _started.Add;
        GameStartController.StartIdleScenarios += () => _idles++;
    };
}
