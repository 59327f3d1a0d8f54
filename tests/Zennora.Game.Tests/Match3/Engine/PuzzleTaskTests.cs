/*
 * Runs two schedulers side by side, the board's own and a second one with its own tick manager.
 * Each has its own wait type, and the tests hand waits and tasks to both, then step frames and see
 * which routines resumed or which tasks reported an end.
 */
using System.Collections;
using Zennora.Game.Framework.Timers;
using Zennora.Platform.Scenes;
using MetaTasks = Zennora.Game.Framework.Tasks;
using PuzzleTasks = Zennora.Game.Match3.Tasks;

namespace Zennora.Game.Tests.Match3.Engine;

/// <summary>The puzzle's tasks and the meta game's are counted and held apart.</summary>
public sealed class PuzzleTaskTests : PuzzleTest
{
    [Fact]
    public void PuzzleTasksTakeNoIdsFromTheMetaGameAndIgnoreItsWaits()
    {
        Open("r r g");
        var ticks = new TickManager();
        Stage.Spawn<EngineTickBehaviour>().Initialize(ticks);
        var meta = new MetaTasks.TaskScheduler(new TimerManager(ticks), new MetaTasks.EnvironmentThread());
        var puzzle = Services.Task.TaskScheduler;

        // Six puzzle tasks are started between the two meta tasks, yet the second meta id must
        // directly follow the first.
        var first = meta.Execute(() => { }).Id;
        var resumed = false;
        puzzle.Execute(Held());
        for (var i = 0; i < 5; i++)
            puzzle.Execute(() => { });
        Assert.Equal(first + 1, meta.Execute(() => { }).Id);

        // Ten seconds can't pass in three frames, so the routine resumes only because the puzzle's
        // scheduler doesn't recognise the other wait type.
        Harness.Step(3);
        Assert.True(resumed);

        // Each heeds its own waits only.
        var woken = new List<string>();
        meta.Execute(Wait("meta, puzzle's wait", new PuzzleTasks.TaskWait(10f)));
        puzzle.Execute(Wait("puzzle, own wait", new PuzzleTasks.TaskWait(10f)));
        meta.Execute(Wait("meta, own wait", new MetaTasks.TaskWait(10f)));
        Harness.Step(3);
        // The only routine to go on is the one given the other scheduler's wait. Both that got
        // their own type are still held.
        Assert.Equal(["meta, puzzle's wait"], woken);

        IEnumerator Held()
        {
            yield return new MetaTasks.TaskWait(10f);
            resumed = true;
        }

        IEnumerator Wait(string name, object instruction)
        {
            yield return instruction;
            woken.Add(name);
        }
    }

    [Fact]
    public void PuzzleTasksFallSilentWithTheirBoardAndTheMetaGamesGoOn()
    {
        Open("r r g");
        var ticks = new TickManager();
        var meta = new MetaTasks.TaskScheduler(new TimerManager(ticks), new MetaTasks.EnvironmentThread());
        var heard = new List<string>();
        // Both waits are equally long, so the difference in what is heard comes from the board's
        // end and not from timing.
        Watch("puzzle", Services.Task.TaskScheduler.Execute(Waiting(new PuzzleTasks.TaskWait(0.2f))));
        Watch("meta", meta.Execute(Waiting(new MetaTasks.TaskWait(0.2f))));

        // The meta game's ticks come from outside the board, which goes with its scene.
        Open("g g r");
        // The behaviour is spawned only now because one made before would have gone with the first
        // scene, leaving the meta scheduler without ticks.
        Stage.Spawn<EngineTickBehaviour>().Initialize(ticks);
        Harness.Step(60);
        // The puzzle's task reports neither completion nor an abort: it simply goes quiet.
        Assert.Equal(["meta completed"], heard);

        void Watch(string name, MetaTasks.ITask task)
        {
            task.Complete += _ => heard.Add($"{name} completed");
            task.Aborted += _ => heard.Add($"{name} aborted");
        }

        static IEnumerator Waiting(object wait)
        {
            yield return wait;
        }
    }
}
