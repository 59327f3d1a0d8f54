/*
 * Builds the console command that runs the fuzz loop and reports on it. The options are read when
 * the command is invoked: they pick the kinds, the seed and the range of rounds, which go to a
 * FuzzRun. Rounds are told one by one as they are played, and the collected results then go to
 * Report, whose answer becomes the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Zennora.Desktop.Hosting;

namespace Zennora.Playtest.Fuzz;

internal static class FuzzCommand
{
    public static Command Create()
    {
        var rounds = Number("--rounds", "How many.", 10_000);
        var seed = Number("--seed", "Of the whole loop.", 1);
        var from = Number("--from", "The first round's number, to play a round again.", 1);
        var only = new Option<string>("--only") { HelpName = "KIND", Description = Kinds() };

        var command = new Command("fuzz", "Feeds the game spoilt saves, answers, configurations, bundles, levels and scenarios.")
        {
            rounds, seed, from, only,
        };
        command.SetAction(given =>
        {
            var kinds = FuzzRun.AllKinds();
            // The name must match exactly, case included; the list then holds that one kind, so
            // each round is of it.
            if (given.GetValue(only) is { } chosen)
                kinds = [kinds.FirstOrDefault(kind => kind.Name == chosen) ?? throw new LaunchException($"'{chosen}' is not one of {Kinds()}")];
            if (given.GetValue(rounds) < 1)
                throw new LaunchException("--rounds must be at least 1.");

            // The range is a start and a count: --from 500 --rounds 3 plays rounds 500, 501 and
            // 502.
            var (first, count) = (given.GetValue(from), given.GetValue(rounds));
            var run = new FuzzRun(given.GetValue(seed), kinds);
            var watch = Stopwatch.StartNew();
            var results = run.Play(Enumerable.Range(first, count), result =>
            {
                if (Environment.GetEnvironmentVariable("FUZZ_TELL") != null)
                    Console.WriteLine($"round {result.Round} ({result.Kind}, {result.Change}): {(result.Accepted ? "taken" : "refused")}{(result.OnlyLacked ? ", lacking only what may be left out" : "")}");
                if (result.Fault != null)
                    Console.WriteLine($"round {result.Round} ({result.Kind}, {result.Change}): {result.Fault}");
            });
            return Report(results, given.GetValue(seed), given.GetValue(only), watch.Elapsed) ? 0 : 1;
        });
        return command;
    }

    /// <summary>Prints the figures of each kind, and the first round that failed. True if none did.</summary>
    public static bool Report(List<FuzzResult> results, int seed, string? only, TimeSpan took)
    {
        Console.WriteLine($"{"kind",-14}{"rounds",8}{"taken",8}{"lacking",9}{"refused",9}{"faults",8}");
        foreach (var kind in results.GroupBy(result => result.Kind).OrderBy(kind => kind.Key, StringComparer.Ordinal))
        {
            var faults = kind.Count(result => result.Fault != null);
            // A round that logged an error comes with Accepted false, so it falls under refused
            // even if the game took the input.
            var taken = kind.Count(result => result.Fault == null && result.Accepted);
            var lacking = kind.Count(result => result.Fault == null && result.Accepted && result.OnlyLacked);
            // Lacking is a part of taken, and refused is what remains: 100 rounds with 90 taken
            // and 3 faults give 7 refused.
            Console.WriteLine($"{kind.Key,-14}{kind.Count(),8}{taken,8}{lacking,9}{kind.Count() - taken - faults,9}{faults,8}");
        }

        Console.WriteLine($"{results.Count} rounds in {took.TotalMinutes:0.0} min, seed {seed}");
        // Results come grouped by kind, not in round order, so the lowest round number has to be
        // looked for.
        if (results.Where(result => result.Fault != null).MinBy(result => result.Round) is not { } failed)
            return true;

        // A round's kind is drawn from the list of kinds, so the replay needs the same --only to
        // get the same round.
        var kindOption = only != null ? $" --only {only}" : "";
        Console.WriteLine($"First fault: seed {seed}, round {failed.Round}. Again: fuzz --seed {seed} --from {failed.Round} --rounds 1{kindOption}");
        return false;
    }

    private static string Kinds() => string.Join(", ", FuzzRun.AllKinds().Select(kind => kind.Name));

    private static Option<int> Number(string name, string description, int usual) =>
        new(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => usual };
}
