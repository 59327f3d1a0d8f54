/*
 * Checks which lesson the tutorial manager starts at a given level, how it records the lesson, and
 * what happens meanwhile to the back button, the blocker and the windows. Prepare writes a save
 * and hooks the context's start, so that each renovation step becomes a Lesson that waits for the
 * test; Open does the same and then starts the game. The hooks log step numbers in _started and
 * activity changes in _activity, and keep the lessons in _steps, where a test ends them with
 * Complete. A finished step n is recorded as -n in Data.Steps.
 */
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Actions;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial;
using Zennora.Game.Tutorial.Block;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Device;
using Zennora.Platform.Tweens;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

public sealed class TutorialManagerTests() : GameTest(boot: false)
{
    private readonly List<int> _started = [];
    private readonly List<bool> _activity = [];
    /// <summary>
    /// Keeps the latest lesson of each step: when a step runs again, its new lesson replaces the
    /// old one.
    /// </summary>
    private readonly Dictionary<int, Lesson> _steps = [];

    /// <summary>
    /// Looked up at each use, so it follows Managers rather than holding on to one instance.
    /// </summary>
    private static TutorialManager Manager => Managers.TutorialManager;

    [Fact]
    public void AtLevelOneStepOneIsRecordedAndSavedAndStepTwoFollowsOverTheTaskWindow()
    {
        Open(level: 1);
        Assert.Equal([1], _started);
        Assert.Equal((-1, true, true), (Manager.StepIndex, Manager.TutorialActive, Manager.IsShowBlocker));
        Assert.False(Managers.BackButtonManager.IsEnable);

        _steps[1].Complete(true);

        Assert.Equal([1, 2], _started);
        Assert.Equal([-1], Manager.Data.Steps);
        Assert.True(Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.TaskManager));
        // Step one begins and ends, then step two begins: each end is announced before the next
        // start.
        Assert.Equal([true, false, true], _activity);

        _steps[2].Complete(true);
        Assert.Equal([-1, -2], Manager.Data.Steps);
        Assert.True(Managers.BackButtonManager.IsEnable);
        Assert.False(Manager.TutorialActive);

        // The steps are read back after a restart, which shows they were saved and not only held
        // in memory.
        Harness.Restart();
        Assert.Equal([-1, -2], Managers.TutorialManager.Data.Steps);
    }

    [Fact]
    public void AStepLeftWaitingWhileTheNextLevelIsWonEndsBeforeTheNextBeginsAndIsRecordedAsItself()
    {
        Open(level: 1);
        // The level moves on while step one still waits, and asking for a tutorial now must not
        // start a second lesson over it.
        Managers.GameValuesManager.SetLevelValue(2);
        Manager.RunRenovationTutorial();
        Assert.Equal([1], _started);

        _steps[1].Complete(true);

        Assert.Equal([-1], Manager.Data.Steps);
        // Step three follows instead of two, because the next step is chosen by the level at the
        // moment step one ends, which is now 2.
        Assert.Equal([1, 3], _started);
        _steps[3].Complete(true);
        Assert.Equal([-1, -3], Manager.Data.Steps);
    }

    [Fact]
    public void AFailedStepIsNotRecordedAndRunsAgainAtTheNextEntry()
    {
        Open(level: 2);
        _steps[3].Complete(false);

        Assert.Empty(Manager.Data.Steps);
        Assert.Equal([true, false], _activity);
        Assert.False(Managers.BackButtonManager.IsEnable);

        // With nothing recorded, entering the renovation state again creates step three a second
        // time.
        Managers.GameStateManager.Reload();
        Harness.StepUntilIn(GameState.Renovation);
        Assert.Equal([3, 3], _started);
    }

    [Fact]
    public void AStepThatHasNothingToWaitForIsRecordedAsItself()
    {
        // The lesson ends inside its own start, before the manager has returned from running it,
        // and must still be recorded as -3 and announced as begun and ended.
        Prepare(level: 2, instant: true);
        Harness.Start();

        Assert.Equal([-3], Manager.Data.Steps);
        Assert.False(Manager.TutorialActive);
        Assert.Equal([true, false], _activity);
    }

    /// <summary>
    /// Two reasons for silence: at level 3 step three is past its level although it was never done,
    /// and at level 2 it is already recorded.
    /// </summary>
    [Theory]
    [InlineData(3, new int[0])]
    [InlineData(2, new[] { -3 })]
    public void NoStepRunsBeyondItsLevelOrOnceItIsDone(int level, int[] done)
    {
        Open(level, done);
        Assert.Empty(_started);
        Assert.False(Manager.ExistRenovationTutorial);
    }

    [Fact]
    public void StepFourComesWithThePreLevelWindowAndAgainUntilPlayIsPressed()
    {
        Open(level: 5);
        Assert.Empty(_started);

        Managers.WindowsManager.Open(WindowType.m2_PreLevelPopup);
        Assert.Equal([4], _started);
        _steps[4].Complete(true);
        Assert.Contains(-4, Manager.Data.Steps);

        // Step four is recorded by now, yet opening the window again brings it back, since play
        // has not been pressed. The window has to be closed first for the second opening to count.
        Managers.WindowsManager.CloseAll();
        Harness.StepSeconds(1);
        Managers.WindowsManager.Open(WindowType.m2_PreLevelPopup);
        Assert.Equal([4, 4], _started);
    }

    [Fact]
    public void TheStarChestLessonIsRecordedAndMarkedForSavingWhateverItsResult()
    {
        Open(level: 12, done: [-1, -2, -3, -4]);
        var lesson = new Lesson();
        // The factory gets the positive key 1000, while StepIndex and the record hold -1000.
        Manager.CreateLevelLesson = key => key == 1000 ? lesson : null;
        var over = 0;
        Manager.ON_LEVEL_TUTORIAL_COMPLETE += () => over++;
        // Cleared first, so that true at the end can come only from the lesson.
        Manager.IsDataUpdated = false;

        Manager.StarChestCompleteTutorial();
        Assert.Equal(-1000, Manager.StepIndex);
        lesson.Complete(false);

        Assert.Equal((1, true), (over, Manager.IsDataUpdated));
        Assert.Contains(-1000, Manager.Data.Steps);
        // Once recorded, the lesson is no longer due.
        Assert.False(Manager.LevelCompleteTutorial(3));
    }

    /// <summary>
    /// The total already includes the 3 stars just won. With 0 above the need, the total before was
    /// need - 3, so this win filled the chest; with 2 it was need - 1, also filled now. With 3 the
    /// chest was full before the win, and with -1 it is not full yet.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(-1, false)]
    public void TheStarChestLessonIsDueOnlyWhenTheStarsJustWonFilledTheChest(int aboveNeed, bool due)
    {
        Open(level: 12, done: [-1, -2, -3, -4]);
        var chest = Managers.StarChestManager;
        // Keeps the total before the win from going below zero in every case, the lowest being
        // need - 4.
        Assert.True(chest.NeedStars > 3);
        chest.TotalStars = chest.NeedStars + aboveNeed;

        Assert.Equal(due, Manager.LevelCompleteTutorial(3));
    }

    /// <summary>
    /// In the first row the profile's day 2 counts as taught although the local day is 1. In the
    /// second the local day 2 must not count, as the profile is on day 1 with its first quest open.
    /// In the third that quest is done, which is enough on day 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false, true)]
    [InlineData(2, 1, false, false)]
    [InlineData(2, 1, true, true)]
    public void AProfileFromTheServerIsJudgedByItsOwnDay(int localDay, int profileDay, bool firstQuestDone, bool taught)
    {
        Harness.StartAs(new SavedPlayer(Level: 3, Day: localDay));
        var profile = ProfileSections.Gather(Managers);
        profile.TutorialProgress = new TutorialProgress();
        profile.QuestsProgress = new QuestsProgress
        {
            CurrentQuestDayId = profileDay,
            Quests = [new QuestStatus { DayId = profileDay, QuestId = 1, IsCompleted = firstQuestDone }],
        };

        ProfileSections.Adopt(Managers, profile);

        Assert.Equal(profileDay, Managers.QuestDataManager.CurrentQuestDayId);
        Assert.Equal(taught, Manager.Data.TaskWindowCompleted);
    }

    [Fact]
    public void TheSkipSettingMarksEveryRenovationStepDoneForAnEmptyRecordOnly()
    {
        Open(level: 12, done: [-4]);
        // A static switch shared by the whole test run, so it is put back in the finally block
        // even when an assertion fails.
        Defines.SKIP_TUTORIAL = true;
        try
        {
            Manager.Parse(new ClientProfile { TutorialProgress = new TutorialProgress() });
            // An empty record is filled with -1 down to -99, while the one step in the record
            // below is kept as it stands.
            Assert.Equal(Enumerable.Range(1, 99).Select(step => -step), Manager.Data.Steps);

            Manager.Parse(new ClientProfile { TutorialProgress = new TutorialProgress { Steps = [-2] } });
            Assert.Equal([-2], Manager.Data.Steps);
        }
        finally
        {
            Defines.SKIP_TUTORIAL = false;
        }
    }

    [Fact]
    public void BoostersAndTheFlipAreHandedOnAsTheyAre()
    {
        Open(level: 12, done: [-4]);
        var updates = 0;
        Manager.OnBoostersUpdatedEvent += () => updates++;
        var boosters = new List<BoosterType> { BoosterType.Hammer };
        Manager.TutorialBoosters = boosters;
        // Setting the same list again still raises the event, hence two updates.
        Manager.TutorialBoosters = boosters;

        Assert.Same(boosters, Manager.TutorialBoosters);
        Assert.Equal(2, updates);
        // Only 90 and -90 are swapped; another angle such as 45 comes back unchanged.
        Assert.Equal((90, -90, 45), (Manager.Flip(-90), Manager.Flip(90), Manager.Flip(45)));
    }

    [Fact]
    public void AStepIsRecordedAsItselfWhenTheStoryStartsTheNextOneAsSoonAsItEnds()
    {
        Open(level: 12, done: [-1, -2, -3, -4]);
        Manager.RunTutorialStep(5);
        // Starts step six from inside the announcement that step five has ended, so StepIndex can
        // already be -6 while five is being finished. The check on _started keeps the end of a
        // later step from starting six again.
        Manager.ON_RENOVATION_TUTORIAL += active =>
        {
            if (!active && !_started.Contains(6))
                Manager.RunTutorialStep(6);
        };

        _steps[5].Complete(true);

        Assert.Equal([-1, -2, -3, -4, -5], Manager.Data.Steps);
        Assert.Equal((-6, true), (Manager.StepIndex, Manager.TutorialActive));
        // Step six is running, so the end of step five must not have given the back button back.
        Assert.False(Managers.BackButtonManager.IsEnable);
    }

    [Fact]
    public void ATappedReminderWaitsWhileAHouseLessonRuns()
    {
        Open(level: 12, done: [-1, -2, -3, -4, -5]);
        Manager.RunTutorialStep(6);
        NotificationCentre.Tap(new DeviceNotification(0, "Title", "Text") { UserData = new Dictionary<string, string> { ["window_id"] = $"{(int)WindowType.LivesShop}" } });
        Step(2);

        // The reminder's window is not opened over the lesson but stays remembered in ShowWindow.
        Assert.Equal(WindowType.None, Managers.WindowsManager.GetOpenedWindowType);
        Assert.Equal(WindowType.LivesShop, Managers.PushNotificationsManager.ShowWindow);
    }

    [Fact]
    public void StoppingTakesTheLessonWindowsAwayEndsEveryTweenAndClosesTheWindows()
    {
        Open(level: 12, done: [-4]);
        Manager.ShowBlocker();
        Managers.WindowsManager.Open(WindowType.TaskManager);
        // Far from finished when Stop is called, so it can be inactive only because Stop ended it.
        var fade = Tween.Float(0, 1, 10, _ => { });

        Manager.Stop();

        Assert.False(fade.IsActive);
        Assert.False(Manager.IsShowBlocker);
        Assert.Null(Manager.GetTutorialMediator<TutorialBlockMediator>());
        Assert.False(Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.TaskManager));
    }

    private void Open(int level, int[]? done = null)
    {
        Prepare(level, done: done);
        Harness.Start();
    }

    /// <summary>
    /// Must run before Harness.Start: the save has to be written before the game reads it, and the
    /// hooks have to be in place before the first step is created. A null done means an empty
    /// record.
    /// </summary>
    private void Prepare(int level, bool instant = false, int[]? done = null)
    {
        Harness.Install();
        new SavedPlayer(Level: level) { Saves = { ["Tutorial"] = new TutorialProgress { Steps = [.. done ?? []] } } }.Write();
        Harness.Prepare = () => Context.OnContextInit += () =>
        {
            Manager.CreateRenovationStep = n =>
            {
                // Logged and stored before the manager gets the lesson, so even one that ends at
                // once can be found by its number.
                _started.Add(n);
                return _steps[n] = new Lesson(instant);
            };
            Manager.ON_RENOVATION_TUTORIAL += _activity.Add;
        };
    }

    /// <summary>Waits until the test ends it, or ends at once.</summary>
    private sealed class Lesson(bool instant = false) : TutorialAction
    {
        protected override bool Do() => instant;
    }
}
