/*
 * Checks when the bank with the free spin and the daily tasks open by themselves, and that the
 * popups after them wait their turn. Some tests quit and boot again with time passed, to see the
 * greetings of a real start. Others put a Chain into the ActionManager with the check under test,
 * followed by a Probe whose run count tells whether the queue went on. Reading
 * DailyTasksManager.TasksRegenerated has an effect: it marks the new tasks as seen, so the place
 * where a test reads it matters.
 */
using Zennora.Game.Features.Rewards.Daily;
using Zennora.Game.Features.Rewards.Wheel;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Actions;
using Zennora.Game.Framework.Links;
using Zennora.Game.Match3.Engine;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Story;

namespace Zennora.Game.Tests.Flow.Popups;

/// <summary>The wheel's free spin, in the bank, and the daily tasks among the popups that greet a start and a return home.</summary>
public sealed class WheelAndDailyTasksPopupTests : GameTest
{
    private const string Play = "DailyTasks/Panel/Paper/Bottom/Play";

    public WheelAndDailyTasksPopupTests() : base(boot: false) => Harness.WithWheelOfFortune = true;

    private static WindowsManager Windows => Managers.WindowsManager;

    private static DailyTasksManager Tasks => Managers.DailyTasksManager;

    [Fact]
    public void ANewDayGreetsWithTheFreeSpinAndThenTheNewTasks_AndTheHouseIsAnnouncedOnceBothAreClosed()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        CloseWhenOpen(WindowType.Bank);
        // The level rises only after the greeting, so the tasks have not been shown yet when the
        // game quits.
        Managers.GameValuesManager.SetLevel(39);
        // With the spin used up, it is the day and a half passing at the next boot that puts a new
        // one on offer.
        Managers.WheelOfFortuneManager.SetLastSpinedTime();
        Harness.Quit();

        Harness.Boot(TimeSpan.FromDays(1.5));
        var isAnnounced = false;
        Managers.GameStateManager.STATE_CHANGED += state => isAnnounced |= state == GameState.Renovation;
        var opened = new List<WindowType>();
        // Notes the windows in the order they open; the last assertion filters out the others and
        // so proves that the bank came before the tasks, once each.
        Windows.OPEN += opened.Add;
        Harness.StepUntilIn(GameState.Renovation);

        CloseWhenOpen(WindowType.Bank);
        Assert.False(isAnnounced);
        CloseWhenOpen(WindowType.DailyTasks);
        Harness.StepUntil(() => isAnnounced, 5);
        Assert.Equal([WindowType.Bank, WindowType.DailyTasks], opened.Where(window => window is WindowType.Bank or WindowType.DailyTasks));
    }

    [Fact]
    public void ASpunWheelAndTasksSeenAlreadyLetTheHouseBeAnnouncedAtOnce()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        CloseWhenOpen(WindowType.Bank);
        Managers.GameValuesManager.SetLevel(39);
        // This is more than a check: the read marks the tasks as seen, and without it they would
        // greet the next start.
        Assert.True(Tasks.TasksRegenerated);
        Managers.WheelOfFortuneManager.SetLastSpinedTime();
        Harness.Quit();

        // An hour is too short for another free spin, so nothing is left to hold up the
        // announcement.
        Harness.Boot(TimeSpan.FromHours(1));
        var isAnnounced = false;
        Managers.GameStateManager.STATE_CHANGED += state => isAnnounced |= state == GameState.Renovation;
        Harness.StepUntil(() => isAnnounced, 30);
        Assert.Equal(WindowType.None, Windows.GetOpenedWindowType);
    }

    [Theory]
    [InlineData("new tasks", true, true)]
    [InlineData("new tasks, seen", false, false)]
    [InlineData("one reached", false, true)]
    [InlineData("none reached", false, false)]
    public void TheTasksShowWhenNewOrWhenOneWaitsToBeCollected(string what, bool regenerated, bool shows)
    {
        StartWithTasks();
        // The value is thrown away, as the read itself is what makes the tasks count as seen.
        if (!regenerated)
            _ = Tasks.TasksRegenerated;
        if (what == "one reached")
            Reach(Tasks.Handlers[0]);

        var (chain, after) = RunChain();
        Assert.Equal(shows, Windows.IsOpenedCurrentWindow(WindowType.DailyTasks));
        // With nothing to show, the whole chain finishes within the single frame that RunChain
        // steps.
        Assert.Equal(!shows, chain.IsComplete);

        if (shows)
        {
            CloseWhenOpen(WindowType.DailyTasks);
            Assert.True(chain.IsComplete);
        }

        // The popup after the tasks runs exactly once, whether they were shown or passed over.
        Assert.Equal(1, after.Runs);
        Assert.False(Tasks.TasksRegenerated);
    }

    [Fact]
    public void SwitchedOffTheTasksStayUnseenAndShowOnceTheyAreBack()
    {
        StartWithTasks();
        var settings = Managers.ContentManager.ContentStorage.GetGameSettings().DailyTaskSettings;
        settings.Enable = false;
        var (chain, _) = RunChain();
        Assert.True(chain.IsComplete);

        // A look at TasksRegenerated here would mark the tasks as seen and spoil the test, so a
        // second chain shows that they are still new.
        settings.Enable = true;
        RunChain();
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.DailyTasks));
    }

    [Fact]
    public void PlayInTheTasksDropsTheRestOfTheChainWhichEndsOnce()
    {
        StartWithTasks();
        var (chain, after) = RunChain();
        var ends = 0;
        // Subscribed while the tasks window still holds the chain, so its one and only end is
        // counted.
        chain.COMPLETE += _ => ends++;
        StepSeconds(1);

        Harness.TapWhenThere(Play);
        StepSeconds(2);
        // Play ends the chain but skips the Probe, unlike closing the window, after which the
        // Probe runs.
        Assert.Equal((true, 1, 0), (chain.IsComplete, ends, after.Runs));
        Assert.False(Windows.IsOpenedCurrentWindow(WindowType.DailyTasks));

        // Whatever closes later does not bring the dropped popups back.
        Windows.CloseAll();
        StepSeconds(2);
        Assert.Equal((1, 0), (ends, after.Runs));
    }

    [Fact]
    public void TheWheelCheckWaitsForEveryWindowToClose_AndIsQuietOnceTheWheelWasOpened()
    {
        Harness.StartAs(new SavedPlayer(Level: 12));
        CloseWhenOpen(WindowType.Bank);

        var wheel = new Chain(_ => [new CheckWheelOfFortuneAction()]);
        Managers.ActionManager.AddAction(wheel);
        Step();
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.Bank));
        // Opening and closing the settings over the bank must not let the check finish while the
        // bank is still open.
        Windows.Open(WindowType.Settings);
        Step();
        Windows.Close();
        Step();
        Assert.False(wheel.IsComplete);
        CloseWhenOpen(WindowType.Bank);
        Assert.True(wheel.IsComplete);

        // The spin has not been taken, so it is this flag alone that keeps the second check quiet.
        Managers.WheelOfFortuneManager.AlreadyOpened = true;
        var quiet = new Chain(_ => [new CheckWheelOfFortuneAction()]);
        Managers.ActionManager.AddAction(quiet);
        Step();
        Assert.Equal((true, WindowType.None), (quiet.IsComplete, Windows.GetOpenedWindowType));
    }

    [Fact]
    public void AStartAfterALessonLeftUnfinishedGreetsWithTheFreeSpin_ThenTheHintPointsAtTasksAndTheLessonComesAgainInItsTask()
    {
        // The lamp's lesson runs inside its task; the game quits before its look is chosen.
        var road = new DayOneRoad(Harness) { PlaysOn = true };
        Harness.StartAsNewPlayer();
        // Stops in the middle of the lesson, so the restart finds it begun but not passed.
        road.Until(() => Managers.TutorialManager is { StepIndex: -5, TutorialActive: true });
        Harness.Restart();

        // Past the lesson of the second level, nothing holds the popups of a start back; no lesson runs under the bank.
        CloseWhenOpen(WindowType.Bank);
        Assert.False(Managers.TutorialManager.TutorialActive);
        Assert.False(Managers.TutorialManager.CheckTutorialPassed(-5));

        // Left alone, the player is shown the tasks, where the lamp's task waits with its lesson.
        Harness.StepUntil(() => Managers.SoftTutorialManager is { ArrowShowing: true, ActiveViewKey: UILinkKey.TasksButton }, 30);
        // The same road plays on after the restart. Waiting for idle as well as for the lesson
        // lets the task around it finish before the quests are counted.
        road.Until(() => Managers.TutorialManager.CheckTutorialPassed(-5) && DayOneRoad.IsIdle());
        Assert.Equal(2, Managers.QuestDataManager.GetCurrentCompletedQuestCount());
    }

    /// <summary>
    /// Leaves an idle house at level 39 with tasks that are new and unseen, which the tests then
    /// change to suit their case.
    /// </summary>
    private void StartWithTasks()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        CloseWhenOpen(WindowType.Bank);
        Managers.GameValuesManager.SetLevel(39);
    }

    private (Chain Chain, Probe After) RunChain()
    {
        var after = new Probe();
        // The chain passes itself to SkipHook, which gives Play in the tasks window a way to drop
        // the rest of this very chain.
        var chain = new Chain(self => [new ShowDailyTasksAction(SkipHook.For(self)), after]);
        Managers.ActionManager.AddAction(chain);
        Step();
        return (chain, after);
    }

    /// <summary>
    /// Waits for the window to go and then a second more, but does not insist that nothing is open,
    /// because the next greeting may already have followed.
    /// </summary>
    private void CloseWhenOpen(WindowType window)
    {
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(window), 10, what: $"{window}");
        StepSeconds(1);
        Windows.Close();
        Harness.StepUntil(() => !Windows.IsOpenedCurrentWindow(window), 5, what: $"{window} closed");
        StepSeconds(1);
    }

    /// <summary>
    /// Raises the progress event once per step of the target: a target of 3 takes three events and
    /// leaves the task reached but not collected.
    /// </summary>
    private static void Reach(DailyTaskHandler handler)
    {
        for (var i = 0; i < handler.Config!.targetCount; i++)
            Match2DailyTasksEvents.TaskProgressChange(handler.Type);
    }

    /// <summary>
    /// Takes a function instead of finished children, because they may need the chain itself. Do
    /// returns true at once, yet the chain counts as complete only when the children it added have
    /// ended or been dropped.
    /// </summary>
    private sealed class Chain(Func<ActionBase, ActionBase[]> children) : ActionBase
    {
        protected override bool Do()
        {
            AddActions(children(this));
            return true;
        }
    }

    /// <summary>Stands for the popups after the one under test.</summary>
    private sealed class Probe : ActionBase
    {
        public int Runs { get; private set; }

        protected override bool Do()
        {
            Runs++;
            return true;
        }
    }
}
