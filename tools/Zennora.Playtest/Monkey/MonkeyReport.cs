/*
 * Prints a table row for each monkey run, a line of totals and then the details of each failure,
 * and returns whether all runs held, which MonkeyCommand turns into its exit code.
 */
using System.IO;

namespace Zennora.Playtest.Monkey;

internal static class MonkeyReport
{
    /// <summary>A line for each run, and each failure with the command that repeats it. True if all held.</summary>
    public static bool Print(List<(MonkeyRun Run, MonkeyResult Result)> played, TextWriter output)
    {
        output.WriteLine($"{"stage",-15} {"seed",5} {"events",9} {"bursts",7} {"restarts",9} {"seconds",8}  result");
        foreach (var (run, result) in played)
        {
            output.WriteLine($"{run.Stage,-15} {run.Seed,5} {result.Events,9} {result.Bursts,7} {result.Relaunches,9} "
                + $"{result.Seconds,8:0}  {(result.Passed ? "held" : $"failed at event {result.FailedAt}")}");
        }

        var failed = played.Where(pair => !pair.Result.Passed).ToList();
        // The sum counts events made, not events planned: a run that fails at event 499 stops
        // there and adds 500.
        output.WriteLine($"\n{played.Sum(pair => pair.Result.Events)} events over {played.Select(pair => pair.Run.Seed).Distinct().Count()} seeds "
            + $"and {played.Select(pair => pair.Run.Stage).Distinct().Count()} stages: {failed.Count} of {played.Count} runs failed.");
        foreach (var (run, result) in failed)
            output.WriteLine($"\n{run.Stage}, seed {run.Seed}, event {result.FailedAt}: {run.Repeat}\n{result.Detail}");
        return failed.Count == 0;
    }
}
