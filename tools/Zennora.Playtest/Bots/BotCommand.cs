/*
 * Turns command-line options into a list of games, has them played and ends with an exit code. The
 * list comes from one of three sources: samples come first, then generated levels, then shipped
 * ones. A list of one game is played in this process and told on the console, while a longer one
 * goes to a pool of worker processes. Either way the results go through BotReport, whose verdict
 * becomes exit code 0 or 1.
 */
using System.CommandLine;
using Zennora.Desktop.Hosting;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;

namespace Zennora.Playtest.Bots;

internal static class BotCommand
{
    public static Command Create()
    {
        var levels = Option<string>("--levels", "N|N-M", "Shipped levels, from 1. All if left out.");
        var generated = new Option<bool>("--generated") { Description = "Plays the levels that the seeds generate instead." };
        var sample = Option<string>("--sample", "NAME|all", "Plays the level that shows an element instead.");
        var with = Option<string[]>("--with", "NAME", "An ingredient that generated levels must have.");
        var manner = Option<Manner?>("--manner", "goals|random", "If left out: goals on shipped levels, both on generated ones.");
        var boosters = new Option<bool>("--boosters") { Description = "Also uses boosters, and earns the level ability." };
        var games = Number("--games", "For each level.", 20);
        var seed = Number("--seed", "Of the first game.", 1);
        var jobs = Number("--jobs", "Processes.", Environment.ProcessorCount);

        var command = new Command("bot", "Plays levels headless, by real taps. A single game is told tap by tap.")
        {
            levels, generated, sample, with, manner, boosters, games, seed, jobs,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(games) < 1 || given.GetValue(jobs) < 1)
                throw new LaunchException("--games and --jobs must be at least 1.");

            var (wanted, chosen) = (given.GetValue(with) ?? [], given.GetValue(manner));
            // With --seed 7 and --games 3 the seeds are 7, 8 and 9, and a level or sample in the
            // plan is played once with each.
            var seeds = Enumerable.Range(given.GetValue(seed), given.GetValue(games));
            // Names are checked before the plan is made, so a misspelt ingredient ends the command
            // before a game starts.
            Ingredients.Require(wanted);
            // Naming an ingredient is enough to choose generated levels, even without --generated.
            // A sample takes precedence over both.
            List<BotGame> plan = given.GetValue(sample) is { } shown
                ? [.. from name in SamplesOf(shown) from seed in seeds
                    select new BotGame(null, seed, chosen ?? Manner.Goals) { Sample = name }]
                : given.GetValue(generated) || wanted.Length > 0
                ? [.. seeds.Select(seed => new BotGame(null, seed, chosen ?? MixOf(seed), wanted))]
                : [.. from level in LevelsOf(given.GetValue(levels)) from seed in seeds
                    select new BotGame(level, seed, chosen ?? Manner.Goals)];

            plan = plan.ConvertAll(game => game with { Boosters = given.GetValue(boosters) });
            var results = plan is [var only] ? [only.Play(Console.Out)] : PlayAll(plan, given.GetValue(jobs));
            // Zip pairs games with results by position, so PlayAll has to keep the order of the
            // plan.
            return BotReport.Print([.. plan.Zip(results)]) ? 0 : 1;
        });
        return command;
    }

    private static IEnumerable<string> SamplesOf(string name) =>
        name == "all" ? SampleLevels.Names
        : SampleLevels.Names.Contains(name) ? [name]
        : throw new LaunchException($"'{name}' is not among {string.Join(", ", SampleLevels.Names)}.");

    private static Option<T> Option<T>(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    private static Option<int> Number(string name, string description, int usual) =>
        new(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => usual };

    /// <summary>
    /// Reads "12" as that level alone and "5-8" as four levels; null means all. The harness is
    /// there for the count, and is disposed on return, before a single game opens its own in this
    /// process.
    /// </summary>
    internal static IEnumerable<int> LevelsOf(string? range)
    {
        using var game = new GameHarness();
        game.Install();
        var count = ShippedLevels.Count;
        // What is not a number becomes 0, which the check below refuses. So "-3" gives 0 and 3,
        // and fails.
        var ends = range?.Split('-').Select(end => int.TryParse(end, out var number) ? number : 0).ToArray() ?? [1, count];
        return ends is { Length: <= 2 } && ends[0] >= 1 && ends[0] <= ends[^1] && ends[^1] <= count
            ? Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
            : throw new LaunchException($"'{range}' is not a level or a range of levels within 1-{count}.");
    }

    /// <summary>
    /// One seed in three seeks goals: of seeds 1 to 20 these are 3, 6, 9, 12, 15 and 18.
    /// </summary>
    private static Manner MixOf(int seed) => seed % 3 == 0 ? Manner.Goals : Manner.Random;

    internal static BotResult[] PlayAll(List<BotGame> plan, int jobs) =>
        WorkerPool.PlayAll(plan, jobs, () => new BotWorker(), (worker, game) => worker.Play(game));
}
