/*
 * Builds the monkey command and the hidden worker command that serves it. The action in Create
 * checks the numbers, has MonkeyRun.Plan share the events out among seeds and stages, plays the
 * runs, and hands each run with its result to MonkeyReport, whose verdict becomes the exit code.
 * Several headless runs go through PlayAll to workers named by WorkerName, where the action in
 * CreateWorker answers each MonkeyRun with a MonkeyResult.
 */
using System.CommandLine;
using Zennora.Desktop.Hosting;
using Zennora.Desktop.Windowing;
using Zennora.Platform.Geometry;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Staging;

namespace Zennora.Playtest.Monkey;

internal static class MonkeyCommand
{
    public const string WorkerName = "monkey-play";

    /// <summary>Long enough for a run of a hundred thousand events on a busy computer.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromHours(6);

    public static Command Create(string[] arguments)
    {
        var events = Number("--events", "In all, shared among the seeds and stages.", 1_000_000);
        var seeds = Number("--seeds", "How many, for each stage.", 4);
        var seed = Number("--seed", "The first.", 1);
        var burst = Number("--burst", "Events before each road back to a level.", MonkeyRun.UsualBurst);
        var jobs = Number("--jobs", "Processes.", Math.Max(1, Environment.ProcessorCount / 2));
        var stage = new Option<MonkeyStage[]>("--stage")
        {
            HelpName = string.Join('|', MonkeyStages.All), Description = "Only from these stages. All if left out.",
            AllowMultipleArgumentsPerToken = true,
        };
        var window = new Option<bool>("--window") { Description = "Plays in the real window, one run at a time." };
        var size = CommandLine.SizeOption();

        var command = new Command(
            "monkey", "Random taps, drags, wheel turns and keys from several stages; after each burst, the road back to a level.")
        {
            events, seeds, seed, burst, jobs, stage, window, size,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(events) < 1 || given.GetValue(seeds) < 1 || given.GetValue(burst) < 1 || given.GetValue(jobs) < 1)
                throw new LaunchException("--events, --seeds, --burst and --jobs must be at least 1.");
            if (given.GetValue(window) && Surface.NoDisplayIsNamed)
                return VirtualDisplay.RunAgain(arguments);

            var stages = given.GetValue(stage) is { Length: > 0 } chosen ? chosen : MonkeyStages.All;
            // With the defaults and all four stages, a million events make 16 runs of 62,500. Runs
            // left with no event are dropped, so 10 events give 10 runs.
            var runs = MonkeyRun.Plan(given.GetValue(events), given.GetValue(seed), given.GetValue(seeds), stages, given.GetValue(burst));
            // With --window the runs follow one another in this process, and only here does --size
            // count. A lone headless run stays in this process too; several go to workers, because
            // MonkeyRun.Play allows no other game in its process.
            var results = given.GetValue(window) ? [.. runs.Select(run => run.Play(given.GetValue(size)))]
                : runs is [var only] ? [only.Play()]
                : PlayAll(runs, given.GetValue(jobs));
            return MonkeyReport.Print([.. runs.Zip(results)], Console.Out) ? 0 : 1;
        });
        return command;
    }

    public static Command CreateWorker()
    {
        var worker = new Command(WorkerName) { Hidden = true };
        worker.SetAction(_ => BotWorker.Serve<MonkeyRun>(run => run.Play()));
        return worker;
    }

    private static MonkeyResult[] PlayAll(List<MonkeyRun> runs, int jobs) =>
        WorkerPool.PlayAll(runs, jobs, () => new BotWorker(WorkerName, Patience), (worker, run) =>
        {
            // A worker that gives no answer becomes a failed result with zero counts and the
            // reason as its detail, so the report still lists its run.
            var result = worker.Ask<MonkeyResult>(run, out var why) ?? new MonkeyResult(false, 0, 0, 0, 0, why!.Value.Detail);
            // Progress goes to standard error, which keeps standard output for the report.
            Console.Error.WriteLine($"{run.Stage} seed {run.Seed}: {(result.Passed ? "held" : "FAILED")}");
            return result;
        });

    private static Option<int> Number(string name, string description, int usual) =>
        new(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => usual };
}
