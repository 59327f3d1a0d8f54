using System.Diagnostics;
using System.IO;
using Zennora.Game.Match3.Engine;
using Zennora.Platform;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;

namespace Zennora.Playtest.Bots;

public enum Failure { None, Error, Hang }

/// <param name="Detail">The last board, or what went wrong.</param>
/// <param name="Seconds">
/// What it took to play; <paramref name="GameSeconds"/> is how long it would have lasted in the window.
/// </param>
public sealed record BotResult(
    Failure Failure, string Detail, Outcome Outcome = Outcome.Playing, int MovesLeft = 0, int Score = 0,
    double GameSeconds = 0, double Seconds = 0, int Stars = 0);

/// <summary>All that makes one game: played again, it goes the same way frame for frame.</summary>
/// <param name="Level">As the player counts them, from 1; null for the level that the seed generates.</param>
/// <param name="With">Ingredients that a generated level must have.</param>
public sealed record BotGame(int? Level, int Seed, Manner Manner, params string[] With)
{
    /// <summary>With boosters, and with the level ability unlocked.</summary>
    public bool Boosters { get; init; }

    /// <summary>One of <see cref="SampleLevels"/>, in place of a generated level.</summary>
    public string? Sample { get; init; }

    /// <summary>The options that play just this game.</summary>
    public string Repeat =>
        $"bot {Source}{string.Concat(With.Select(name => $" --with {name}"))}"
        + $"{(Boosters ? " --boosters" : "")} --manner {Manner.ToString().ToLowerInvariant()} --seed {Seed} --games 1";

    private string Source => Sample != null ? $"--sample {Sample}" : Level == null ? "--generated" : $"--levels {Level}";

    /// <summary>Plays it in this process, in which no other game may be running.</summary>
    /// <param name="story">Gets the board before each tap.</param>
    public BotResult Play(TextWriter? story = null)
    {
        using var game = new GameHarness(Seed);
        game.Install();
        try
        {
            var result = Play(game, story);
            return LoggedError(game) ?? result;
        }
        catch (Exception exception)
        {
            // An error that was logged first is the likelier cause of whatever followed.
            return LoggedError(game) ?? exception switch
            {
                TimeoutException => new BotResult(Failure.Hang, exception.Message),
                BrokenBoardException => new BotResult(Failure.Error, exception.Message),
                _ => new BotResult(Failure.Error, $"{exception}"),
            };
        }
    }

    private static BotResult? LoggedError(GameHarness game) =>
        game.Errors is [var first, ..] ? new BotResult(Failure.Error, first.WithStack) : null;

    private BotResult Play(GameHarness game, TextWriter? story)
    {
        var text = Sample != null ? SampleLevels.Text(Sample) : Level == null ? LevelGenerator.Text(Seed, With) : null;
        story?.WriteLine(text);

        var watch = Stopwatch.StartNew();
        var rig = text != null ? PuzzleRig.Open(game, text) : PuzzleRig.Open(game, Level!.Value - 1);

        if (Boosters)
            rig.UnlockLevelAbility();

        // The bonus show uses the moves up.
        int? movesAtWin = null;
        Match2Events.OnAllGoalsComplete += () => movesAtWin = rig.MovesLeft;
        new Bot(rig, Manner, Seed)
        {
            UsesBoosters = Boosters,
            Boosting = booster => story?.WriteLine($"\nwith {booster}:"),
            Tapping = cell => story?.WriteLine(
                $"\n{rig.Board}\nframe {Clock.Frame}, {rig.MovesLeft} moves, goals {string.Join(' ', rig.GoalsLeft)}: tap {cell}"),
        }.PlayToEnd();

        var result = new BotResult(
            Failure.None, rig.Board, rig.Outcome, movesAtWin ?? rig.MovesLeft, rig.Score,
            Clock.RealTime, watch.Elapsed.TotalSeconds,
            Match2Events.LevelConfigService.GetStarsScores().Count(threshold => threshold <= rig.Score));
        App.NotifyQuit();
        return result;
    }
}
