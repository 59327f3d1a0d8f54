/*
 * Runs the long playthrough as a console command and turns its result into an exit code. The
 * options become a plan, LongRun.Play works through it on the calling thread, and the report is
 * printed before the code is chosen. A hang never gets that far: the watchdog ends the process
 * with code 2 and no figures are printed.
 */
using System.CommandLine;

namespace Zennora.Playtest.Story;

/// <summary>The long run from the command line, with its figures at the end.</summary>
internal static class LongRunCommand
{
    public static Command Create()
    {
        var tell = new Option<bool>("--tell") { Description = "Prints every tap but those on the board." };
        // Nullable and without a default, so leaving it out passes null, which Play replaces with
        // the highest level that ships.
        var levels = new Option<int?>("--levels") { HelpName = "N", Description = "Levels to win; all that ship unless told." };
        // At zero or below, Play skips the restart between levels, so the game stays open
        // throughout.
        var away = new Option<double>("--away")
        {
            HelpName = "HOURS", DefaultValueFactory = _ => 3, Description = "How long the player stays away after each level.",
        };
        var watchdog = new Option<int>("--watchdog")
        {
            HelpName = "MINUTES", DefaultValueFactory = _ => 10, Description = "Real minutes in which the road takes no look at the screen, which count as a hang.",
        };
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var command = new Command("longrun", "Plays a new player through every level and story day, with the clock moving over weeks.")
        {
            levels, away, watchdog, seed, tell,
        };
        command.SetAction(given =>
        {
            var plan = new LongRunPlan(given.GetValue(levels), given.GetValue(away), TimeSpan.FromMinutes(given.GetValue(watchdog)), given.GetValue(seed));
            var report = LongRun.Play(plan, Console.WriteLine, given.GetValue(tell) ? Console.WriteLine : null);
            Print(report);
            // Failure must be tested first: a run that broke before its first sample has an empty
            // Memory, which MemoryIsFlat would index.
            return report.Failure == null && report.MemoryIsFlat ? 0 : 1;
        });
        return command;
    }

    private static void Print(LongRunReport report)
    {
        Console.WriteLine($"Levels won: {report.Levels}, and {report.Losses} lost on the way; {report.Comebacks} times out of lives.");
        Console.WriteLine($"Story: on day {report.Days}, {(report.StoryIsDone ? "every written day done" : "days still to play")}.");
        Console.WriteLine($"Clock: {report.Simulated.TotalDays:F1} days ({report.Simulated.TotalDays / 7:F1} weeks) in {report.Wall:h\\:mm\\:ss} real.");
        Console.WriteLine("Memory, MB (level: working set / heap): "
            + string.Join(", ", report.Memory.Select(sample => $"{sample.Level}: {sample.WorkingSetMegabytes}/{sample.HeapMegabytes}")));
        // Both MemoryIsFlat and Middle index the samples, so an empty list must skip this line.
        // With 200 MB at the middle sample, up to 250 MB at the end counts as flat.
        if (report.Memory.Count > 0)
            Console.WriteLine($"The heap {(report.MemoryIsFlat ? "stays flat" : "grows !")}: {report.Memory[^1].HeapMegabytes} MB at the end, "
                + $"{report.Middle.HeapMegabytes} MB at level {report.Middle.Level}; at most x{LongRunReport.MostGrowth} is allowed.");
        Console.WriteLine($"Windows opened: {LongRun.Tally(report.Windows)}");
        Console.WriteLine(report.Failure == null ? "No error and no hang." : $"Stopped: {report.Failure}");
    }
}
