/*
 * Covers how the game starts, restarts and quits: the frames until the context is up, the
 * managers' initialisation pass, application notices and settings from the data folder. The
 * fixture does not boot by itself, so a test can prepare files first and then call Launch or Boot
 * on the harness. Context, DataHandler and Defines are static, so two tests check that what one
 * run leaves in them is gone in the next.
 */
using System.IO;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Logging;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Framework.Timers;
using Zennora.Platform;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;

namespace Zennora.Game.Tests.Flow;

public sealed class LifeCycleTests() : GameTest(boot: false)
{
    [Fact]
    public void TheContextComesUpAfterTwoFramesWithEveryManagerReady()
    {
        Harness.Launch();
        Step();
        // A pause and resume between the two frames must neither bring the context up early nor
        // keep the next frame from doing so.
        App.NotifyPause(true);
        App.NotifyPause(false);
        Assert.False(Context.IsInit);

        Step();
        // Distinct types are counted, so a new manager type changes 80, and a new data manager
        // changes the 30 below too. Two data managers sharing a DATA_NAME would lower that second
        // count.
        Assert.Equal(80, Managers.All.Select(manager => manager.GetType()).Distinct().Count());
        Assert.All(Managers.All, manager => Assert.True(manager.Initialized));
        Assert.Equal(30, Managers.All.OfType<BaseDataManager>().Select(manager => manager.DATA_NAME).Distinct().Count());
        Assert.Equal(GameState.Startup, Managers.GameStateManager.Current);
    }

    [Fact]
    public void AManagerIsInitialisedOnlyByItsPass()
    {
        Harness.Boot();
        var manager = new Probe();
        Assert.Equal("can't invoke method directly", Assert.Throws<InvalidOperationException>(manager.InitializeNow).Message);

        bool? readyInEvent = null;
        // INITIALIZE is heard while Initialized is still false, so a handler can't rely on the
        // flag.
        manager.INITIALIZE += () => readyInEvent = manager.Initialized;
        manager.InitializeObject(Managers);
        manager.PostInitializeObject();

        Assert.Equal((false, true), (readyInEvent, manager.Initialized));
        Assert.Throws<InvalidOperationException>(manager.InitializeNow);
    }

    [Fact]
    public void NoticesReachTheGameAndQuittingSavesLastEvenIfAListenerThrows()
    {
        Harness.Boot();
        var heard = new List<string>();
        var application = Managers.ApplicationBehaviourManager;
        application.FOCUS += focus => heard.Add($"focus {focus}");
        application.PAUSE += () => heard.Add("pause");
        application.RESUME += () => heard.Add("resume");

        App.NotifyFocus(false);
        App.NotifyPause(true);
        App.NotifyPause(false);
        application.QUIT += () => heard.Add("quit");
        application.QUIT += () => throw new IOException("listener");
        // The save must still be heard, and heard last, although a QUIT listener throws before it.
        DataHandler.OnInvokeSave += () => heard.Add("save");
        Harness.Quit();

        Assert.Equal(["focus False", "pause", "resume", "quit", "save"], heard);
        ExpectError("listener");
    }

    [Fact]
    public void ARestartInACutsceneGivesNewManagersThatTickAndSave()
    {
        Harness.Boot();
        var (old, creations, oldTicks, ticks) = (Managers, 0, 0, 0);
        Context.OnContextInit += () => creations++;
        // One init is allowed for this call and the later restart together, so asking for a
        // context while one is up must not raise the event.
        Context.CreateContext(Context.Behavior.Node);
        old.GlobalTimersManagers.TimerManager.TICK += () => oldTicks++;
        DataHandler.saveToFile = false;

        Stage.Roots.ToList().ForEach(root => root.DestroyNow());
        Context.Dispose();
        Assert.False(Context.IsInit);
        GameSetup.Start();
        Harness.StepUntil(() => Context.IsInit);
        Managers.GlobalTimersManagers.TimerManager.TICK += () => ticks++;
        Step(3);

        Assert.NotSame(old, Managers);
        Assert.Equal((1, 0, 3, true), (creations, oldTicks, ticks, DataHandler.saveToFile));
    }

    [Fact]
    public void TheHarnessStartsEachRunAsANewProcessWouldAndHearsTheGamesErrors()
    {
        Harness.Boot();
        var (timers, calls, stoppedAt) = (TimerMB.Instance, 0, Clock.UtcNow);
        Context.OnContextInit += () => calls++;
        Defines.NEW_USER = true;
        GameState.GetRenovationState(needLoad: true);
        Log.Error(Channel.Core, "from the game");

        Harness.Restart(away: TimeSpan.FromDays(1));

        Assert.NotSame(timers, TimerMB.Instance);
        Assert.Equal((0, false, null), (calls, Defines.NEW_USER, GameState.Renovation.Arg));
        // Four decimals of a day is a margin of about four seconds, which leaves room for the time
        // the restart itself takes.
        Assert.Equal(1, (Clock.UtcNow - stoppedAt).TotalDays, precision: 4);
        ExpectError("from the game");
    }

    /// <summary>
    /// A null, a number in place of the object and cut-off JSON each log one error and leave the
    /// default password. The salt stands in none of the rows, so it keeps its default even when the
    /// password is overridden.
    /// </summary>
    [Theory]
    [InlineData("""{ "saveCipher": { "password": "OTHER" } }""", "OTHER", 0)]
    [InlineData("""{ "saveCipher": { "password": null } }""", "TRVKA", 1)]
    [InlineData("""{ "saveCipher": 5 }""", "TRVKA", 1)]
    [InlineData("""{ "saveCi""", "TRVKA", 1)]
    public void SettingsInTheDataFolderOverrideKeyByKey(string file, string password, int errors)
    {
        File.WriteAllText(Path.Combine(DataFolder, "settings.json"), file);
        Harness.Boot();

        Assert.Equal(password, AppSettings.Get("saveCipher.password"));
        Assert.Equal("Wq4#Lm9@Zx2%Kd7&", AppSettings.Get("saveCipher.salt"));
        ExpectError("settings.json", errors);
    }

    private sealed class Probe : BaseManager
    {
        public void InitializeNow() => Initialize();
    }
}
