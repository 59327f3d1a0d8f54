/*
 * Runs the puzzle's start behaviour with a pipeline of its own, to check how services and systems
 * are replaced, restarted and torn down. Adding a wall entity triggers the Probe system, which
 * notes when it is woken and when its routine begins and ends. Tests compare those notes with the
 * frames stepped, and after a teardown or restart they expect nothing more from the old objects.
 */
using System.Collections;
using Zennora.Game.Framework.Tasks;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels.Authoring;
using Zennora.Game.Match3.Systems;
using Zennora.Platform;
using Zennora.Platform.Entities;
using Zennora.Platform.Scenes;
using Zennora.Platform.Tweens;

namespace Zennora.Game.Tests.Match3.Engine;

public sealed class HostTests : GameTest
{
    private readonly Host _host;

    public HostTests()
    {
        // Spawning already builds the services, which tests read without stepping a frame, so the
        // level has to be set beforehand.
        Match2Events.SetConfig(LevelText.Parse("moves 5\ngoals red 3\ngrid\n. . ."));
        _host = Stage.Spawn<Host>("Match2Container");
    }

    private ServicesContext Services => _host.Services!;

    [Fact]
    public void ReplacementsTakeThePlacesOfTheirBases()
    {
        var replaced = Services.All.Where(service => service.GetType().Name.StartsWith("ZN", StringComparison.OrdinalIgnoreCase));

        // Pins the number of initialised services and of replacements, which are told by their
        // name's prefix. The fixed places 0 and 45 guard the order of the list, since a
        // replacement must sit where its base would.
        Assert.Equal((56, 14), (Services.All.Count(service => service.Initialized), replaced.Count()));
        Assert.Same(Services.OverlayService, Services.All[0]);
        Assert.Same(Services.PowerUpsService, Services.All[45]);
        Assert.Null(Services.GetService<ActionSevices>());
    }

    [Fact]
    public void AReplacedSystemRunsItsRoutineFromTheNextFrame()
    {
        Wake();
        Step();
        // The reaction comes in the first frame, but the routine it hands over starts only in the
        // second. Its one-second wait is then over within 1.1 seconds.
        Assert.Equal(["woken"], _host.Probe.Seen);

        Step();
        Assert.Equal(["woken", "began"], _host.Probe.Seen);

        StepSeconds(1.1f);
        Assert.Equal(["woken", "began", "ended"], _host.Probe.Seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingOfTheLevelRunsAfterTeardown(bool quit)
    {
        // Both are taken now because the host and its pipeline are about to go, while the test
        // still needs the old objects afterwards.
        var (services, seen) = (Services, _host.Probe.Seen);
        Wake();
        Step(2);
        Tween.Call(0.5f, () => seen.Add("call")).OwnedBy(services);
        services.Task.TaskScheduler.Execute(() => seen.Add("task"), 0.5f);
        services.Timer.TickManager.TICK += () => seen.Add("tick");
        services.ApplicationBehaviour.QUIT += () => seen.Add($"quit {services.IsDisposed}");
        Match2Events.OnMatch2Disposed += () => seen.Add("disposed");

        if (quit)
            App.NotifyQuit();
        else
            _host.Node.DestroyNow();
        Assert.Empty(Contexts.sharedInstance.game.Entities);
        // A new wall would wake a system that was still listening. The two seconds also outlast
        // the half-second call and task and the routine's wait, so anything left running would add
        // to the list.
        Wake();
        StepSeconds(2);

        // A quit is announced when the services are already disposed, and raises no disposed
        // event; destroying the node does the reverse.
        Assert.Equal(["woken", "began", quit ? "quit True" : "disposed"], seen);
        Assert.Empty(services.All);
    }

    [Fact]
    public void ARestartKeepsOnlyTheFourSharedServices()
    {
        // The services are copied to a list because the restart changes what the host holds, and
        // the old set is needed to see which ones survive.
        var (before, oldProbe, retries) = (Services.All.ToList(), _host.Probe, 0);
        Services.LevelController.OnRetryGame += () => retries++;
        Step();

        Services.RestartService.Restart();
        Wake();
        Step(2);

        Assert.Equal([Services.Sprite, Services.LevelController, Services.LevelConfig, Services.StartPowerUps],
            Services.All.Intersect(before));
        Assert.Equal(["woken", "began"], _host.Probe.Seen);
        // The retry handler was added before the restart and still fires once, as the level
        // controller is among those kept. The old probe has seen nothing, so the wall woke only
        // the new one.
        Assert.Equal((1, 0, true), (retries, oldProbe.Seen.Count, Contexts.sharedInstance.input.isTouchBegan));

        _host.Node.DestroyNow();
        Assert.True(Services.IsDisposed);
    }

    /// <summary>
    /// The shared contexts are looked up at each call, so after a restart the wall lands in the
    /// current ones.
    /// </summary>
    private static void Wake() => Contexts.sharedInstance.game.CreateEntity().AddWall(99);

    private sealed class Host : Match2StartBehaviour
    {
        private Pipeline? _pipeline;

        /// <summary>
        /// Single throws if the replacement is missing or was added twice, so reading the probe
        /// checks that too.
        /// </summary>
        public Probe Probe => _pipeline!.Members.OfType<Probe>().Single();

        protected override ServicesContext CreateServicesContextInstance() => new ZNMatch2ServiceContext();

        /// <summary>
        /// Keeps the pipeline at hand for Probe; after a restart the field holds the newer one.
        /// </summary>
        protected override GameBoardSystemsContext CreateGameBoardSystemsContext(Contexts contexts, ServicesContext services) =>
            _pipeline = new Pipeline(contexts, services);
    }

    private sealed class Pipeline : GameBoardSystemsContext
    {
        public Pipeline(Contexts contexts, ServicesContext services) : base(contexts, services) => AddSystem<WallWatcher>();

        protected override void ReplaceSystems() => ReplaceReactiveSystem<WallWatcher, Probe>();
    }

    /// <summary>
    /// Being abstract, it can't be created itself: registering it works only because ReplaceSystems
    /// puts Probe in its place.
    /// </summary>
    private abstract class WallWatcher(Contexts contexts, ServicesContext services) : BaseReactiveSystem(contexts.game, services)
    {
        protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Wall.Added;

        protected override bool Filter(GameEntity entity) => true;
    }

    private sealed class Probe(Contexts contexts, ServicesContext services) : WallWatcher(contexts, services)
    {
        public List<string> Seen { get; } = [];

        protected override void Execute(List<GameEntity> entities)
        {
            Seen.Add("woken");
            ExecuteTask(Routine());
        }

        private IEnumerator Routine()
        {
            Seen.Add("began");
            yield return new TaskWait(1f);
            Seen.Add("ended");
        }
    }
}
