using System.Diagnostics;
using System.Text.Json;
using Zennora.Playtest.Staging;

namespace Zennora.Playtest.Bots;

/// <summary>
/// A process that plays one game after another. The game's state is static, so games cannot share one at a time.
/// </summary>
internal sealed class BotWorker : IDisposable
{
    public const string CommandName = "play";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private Process? _process;

    /// <summary>The new process's side: a game on each line of its input, and a result on each line of its output.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<BotGame>(line)!.Play()));
    }

    /// <summary>A game that freezes or crashes its process costs only that game; the next gets a new one.</summary>
    public BotResult Play(BotGame game)
    {
        _process ??= Start();
        _process.StandardInput.WriteLine(JsonSerializer.Serialize(game));
        var answer = _process.StandardOutput.ReadLineAsync();
        var hasAnswered = answer.Wait(Patience);
        if (hasAnswered && answer.Result is { } line)
            return JsonSerializer.Deserialize<BotResult>(line)!;

        Dispose();
        return hasAnswered
            ? new BotResult(Failure.Error, "The process ended.")
            : new BotResult(Failure.Hang, $"The game took more than {Patience.TotalSeconds} s.");
    }

    public void Dispose()
    {
        _process?.Kill();
        _process?.Dispose();
        _process = null;
    }

    private static Process Start()
    {
        var start = Programs.Playtest(CommandName);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        return Process.Start(start)!;
    }
}
