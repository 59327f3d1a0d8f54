using System.Diagnostics;
using Zennora.Platform;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Fuzz;

/// <summary>What became of one round.</summary>
/// <param name="OnlyLacked">The input lacked only what its records may lack, and so was one to take.</param>
public sealed record FuzzResult(int Round, string Kind, bool Accepted, string Change, string? Fault, bool OnlyLacked = false);

/// <summary>
/// The loop. Each round's kind and changes follow from the seed and the round's number alone, so any round can be played
/// again by itself. Rounds of one kind are played together, on a game of that kind's own.
/// </summary>
public sealed class FuzzRun(int seed, IReadOnlyList<FuzzKind> kinds)
{
    /// <summary>
    /// A round longer than this in real time hangs, or as good as hangs: the input made the game count through far too much.
    /// It is measured on the computer that plays, so a test sets it as a last guard, many times longer than a round takes.
    /// </summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(60);

    public static IReadOnlyList<FuzzKind> AllKinds() =>
        [new SaveFuzz(), new AnswerFuzz(), new ConfigFuzz(), new BundleFuzz(), new LevelFuzz(), new ScenarioFuzz()];

    // Not HashCode, whose values change from process to process.
    public FuzzKind KindOf(int round) => kinds[new Random(unchecked((seed * 7_919) + round)).Next(kinds.Count)];

    /// <summary>Plays the rounds given, and tells each result as it comes.</summary>
    public List<FuzzResult> Play(IEnumerable<int> rounds, Action<FuzzResult>? told = null)
    {
        var results = new List<FuzzResult>();
        foreach (var group in rounds.GroupBy(KindOf))
        {
            GameHarness? game = null;
            try
            {
                foreach (var round in group.Order())
                {
                    game ??= OpenFor(group.Key);
                    var result = PlayRound(group.Key, round, game);
                    results.Add(result);
                    told?.Invoke(result);
                    if (result.Fault != null)
                    {
                        // What is left of a game that went wrong would spoil the rounds after it.
                        game.Dispose();
                        game = null;
                    }
                }
            }
            finally
            {
                game?.Dispose();
            }
        }

        return results;
    }

    private FuzzResult PlayRound(FuzzKind kind, int round, GameHarness game)
    {
        var mutator = new Mutator(new Random(unchecked((seed * 1_000_003) + round)));
        var errorsBefore = game.Errors.Count;
        var watch = Stopwatch.StartNew();
        string? fault = null;
        var accepted = false;
        try
        {
            accepted = kind.Round(mutator, game);
        }
        catch (Exception exception)
        {
            fault = exception is FuzzFault ? exception.Message : $"{exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}";
        }

        var errors = game.Errors.Skip(errorsBefore).ToList();
        if (fault == null && errors.Find(error => error.Kind == LogKind.Exception) is { } thrown)
            fault = $"An exception was logged: {thrown.WithStack}";
        else if (fault == null && !accepted && errors.Count == 0)
            fault = "The input was refused without a word.";
        else if (fault == null && watch.Elapsed > Patience)
            fault = $"The round took {watch.Elapsed.TotalSeconds:0} s.";
        if (fault != null && errors.Count > 0)
            fault += "\nThe log said:\n" + string.Join('\n', errors.Take(3).Select(error => error.WithStack));
        return new FuzzResult(round, kind.Name, accepted && errors.Count == 0, mutator.Last, fault, mutator.OnlyLacks);
    }

    private GameHarness OpenFor(FuzzKind kind)
    {
        var game = new GameHarness(seed);
        try
        {
            kind.Open(game);
            if (game.Errors.Count > 0)
                throw new InvalidOperationException($"The {kind.Name} rounds' game did not start cleanly.\n{game.DescribeErrors()}");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
