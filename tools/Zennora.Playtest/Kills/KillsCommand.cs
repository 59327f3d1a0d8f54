/*
 * Defines the command that plays the game and kills it over and over, spreading the kills over
 * several data folders at once. Create declares the options, and its action turns them into one
 * KillRun per folder, plays each on a thread of its own and waits for them all. Print then writes
 * the table, the totals and the faults, and its answer becomes the exit code: 0 without faults, 1
 * with any.
 */
using System.CommandLine;
using System.Threading;
using Zennora.Desktop.Hosting;
using Zennora.Playtest.Monkey;

namespace Zennora.Playtest.Kills;

internal static class KillsCommand
{
    public static Command Create()
    {
        var kills = Number("--kills", "In all, shared among the folders.", 200);
        var seed = Number("--seed", "Of the first folder's player.", 1);
        var jobs = Number("--jobs", "Folders played at the same time, each by a program of its own.", 4);
        var stage = new Option<MonkeyStage[]>("--stage")
        {
            HelpName = string.Join('|', MonkeyStages.All), Description = "The stages that the folders start from, in turn. All if left out.",
            AllowMultipleArgumentsPerToken = true,
        };
        var most = Number("--actions", "The most that the player does between a start and its kill.", 150);
        var command = new Command("kills", "Plays the real program and kills it at random moments; each next start must show what was saved.")
        {
            kills, seed, jobs, stage, most,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(kills) < 1 || given.GetValue(jobs) < 1 || given.GetValue(most) < 0)
                throw new LaunchException("--kills and --jobs must be at least 1.");

            // No more folders than kills, so that each run gets at least one: 4 jobs with 2 kills
            // make 2 folders.
            var folders = Math.Min(given.GetValue(jobs), given.GetValue(kills));
            var stages = given.GetValue(stage) is { Length: > 0 } chosen ? chosen : MonkeyStages.All;
            // The remainder goes to the first folders: 10 kills over 4 folders make 3, 3, 2 and 2.
            // The first run must keep the given seed and the first stage, since the Repeat line of
            // a run relies on that with --jobs 1.
            var runs = Enumerable.Range(0, folders).Select(index => new KillRun(
                given.GetValue(seed) + index, given.GetValue(kills) / folders + (index < given.GetValue(kills) % folders ? 1 : 0),
                stages[index % stages.Length], given.GetValue(most))).ToList();
            // Each thread writes only the slot of its own index, and the slots are read after the
            // joins, so no lock is needed.
            var results = new KillResult[runs.Count];
            // Kills are logged as they come only for a single folder; lines of several would mix.
            // Reading the saves back takes turns on SavedProgress.OneAtATime, so more jobs overlap
            // only in part.
            var threads = runs.Select((run, index) => new Thread(() => results[index] = run.Play(folders == 1 ? Console.Out : null))).ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
            return Print(runs, results) ? 0 : 1;
        });
        return command;
    }

    private static bool Print(List<KillRun> runs, KillResult[] results)
    {
        Console.WriteLine($"{"stage",-15} {"seed",5} {"kills",6} {"starts",7} {"changed",8} {"after",6} {"compared",9} {"faults",7} {"seconds",8}");
        foreach (var (run, result) in runs.Zip(results))
            Console.WriteLine($"{run.Stage,-15} {run.Seed,5} {result.Kills,6} {result.Starts,7} {result.Changed,8} {result.AfterSaves,6} {result.Compared,9} {result.Faults.Count,7} {result.Seconds,8:0}");
        Console.WriteLine($"\n{results.Sum(result => result.Kills)} kills, {results.Sum(result => result.Starts)} starts that worked, "
            + $"{results.Sum(result => result.Changed)} kills after a save that changed progress, "
            + $"{results.Sum(result => result.AfterSaves)} just after a save of progress, "
            + $"{results.Sum(result => result.Compared)} houses compared with the saves, {results.Sum(result => result.Faults.Count)} faults.");
        foreach (var (run, result) in runs.Zip(results).Where(pair => pair.Second.Faults.Count > 0))
            Console.WriteLine($"\nseed {run.Seed} ({run.Repeat}):\n{string.Join('\n', result.Faults)}");
        return results.All(result => result.Faults.Count == 0);
    }

    private static Option<int> Number(string name, string description, int usual) =>
        new(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => usual };
}
