/*
 * Plays the daily tasks through the test harness: a saved player below level 39 is loaded, the
 * step to 39 creates an easy, a medium and a hard task, and events, claims, clock skips and
 * restarts then move them from state to state. Two timers matter throughout: the cycle that renews
 * all slots together, and the wait of a single slot after its claim. A clock skip alone changes
 * only the time, so tests of a running game follow it with StepSeconds, which gives the manager
 * frames in which to notice. Two tests call the task generator and the reward draw directly,
 * without the manager.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Content.Settings;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Daily;
using Zennora.Game.Flow.Player;
using Zennora.Game.Framework.Dates;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features;

public sealed class DailyTasksTests() : GameTest(boot: false)
{
    /// <summary>
    /// Looked up again at each use. Handlers kept in locals belong to the run they were taken in,
    /// so after a restart the tests take them from here anew.
    /// </summary>
    private static DailyTasksManager Tasks => Managers.DailyTasksManager;

    /// <summary>
    /// The live settings object of the running game. Tests that change it do so after the start and
    /// before level 39, because the first cycle is laid out when the tasks are created.
    /// </summary>
    private static DailyTasksSettings Settings => Managers.ContentManager.ContentStorage.GetGameSettings().DailyTaskSettings;

    [Fact]
    public void ReachingLevel39SetsAnEasyAMediumAndAHardTask()
    {
        Harness.StartAs(new SavedPlayer(Level: 37));
        var created = 0;
        // Subscribed before either change of level, so the count of 1 after level 39 also shows
        // that level 38 created nothing.
        Tasks.OnTasksCreated += () => created++;
        Managers.GameValuesManager.SetLevel(38);
        Assert.False(Tasks.IsAvailable);

        Managers.GameValuesManager.SetLevel(39);
        Assert.Equal(1, created);
        Assert.Equal(
            [DailyTaskDifficulty.Easy, DailyTaskDifficulty.Medium, DailyTaskDifficulty.Hard],
            Tasks.Handlers.Select(handler => handler.Config!.taskDifficulty));
        Assert.All(Tasks.Handlers, handler => Assert.Equal((DailyTaskState.InProgress, 0), (handler.State, handler.Progress)));
        // Reading TasksRegenerated clears it: the tuple is evaluated from left to right, so the
        // first read gives true and the second false.
        Assert.Equal((true, true, false), (Tasks.IsAvailable, Tasks.TasksRegenerated, Tasks.TasksRegenerated));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-5)]
    public void ACycleEndsAtLocalMidnightInTheZoneOfTheDevice(int hours)
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        // The zone has to be set before level 39, since the start of the cycle is stamped in local
        // time at the creation.
        Clock.UtcOffset = TimeSpan.FromHours(hours);
        Managers.GameValuesManager.SetLevel(39);

        var local = DateHelper.TimeUtcNow + TimeSpan.FromHours(hours);
        Assert.Equal(local.Date.AddSeconds(1), Tasks.Data.StartTime);
        // Days turn at 00:00:01 local time. At 20:00:00, for example, 4 hours and 1 second are
        // left, which is 14401; the cast drops any fraction of a second.
        var toMidnight = (int)(local.Date.AddDays(1).AddSeconds(1) - local).TotalSeconds;
        Assert.Equal(toMidnight, Tasks.TimeToUpdate);

        var firstTypes = Tasks.Handlers.Select(handler => handler.Type).ToList();
        // One second past the end, and then more than a second of frames, so that the manager's
        // next check falls into the new day.
        Clock.Skip(TimeSpan.FromSeconds(toMidnight + 1));
        StepSeconds(1.5f);
        Assert.Equal(local.Date.AddDays(1).AddSeconds(1), Tasks.Data.StartTime);
        Assert.True(Tasks.TasksRegenerated);
        // The skip overshoots by one second and the frames add 1.5, so about 2.5 of the 86400
        // seconds are already used; 3 leaves room for rounding.
        Assert.InRange(Tasks.TimeToUpdate, 86400 - 3, 86400);
        Assert.NotEqual(firstTypes, Tasks.Handlers.Select(handler => handler.Type));

        // Days later, after a closed game, the cycle still starts at a midnight.
        Harness.Quit();
        // The offset is set through Prepare, so that it holds while the new run starts and looks
        // at the stored cycle.
        Harness.Prepare = () => Clock.UtcOffset = TimeSpan.FromHours(hours);
        Harness.Start(TimeSpan.FromDays(3));
        // Taking off the one second after midnight must leave a time of day of exactly zero,
        // whichever day the cycle began on.
        Assert.Equal(TimeSpan.Zero, (Tasks.Data.StartTime - TimeSpan.FromSeconds(1)).TimeOfDay);
        Assert.InRange(Tasks.TimeToUpdate, 1, 86400);
    }

    [Fact]
    public void ACycleEndsAtTheMidnightOfTheZoneItBeganInAndTheNextAtAMidnightOfTheNewZone()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        Clock.UtcOffset = TimeSpan.FromHours(3);
        Managers.GameValuesManager.SetLevel(39);
        var left = Tasks.TimeToUpdate;

        // Local time drops by 8 hours here, yet the time left may shrink only by the 1.5 seconds
        // played: a running cycle keeps the offset it was created with.
        Clock.UtcOffset = TimeSpan.FromHours(-5);
        StepSeconds(1.5f);
        Assert.InRange(Tasks.TimeToUpdate, left - 2, left);

        Clock.Skip(TimeSpan.FromSeconds(Tasks.TimeToUpdate + 1));
        StepSeconds(1.5f);
        Assert.Equal(TimeSpan.FromHours(-5), Tasks.Data.TimeZoneOffset);
        var end = Tasks.TimeNow.AddSeconds(Tasks.TimeToUpdate);
        Assert.InRange(end.TimeOfDay, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        // The old cycle ends at midnight of UTC+3, which is 16:00 of the day before at UTC-5. From
        // there the next midnights are 8 and 32 hours away, so a first cycle longer than one day
        // is accepted.
        Assert.InRange(Tasks.TimeToUpdate, 1, 2 * 86400);
    }

    [Fact]
    public void AClockSetBackEndsNoCycleRenewsNoTaskAndGrantsNothingAgain()
    {
        Harness.StartAs(new SavedPlayer(Level: 38, Coins: 0));
        Managers.GameValuesManager.SetLevel(39);
        var easy = Tasks.Handlers[0];
        Reach(easy);
        easy.ClaimReward();
        var types = Tasks.Handlers.Select(handler => handler.Type).ToList();
        // Taken before the quit, as the values that the run with the earlier clock is compared
        // with.
        var (coins, left, wait) = (Managers.GameValuesManager.Coins, Tasks.TimeToUpdate, easy.TimeToNextUpdate);
        Harness.Quit();
        Harness.Start(TimeSpan.FromHours(-30));

        const int Back = 30 * 3600;
        Assert.Equal(types, Tasks.Handlers.Select(handler => handler.Type));
        Assert.Equal((DailyTaskState.WaitForUpdate, false, coins), (Tasks.Handlers[0].State, Tasks.TasksRegenerated, Managers.GameValuesManager.Coins));
        // The stored end times do not move with the clock, so both countdowns grow by the 108000
        // seconds it went back. The 30 seconds of slack cover what passes during the restart.
        Assert.InRange(Tasks.TimeToUpdate, left + Back - 30, left + Back);
        Assert.InRange(Tasks.Handlers[0].TimeToNextUpdate, wait + Back - 30, wait + Back);
    }

    [Fact]
    public void WithStartNowACycleLastsItsLengthFromItsCreation()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        Settings.isStartNow = true;
        Managers.GameValuesManager.SetLevel(39);
        // With isStartNow the cycle is not cut at midnight, so a full day is left whatever the
        // time of creation.
        Assert.Equal(86400, Tasks.TimeToUpdate);
        Clock.Skip(TimeSpan.FromHours(24));
        StepSeconds(1.5f);
        Assert.InRange(Tasks.TimeToUpdate, 86400 - 2, 86400);
    }

    [Fact]
    public void AReachedTaskIsClaimedWithItsWindowAndItsSlotWaitsForANewTaskOfTheSameDifficulty()
    {
        Harness.StartAs(new SavedPlayer(Level: 38, Coins: 0));
        Managers.GameValuesManager.SetLevel(39);
        var easy = Tasks.Handlers[0];
        var config = easy.Config!;
        // Three events more than needed: progress must stop at targetCount, and the task must
        // count as completed once.
        for (var i = 0; i < config.targetCount + 3; i++)
            Match2DailyTasksEvents.TaskProgressChange(easy.Type);
        Assert.Equal((DailyTaskState.ShowReward, config.targetCount, 1), (easy.State, easy.Progress, Tasks.CompletedTasksCount));

        // Kept from before the claim, because the slot's next task is later checked to be of
        // another type.
        var type = easy.Type;
        easy.ClaimReward();
        Step(2);
        Assert.True(Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.RewardWindow));
        // The player began with no coins, so the balance is exactly the sum of the task's coin
        // rewards. Rewards of other types are left out of the sum.
        Assert.Equal(config.rewards.Where(reward => reward.type == RewardType.Coins).Sum(reward => reward.count), Managers.GameValuesManager.Coins);
        Assert.Equal((DailyTaskState.WaitForUpdate, 0), (easy.State, easy.Progress));
        // A second claim finds the slot already waiting and must leave it so.
        easy.ClaimReward();
        Assert.Equal(DailyTaskState.WaitForUpdate, easy.State);

        var newTasks = 0;
        // The handler stands for the slot and not for one task, so this subscription also sees the
        // task that comes after the wait. Only changes flagged as new are counted.
        easy.OnStateChanged += (_, isNew) => newTasks += isNew ? 1 : 0;
        Clock.Skip(TimeSpan.FromSeconds(Settings.taskStartCooldown + 1));
        StepSeconds(1.5f);
        Assert.Equal((1, DailyTaskState.InProgress, DailyTaskDifficulty.Easy), (newTasks, easy.State, easy.Config!.taskDifficulty));
        Assert.NotEqual(type, easy.Type);
    }

    [Fact]
    public void AClaimIsMarkedBeforeItsRewardsAreGranted()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        Managers.GameValuesManager.SetLevel(39);
        var easy = Tasks.Handlers[0];
        Reach(easy);
        (DailyTaskState, int)? atTheGrant = null;
        // The state is read inside the event of the grant, and ??= keeps the first reading even if
        // the event comes again.
        Managers.RewardsManager.Parser.OnRewardsCollected += () => atTheGrant ??= (easy.State, easy.Progress);

        easy.ClaimReward();
        // The slot must already wait while the rewards are paid out; a task that still read
        // ShowReward at that moment could be claimed again.
        Assert.Equal((DailyTaskState.WaitForUpdate, 0), atTheGrant);
    }

    [Fact]
    public void TheTestersMultiplySwitchCountsTenStepsAnEventUntilItIsTurnedOff()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        Managers.GameValuesManager.SetLevel(39);
        var easy = Tasks.Handlers[0];
        // A target of 11 or less would cap or complete the task, and the steps of 10 and 1 could
        // no longer be told apart.
        Assert.True(easy.Config!.targetCount > 11);
        var reported = new List<int>();
        easy.OnProgressChanged += reported.Add;

        Managers.CheatsManager.SetDailyTaskMultiply(true);
        Match2DailyTasksEvents.TaskProgressChange(easy.Type);
        Managers.CheatsManager.SetDailyTaskMultiply(false);
        Match2DailyTasksEvents.TaskProgressChange(easy.Type);
        // The event reports the new total and not the step: 0 + 10 with the switch on, then 10 + 1
        // with it off.
        Assert.Equal([10, 11], reported);
        Assert.Equal(11, Tasks.GetProgress(easy.Type));
    }

    [Fact]
    public void ASwapIsRefusedDuringItsCooldownWhichSurvivesTheNextTask()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        Managers.GameValuesManager.SetLevel(39);
        var medium = Tasks.Handlers[1];
        var flags = new List<bool>();
        medium.OnCanRefreshChanged += flags.Add;

        var type = medium.Type;
        medium.RefreshTask();
        Assert.NotEqual(type, medium.Type);
        var swapped = medium.Type;
        // The second swap comes within the cooldown, so the type from the first one has to stay.
        medium.RefreshTask();
        Assert.Equal((swapped, false), (medium.Type, medium.CanRefresh));

        // The slot gets its next task by another way than a swap, and the cooldown has to carry
        // over to it.
        medium.RegenerateTask(forceUpdate: false);
        Assert.False(medium.CanRefresh);
        Clock.Skip(TimeSpan.FromSeconds(Settings.refreshTaskCooldown));
        StepSeconds(1.5f);
        // Exactly two changes: false at the first swap and true at the end of the cooldown. The
        // refused swap and the regenerated task report nothing.
        Assert.Equal([false, true], flags);
        Assert.True(medium.CanRefresh);
    }

    [Fact]
    public void TheEndOfACycleGrantsAReachedTaskWithoutAWindowAndGivesEachSlotOneNewTask()
    {
        Harness.StartAs(new SavedPlayer(Level: 38, Coins: 0));
        Managers.GameValuesManager.SetLevel(39);
        var hard = Tasks.Handlers[2];
        Reach(hard);
        // Summed before the cycle ends, because afterwards the handler's Config is that of the new
        // task.
        var coins = hard.Config!.rewards.Where(reward => reward.type == RewardType.Coins).Sum(reward => reward.count);
        var newTasks = 0;
        foreach (var handler in Tasks.Handlers)
            handler.OnStateChanged += (_, isNew) => newTasks += isNew ? 1 : 0;

        Clock.Skip(TimeSpan.FromSeconds(Tasks.TimeToUpdate));
        StepSeconds(2.5f);
        var values = Managers.GameValuesManager;
        // Three new tasks for three slots: the reached one is paid and renewed in one go, without
        // an extra wait or a second new task.
        Assert.Equal((coins, 3, 0), (values.Coins, newTasks, Tasks.CompletedTasksCount));
        Assert.False(Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.RewardWindow));
        // The amount on display has to follow as well, although no reward window opens to bring it
        // up to date.
        Assert.Equal(coins, values.GetUiValueCount(GameValueType.coins));
    }

    [Fact]
    public void WithNoCycleLengthTheTasksStayInsteadOfEndingEverySecond()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        Settings.globalDuration = 0;
        Managers.GameValuesManager.SetLevel(39);
        var types = Tasks.Handlers.Select(handler => handler.Type).ToList();
        // Reads the flag only to clear what the creation set, so that the last check sees just
        // what the following seconds do. A property alone is no statement in C#, hence the call on
        // it.
        Tasks.TasksRegenerated.ToString();
        StepSeconds(3);
        Assert.Equal(types, Tasks.Handlers.Select(handler => handler.Type));
        Assert.False(Tasks.TasksRegenerated);
    }

    [Fact]
    public void ADifficultyWithOneTypeKeepsThatTypeForItsNextTask()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        var only = new DailyTaskConfig { taskType = DailyTaskTypeEvent.BeatLevels, taskDifficulty = DailyTaskDifficulty.Hard, targetCount = 1 };
        var generator = new DailyTaskGenerator(Configs(only));
        // The previous task has the only type there is for its difficulty, so the generator has to
        // fall back on it. The RefreshTime goes over to the new task, which is how a swap cooldown
        // outlives a task.
        var task = generator.GenerateTask(new DailyTask { Type = (int)DailyTaskTypeEvent.BeatLevels, RefreshTime = DateHelper.StartingDate.AddDays(9) });
        Assert.Equal(((int)DailyTaskTypeEvent.BeatLevels, DateHelper.StartingDate.AddDays(9)), (task.Type, task.RefreshTime));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    [InlineData(null, 0)]
    public void ARewardDrawTakesAsManyDistinctRewardsAsTheDifficultyIsGivenAtMostAll(int? given, int drawn)
    {
        Harness.Boot();
        List<Reward> rewards = [new(RewardType.Coins, 10), new(RewardType.LinePowerUp, 1), new(RewardType.HammerAbility, 1)];
        var config = new DailyTaskConfig { taskDifficulty = DailyTaskDifficulty.Medium, rewards = rewards };
        var settings = new DailyTasksSettings();
        // For null no entry is added for the difficulty, and the draw gives nothing. A count of 5
        // is cut to the three rewards that exist.
        if (given is { } count)
            settings.rewardsCount.Add(new DailyTasksRewardsSettings { difficult = DailyTaskDifficulty.Medium, count = count });

        var result = DailyTaskRewardGenerator.GetRewards(config, settings);
        Assert.Equal(drawn, result.Distinct().Count());
        Assert.All(result, reward => Assert.Contains(reward, rewards));
    }

    [Fact]
    public void ProgressMadeInAGameIsSavedAtItsEndAlsoInARunThatLoadedTheTasks()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        Managers.GameValuesManager.SetLevel(39);
        // Quitting and starting once makes the tasks come from the save, so the saving at the end
        // of a game is tried on loaded tasks and not on newly created ones.
        Harness.Quit();
        Harness.Start();

        var easy = Tasks.Handlers[0];
        Match2DailyTasksEvents.TaskProgressChange(easy.Type);
        Match2Events.OnFinishGame.Invoke();
        // Killed and not quit, so the progress must already have been stored when the game of the
        // level finished.
        Harness.Kill();
        Harness.Start();
        Assert.Equal(1, Tasks.Handlers[0].Progress);
    }

    [Fact]
    public void AStoredTaskWhoseWaitIsOverIsReplacedAtStart()
    {
        Harness.StartAs(new SavedPlayer(Level: 38));
        Managers.GameValuesManager.SetLevel(39);
        var easy = Tasks.Handlers[0];
        Reach(easy);
        easy.ClaimReward();
        Harness.Quit();
        // The wait runs out while the game is closed. No frames are stepped before the check, so
        // the start itself has to replace the task.
        Harness.Start(TimeSpan.FromSeconds(Settings.taskStartCooldown + 10));
        Assert.Equal(DailyTaskState.InProgress, Tasks.Handlers[0].State);
    }

    /// <summary>Counts a task's events up to its target.</summary>
    internal static void Reach(DailyTaskHandler handler)
    {
        // Sends one event per step of the target, so the last one turns the task to ShowReward.
        // The check below stops a caller from going on with a task that cannot be claimed yet.
        for (var i = 0; i < handler.Config!.targetCount; i++)
            Match2DailyTasksEvents.TaskProgressChange(handler.Type);
        Assert.Equal(DailyTaskState.ShowReward, handler.State);
    }

    private static DailyTasksConfigs Configs(params DailyTaskConfig[] tasks)
    {
        var configs = new DailyTasksConfigs();
        // Each config is wrapped as the "config" member of a JSON object and read back as a
        // DailyTaskConfigSO, so the test fills that type through its serialized form.
        configs.SetTaskConfigs([.. tasks.Select(task => Json.Read<DailyTaskConfigSO>(Json.Write(new { config = task }))!)]);
        return configs;
    }
}
