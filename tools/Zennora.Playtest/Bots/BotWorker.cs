using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Zennora.Playtest.Staging;

namespace Zennora.Playtest.Bots;

/// <summary>
/// A process that plays one game after another. The game's state is static, so games cannot share one at a time.
/// </summary>
/// <param name="command">The hidden command that serves the games in the new process.</param>
/// <param name="patience">
/// How long to wait for the answer; or, once a game has said that it moves, for the next word that it still does.
/// </param>
internal sealed class BotWorker(string command = BotWorker.CommandName, TimeSpan? patience = null) : IDisposable
{
    public const string CommandName = "play";

    // Marks a line of the output that says how far the game has got, rather than answering.
    private const string MovedMark = "moved ";

    private static bool _serves;

    private readonly TimeSpan _patience = patience ?? TimeSpan.FromSeconds(120);

    private Process? _process;

    /// <summary>The new process's side: a game on each line of its input, and a result on each line of its output.</summary>
    public static void Serve() => Serve<BotGame>(game => game.Play());

    /// <inheritdoc cref="Serve()"/>
    public static void Serve<TJob>(Func<TJob, object> play)
    {
        _serves = true;
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(play(JsonSerializer.Deserialize<TJob>(line)!)));
    }

    /// <summary>
    /// In the process that serves the games: tells the asking side that the game still moves, and how many frames it has
    /// played. Elsewhere it does nothing.
    /// </summary>
    public static void Moved(long frames)
    {
        if (_serves)
            Console.WriteLine($"{MovedMark}{frames}");
    }

    /// <summary>A game that freezes or crashes its process costs only that game; the next gets a new one.</summary>
    public BotResult Play(BotGame game) => Ask<BotResult>(game, out var why) ?? new BotResult(why!.Value.Failure, why.Value.Detail);

    /// <param name="why">Set when there is no answer: the process ended, or took too long.</param>
    public TResult? Ask<TResult>(object job, out (Failure Failure, string Detail)? why)
        where TResult : class
    {
        _process ??= Start();
        _process.StandardInput.WriteLine(JsonSerializer.Serialize(job, job.GetType()));
        long? moved = null;
        while (true)
        {
            var answer = _process.StandardOutput.ReadLineAsync();
            var hasAnswered = answer.Wait(_patience);
            if (hasAnswered && answer.Result is { } line && line.StartsWith(MovedMark, StringComparison.Ordinal))
            {
                moved = long.Parse(line.AsSpan(MovedMark.Length), CultureInfo.InvariantCulture);
                continue;
            }

            why = null;
            if (hasAnswered && answer.Result is { } result)
                return JsonSerializer.Deserialize<TResult>(result)!;

            Dispose();
            why = hasAnswered ? (Failure.Error, "The process ended.")
                : moved is { } frames ? (Failure.Hang, $"The game stopped moving after frame {frames}: no frame came for {_patience.TotalSeconds} s.")
                : (Failure.Hang, $"The game took more than {_patience.TotalSeconds} s.");
            return null;
        }
    }

    public void Dispose()
    {
        _process?.Kill();
        _process?.Dispose();
        _process = null;
    }

    private Process Start()
    {
        var start = Programs.Playtest(command);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        return Process.Start(start)!;
    }
}
