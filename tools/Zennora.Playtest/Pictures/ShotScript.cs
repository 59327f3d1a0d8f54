/*
 * Plays a list of short text steps against a game in a window, and stops at the first that fails.
 * Run sets up the window and the game, shows a gallery entry and passes the steps to TryPlay,
 * which turns expected exceptions into a console message. Play handles saving, filming, waiting,
 * the bot and the tree itself; other steps become JSON through RequestFor and go to the driver
 * through Ask. The steps share one game, so each starts from what the last one left.
 */
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zennora.Desktop.Windowing;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Platform;
using Zennora.Platform.Assets;
using Zennora.Platform.Automation;
using Zennora.Platform.Geometry;
using Zennora.Platform.Time;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;

namespace Zennora.Playtest.Pictures;

/// <summary>The driver's requests in short words, and pictures saved to files: a quick look at what a change does.</summary>
internal sealed class ShotScript(Window window, GameHarness game)
{
    public const string Help = """
        One in each argument. Positions are pixels from the top left.
        tap PATH | tap X Y | move X Y | drag X Y X Y | wheel N | key NAME | type TEXT
        step FRAMES | until PATH | game KEY [VALUE] | tree [PART OF PATH] | a driver request as JSON
        bot (plays the level on screen to its end, tapping the cells that the bot chooses)
        save FILE | film FILE [PICTURES [FRAMES APART]]
        """;

    /// <summary>
    /// Two minutes of game time, counted in frames; both WaitFor and PlayLevel give up after this
    /// many turns.
    /// </summary>
    private const int LongestWait = 120 * Clock.FramesPerSecond;

    private readonly Driver _driver = new() { IsStepped = true, TakeScreenshot = window.Screenshot };

    /// <param name="data">A data folder to play on and keep; the game then quits at the end as closing its window does, with its save.</param>
    /// <param name="language">Plays as on a computer set to this language.</param>
    public static bool Run(string[] steps, string? entry, Vector2Int size, int seed, DirectoryInfo? data = null, string? language = null)
    {
        // The entry is looked up before a window is made, and "launch" stands in when no name is
        // given.
        var show = Gallery.Named(entry ?? "launch").Show;
        Gallery.RequireLanguage(language);
        using var window = new Window(size);
        using var game = new GameHarness(seed, data?.FullName) { Window = window, SystemLanguage = language };
        game.Install();
        var script = new ShotScript(window, game);
        EngineLog.Guard(game, show);
        game.Step();
        // All stops at the first false, so later steps don't run on a game in an unexpected state.
        // With no steps it is true, and the entry is merely shown.
        var played = steps.All(script.TryPlay);
        if (data != null)
            game.Quit();
        // ReportErrors stands first so that it still runs when a step has failed.
        return game.ReportErrors() && played;
    }

    private static JsonArray Point(string x, string y) => new(float.Parse(x), float.Parse(y));

    /// <summary>
    /// The order of the arms matters. JSON is parsed from the whole step, since it may hold spaces.
    /// "tap 300 200" has a number in second place and becomes a position, while "tap Shop/Buy now"
    /// falls to the next arm and becomes a path with its space kept.
    /// </summary>
    private static JsonNode? RequestFor(string step, string[] words, string rest) => words switch
    {
        [['{', ..], ..] => JsonNode.Parse(step),
        [var verb and ("tap" or "move"), var x, var y] when float.TryParse(x, out var left) =>
            new JsonObject { ["do"] = verb, ["x"] = left, ["y"] = float.Parse(y) },
        [var verb and ("tap" or "move"), _, ..] => new JsonObject { ["do"] = verb, ["path"] = rest },
        ["drag", var x, var y, var toX, var toY] => new JsonObject { ["do"] = "drag", ["from"] = Point(x, y), ["to"] = Point(toX, toY) },
        ["wheel", var notches] => new JsonObject { ["do"] = "wheel", ["by"] = float.Parse(notches) },
        ["key", var name] => new JsonObject { ["do"] = "key", ["name"] = name },
        ["type", ..] => new JsonObject { ["do"] = "type", ["text"] = rest },
        ["step", var frames] => new JsonObject { ["do"] = "step", ["frames"] = int.Parse(frames) },
        ["game", var key, .. var value] => new JsonObject { ["do"] = "game", ["key"] = key, ["value"] = string.Join(' ', value) },
        _ => throw new FormatException("This is not a step. See --help."),
    };

    private static void WaitFor(string path)
    {
        // Looks before stepping, so a path that is already there costs no frame.
        for (var waited = 0; SceneTree.Find(path) == null; waited++)
        {
            if (waited == LongestWait)
                throw new InvalidOperationException("It never appeared.");
            Engine.Current.Step();
        }
    }

    private static void Write(string file, byte[] png)
    {
        // The full path is taken first because a bare name such as "shot.png" has no folder part,
        // and CreateDirectory refuses an empty one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png);
    }

    private bool TryPlay(string step)
    {
        try
        {
            Play(step);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException or JsonException or IOException)
        {
            Console.Error.WriteLine($"{step}: {exception.Message}");
            return false;
        }
    }

    private void Play(string step)
    {
        var words = step.Split(' ');
        // Splitting and joining on a single space gives back the text after the verb unchanged,
        // double spaces included, which "type" and paths rely on.
        var rest = string.Join(' ', words[1..]);
        switch (words)
        {
            case ["save", _, ..]:
                Write(rest, Png.Write(window.Screenshot()));
                break;
            case ["film", var file, .. var numbers]:
                // "film out.png 8 3" takes 8 pictures 3 frames apart; left out, the numbers are 12
                // and 1. The file name can't hold a space here, as the words after it are read as
                // numbers.
                var pictures = int.Parse(numbers.ElementAtOrDefault(0) ?? "12");
                var apart = int.Parse(numbers.ElementAtOrDefault(1) ?? "1");
                Write(file, FilmStrip.Shoot(window, pictures, apart));
                break;
            case ["until", _, ..]:
                WaitFor(rest);
                break;
            case ["bot"]:
                PlayLevel();
                break;
            case ["tree", ..]:
                // With no words after "tree" the filter is empty, which any path contains, so the
                // whole tree is printed.
                foreach (var seen in Ask(new JsonObject { ["do"] = "tree" })["objects"]!.AsArray())
                    if (seen!["path"]!.ToString().Contains(rest, StringComparison.OrdinalIgnoreCase))
                        Console.WriteLine(seen.ToJsonString());
                break;
            default:
                // An answer with a single property is not printed; only one that carries more is
                // worth a line.
                if (Ask(RequestFor(step, words, rest)) is { Count: > 1 } answer)
                    Console.WriteLine(answer.ToJsonString());
                Hand.Finish();
                break;
        }
    }

    // Taps as a player would: only when the board is at rest, and only the cells that a lesson lets through.
    private void PlayLevel()
    {
        if (Match2StartBehaviour.Instance is not { Services.IsDisposed: false })
            throw new InvalidOperationException("No level is being played.");

        var rig = PuzzleRig.Join(game);
        // An error logged by the game also ends the loop, and Run then reports it. Moves and idle
        // frames both count towards the limit, and the count seeds the bot, so a repeated run gets
        // the same seeds.
        for (var waited = 0; rig.Outcome == Outcome.Playing && game.Errors.Count == 0; waited++)
        {
            if (waited == LongestWait)
                throw new InvalidOperationException("The level did not end.");
            if (rig.Unrest == null && new Bot(rig, Manner.Goals, seed: waited).Choose() is { } cell)
                rig.Play(cell.X, cell.Y);
            else
                Engine.Current.Step();
        }
    }

    private JsonObject Ask(JsonNode? request)
    {
        // The driver reports failure as a property of its answer; thrown from here, it reaches
        // TryPlay, which prints it and ends the script.
        var answer = _driver.Handle(request).Body;
        return answer["error"] is { } error ? throw new InvalidOperationException(error.ToString()) : answer;
    }
}
