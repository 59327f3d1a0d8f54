/*
 * Taps through the tasks window and checks which quest scenarios start, which windows follow and
 * what the tab lists. Setup goes in a fixed order: a saved player starts the game, QuestDaySample
 * supplies the day's quests, quests are opened or completed, and then the window is forced open to
 * show that state. Tests about starting a quest hang _started on OnQuestPerformStart before the
 * window opens, and read it after stepping past the time a start would take. OpenTasks bundles
 * this setup for a single quest; the tests that need two quests or a particular moment write it
 * out themselves.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Tasks;
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Localisation;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Staging;

namespace Zennora.Game.Tests.Features;

/// <summary>Spending keys on the day's quests, by taps on the tasks window.</summary>
public sealed class TasksWindowTests() : GameTest(boot: false)
{
    private const int Day = QuestDaySample.FirstDay;

    /// <summary>
    /// One entry is added per start, holding the scenario ids that the start was raised with.
    /// Comparing the whole nested list therefore checks the number of starts as well as their
    /// content.
    /// </summary>
    private readonly List<List<int>> _started = [];
    /// <summary>
    /// Filled by the handler in OpenTasks, in step with _started. An entry is null when there is no
    /// current CharactersManager at that moment.
    /// </summary>
    private readonly List<GameMode?> _modesAtStart = [];

    private static WindowsManager Windows => Managers.WindowsManager;

    /// <summary>
    /// Looked up afresh on each call, since items come and go while the window is open. Single
    /// throws when the quest has no item or two, so a lookup is also a check.
    /// </summary>
    private static TasksTabItemView Item(int questId) =>
        Stage.FindAll<TasksTabItemView>().Single(item => item.QuestId == questId);

    /// <summary>
    /// Holding exactly the price is enough: quest 3 is refused with one key and starts with two,
    /// while quest 1 starts with one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3, 1, false)]
    [InlineData(3, 2, true)]
    public void AQuestStartsWhenTheKeysCoverItsPrice(int questId, int keys, bool starts)
    {
        OpenTasks(keys, questId);
        Hand.Tap(Item(questId).MainButton.Node);
        Hand.Finish();

        if (!starts)
        {
            // The refusal shows at once. The two seconds after it are longer than the 1.2 that an
            // accepted tap needs below, so a start that merely came late would still be caught.
            Assert.True(Windows.IsOpenedCurrentWindow(WindowType.NotEnoughKeys));
            StepSeconds(2);
            Assert.Empty(_started);
            return;
        }

        // The key flies first; the window leaves the keys to the quest's scenario.
        Assert.Empty(_started);
        StepSeconds(1.2f);
        // One start carrying one scenario id, hence a list within a list.
        Assert.Equal([[QuestDaySample.ScenarioOf(Day, questId)]], _started);
        Assert.Equal([GameMode.cutscene], _modesAtStart);
        Assert.Equal(keys, Managers.GameValuesManager.Keys);
        Assert.False(Windows.IsOpenedCurrentWindow(WindowType.TaskManager));
    }

    [Fact]
    public void ATapOnAnotherItemWhileTheKeyFlies_LeavesTheQuestThatWasTapped()
    {
        // OpenTasks is not used here: it opens one quest and waits 1.5 seconds, while this test
        // needs two quests and a tap made as the second item is still arriving.
        Harness.StartAs(new SavedPlayer(Level: 2, Keys: 2, Day: Day));
        QuestDaySample.Install(Harness, QuestDaySample.Day());
        Managers.QuestManager.OpenQuest(Day, 1);
        Managers.QuestManager.OpenQuest(Day, 2);
        Managers.QuestManager.OnQuestPerformStart += _started.Add;
        Windows.ForceOpen(WindowType.TaskManager);

        // The first item can be tapped while the second still comes in, whose arrival lifts the lock.
        Harness.StepUntil(() => SceneTree.IsTappable(Item(1).MainButton.Node), what: "the first quest");
        Hand.Tap(Item(1).MainButton.Node);
        Hand.Finish();
        // The cap of one second stays under the 1.2 seconds in which a tapped quest is seen to
        // start, so that the second tap falls within the key's flight.
        Harness.StepUntil(() => SceneTree.IsTappable(Item(2).MainButton.Node), seconds: 1, what: "the second quest");
        Hand.Tap(Item(2).MainButton.Node);
        Hand.Finish();
        StepSeconds(2);

        // Fails if the second tap adds a start of its own, and also if it swaps the target of the
        // first.
        Assert.Equal([[QuestDaySample.ScenarioOf(Day, 1)]], _started);
    }

    [Fact]
    public void ClosingTheWindowWhileTheKeyFliesStartsNothing()
    {
        OpenTasks(keys: 1, questId: 1);
        Hand.Tap(Item(1).MainButton.Node);
        Hand.Finish();
        // Closed with no wait after the tap, so the quest has been chosen but its scenario has not
        // been raised.
        Windows.Close();
        StepSeconds(2);

        Assert.Empty(_started);
        // A null fails this assertion too, so the lock window must exist and be unlocked.
        Assert.False(LockWindow.Instance?.IsLocked);
    }

    [Fact]
    public void AFinishedDayPaysItsRewardOnceAndOpensTheNextDay()
    {
        Harness.StartAs(new SavedPlayer(Level: 2, Day: Day));
        // The second day has to be installed as well, or there would be nothing to move on to
        // after the reward.
        QuestDaySample.Install(Harness, QuestDaySample.Day(), QuestDaySample.Day(Day + 1));
        Managers.GameConfigs.dayReward.SetRewards([]);
        // The whole day is finished before the window first opens, so it is the opening that has
        // to notice it and bring up the reward.
        foreach (var quest in new[] { 1, 2, 3 })
        {
            Managers.QuestManager.OpenQuest(Day, quest);
            Managers.QuestDataManager.CompleteQuest(Day, quest);
        }

        var rewardWindows = 0;
        // Counts openings through the event instead of looking at the current window, so a second
        // reward window would be counted even if it had closed again.
        Windows.OPEN += type => rewardWindows += type == WindowType.RewardWindow ? 1 : 0;
        Windows.ForceOpen(WindowType.TaskManager);
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.RewardWindow));
        StepSeconds(2);
        Harness.TapWhenThere("RewardWindow/Panel/Paper/Claim");
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.TaskManager), what: "the tasks of the next day");

        Assert.Equal(1, rewardWindows);
        Assert.Equal(Day + 1, Managers.QuestDataManager.CurrentQuestDayId);
        StepSeconds(1);
        // Only the first quest of the new day is listed. Assert.Single fails on a second item as
        // well as on an empty list.
        Assert.Equal(1, Assert.Single(Stage.FindAll<TasksTabItemView>()).QuestId);
    }

    [Fact]
    public void AJustCompletedQuestPlaysOutAndANewOneComesInAfterIt()
    {
        Harness.StartAs(new SavedPlayer(Level: 2, Day: Day));
        QuestDaySample.Install(Harness, QuestDaySample.Day());
        Managers.QuestManager.OpenQuest(Day, 1);
        // The reset stands between the two openings: quest 1 is no longer new when it is
        // completed, while quest 2 is opened afterwards and still counts as new. That is what
        // makes the window play 1 out before bringing 2 in.
        Managers.QuestDataManager.ResetNewQuests();
        Managers.QuestDataManager.CompleteQuest(Day, 1);
        Managers.QuestManager.OpenQuest(Day, 2);
        Windows.ForceOpen(WindowType.TaskManager);
        StepSeconds(0.5f);

        var tab = Stage.Find<TasksTabView>()!;
        Assert.Equal([1], Stage.FindAll<TasksTabItemView>().Select(item => item.QuestId));

        // A tap on the quest while it plays out its completion is no attempt to do it again.
        Harness.StepUntilTappable(Item(1).MainButton.Node);
        Assert.True(SceneTree.IsTappable(Item(1).MainButton.Node));
        Hand.Tap(Item(1).MainButton.Node);
        Hand.Finish();
        StepSeconds(2.5f);
        Assert.Equal([2], Stage.FindAll<TasksTabItemView>().Select(item => item.QuestId));
        // One of the day's three quests is done, so the bar stands at a third, compared to three
        // decimals.
        Assert.Equal(1 / 3f, tab.Slider.Value, 3);

        // The next showing has nothing left to play out.
        Windows.CloseAll();
        Windows.ForceOpen(WindowType.TaskManager);
        StepSeconds(0.5f);
        Assert.Equal([2], Stage.FindAll<TasksTabItemView>().Select(item => item.QuestId));
    }

    /// <summary>
    /// The two rows expose different mistakes: with no keys a wrongly accepted tap would ask for
    /// more, and with three it would start the quest.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ATapOnAQuestShownAsJustCompletedStartsNothingAndAsksForNoKeys(int keys)
    {
        Harness.StartAs(new SavedPlayer(Level: 2, Keys: keys, Day: Day));
        QuestDaySample.Install(Harness, QuestDaySample.Day());
        Managers.QuestManager.OpenQuest(Day, 1);
        Managers.QuestDataManager.ResetNewQuests();
        Managers.QuestDataManager.CompleteQuest(Day, 1);
        Managers.QuestManager.OpenQuest(Day, 2);
        Managers.QuestManager.OnQuestPerformStart += _started.Add;
        Windows.ForceOpen(WindowType.TaskManager);
        // Short enough that quest 1 is still on show as completed; the test above still finds it
        // there after half a second.
        StepSeconds(0.3f);

        Hand.Tap(Item(1).MainButton.Node);
        Hand.Finish();
        StepSeconds(2);

        Assert.Empty(_started);
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.TaskManager));
    }

    [Fact]
    public void BeyondTheLastDayTheTabSaysSoAndListsNothing()
    {
        Harness.StartAs(new SavedPlayer(Level: 2, Day: Day));
        // No sample days are installed in this test, so the tab finds no quests for the player's
        // day.
        Windows.ForceOpen(WindowType.TaskManager);
        StepSeconds(1);

        var tab = Stage.Find<TasksTabView>()!;
        Assert.True(tab.ComingSoonShown);
        Assert.Equal("TITLE_ALL_QUESTS_COMPLETED".Localize(LocalesCategory.UI), tab.ComingSoonTitle);
        Assert.Empty(tab.ItemsInUse);
        Assert.Equal(0, tab.Slider.Value);
    }

    /// <summary>
    /// Leaves the tasks window open with one tappable quest. The handlers are added before the
    /// window opens so that no start is missed, and the 1.5 seconds let the item finish coming in
    /// before a test taps it.
    /// </summary>
    private void OpenTasks(int keys, int questId)
    {
        Harness.StartAs(new SavedPlayer(Level: 2, Keys: keys, Day: Day));
        QuestDaySample.Install(Harness, QuestDaySample.Day());
        Managers.QuestManager.OpenQuest(Day, questId);
        Managers.QuestManager.OnQuestPerformStart += _started.Add;
        // The characters are in the story's hands before its scenario starts, so closing the window shows no idle one.
        Managers.QuestManager.OnQuestPerformStart += _ => _modesAtStart.Add(CharactersManager.Current?.Visibility.CurrentGameMode);
        Windows.ForceOpen(WindowType.TaskManager);
        StepSeconds(1.5f);
    }
}
