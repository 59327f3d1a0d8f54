/*
 * Drives the quest manager through events, as a running scenario would. A scenario announced
 * through `GameModeHelper.OnNewScenario` is picked up by its listeners; invoking `OnNextAct` with
 * an index then makes the quest manager carry out that act and report it through `OnActDone`,
 * which `_done` collects. Progress is read back from the quest data manager.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class QuestManagerTests : GameTest
{
    private readonly List<int> _done = [];

    /// <summary>
    /// The base class is told not to boot, so that the harness can start the game with this saved
    /// player instead.
    /// </summary>
    public QuestManagerTests() : base(boot: false) => Harness.StartAs(new SavedPlayer(Keys: 5));

    private static QuestDataManagerView Quests => new();

    [Fact]
    public void AQuestStartsItsScenarioFromTheDaysConfiguration()
    {
        // Without the house's director, which would play it.
        List<int> started = [];
        Managers.QuestManager.OnQuestPerformStart.RemoveAll();
        Managers.QuestManager.OnQuestPerformStart.Add(started.AddRange);
        Managers.QuestManager.StartQuestPerform(2);
        Managers.QuestManager.StartQuestPerform(99);

        Assert.Equal(1, Managers.QuestManager.DayConfig?.dayId);
        Assert.Equal([11], started);
        ExpectError("isn't contains QuestConfig for ID: 99");
    }

    [Fact]
    public void TheDaysLastQuestShowsItsRewardAndItsEndOpensTheNextDay()
    {
        // The number of quests comes from the loaded day, so the act list below adapts to it. With
        // three quests it is: complete 1, complete 2, check, complete 3, check.
        var count = Managers.QuestManager.DayConfig!.QuestCount;
        var scenario = Play([
            .. Enumerable.Range(1, count - 1).Select(quest => Quest(QuestActType.complete, quest)),
            Quest(QuestActType.checkDay, 0),
            Quest(QuestActType.complete, count),
            Quest(QuestActType.checkDay, 0),
        ]);

        // Runs the acts up to and including the first day check. One quest is still open then, so
        // no reward may appear.
        for (var index = 0; index < count; index++)
            scenario.OnNextAct.Invoke(index);
        Assert.False(Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.RewardWindow));
        scenario.OnNextAct.Invoke(count);
        scenario.OnNextAct.Invoke(count + 1);
        Assert.Equal(count + 2, _done.Count);
        Assert.True(Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.RewardWindow));
        // The day stays at 1 while the reward is shown; the end of the scenario moves it on.
        Assert.Equal(1, Quests.Day);

        scenario.OnScenarioDone.Invoke();
        Assert.Equal(2, Quests.Day);
        Assert.Equal([1], Managers.QuestDataManager.GetCurrentQuestDayIds(0));
    }

    [Fact]
    public void AFreeScenariosQuestActIsNotItsConcern()
    {
        var scenario = new Scenario([Quest(QuestActType.complete, 1)]) { gameMode = GameMode.free };
        scenario.OnActDone.Add(_done.Add);
        GameModeHelper.OnNewScenario.Invoke(scenario);
        // In free mode the act is neither reported as done nor carried out, so quest 1 stays
        // incomplete.
        scenario.OnNextAct.Invoke(0);

        Assert.Empty(_done);
        Assert.False(Managers.QuestDataManager.CheckComplete(1, 1));
    }

    private static ScenarioAct Quest(QuestActType type, int quest) =>
        new(ScenarioActor.quest, new QuestDataPackage { actType = type, dayId = 1, questId = quest });

    private Scenario Play(List<ScenarioAct> acts)
    {
        var scenario = new Scenario(acts) { gameMode = GameMode.cutscene, scenarioId = 14, dayId = 1 };
        scenario.OnActDone.Add(_done.Add);
        GameModeHelper.OnNewScenario.Invoke(scenario);
        return scenario;
    }

    private sealed class QuestDataManagerView
    {
        public int Day => Managers.QuestDataManager.CurrentQuestDayId;
    }
}
