/*
 * Turns the program's arguments into a LaunchOptions, hands that to a launch action and returns
 * the exit code. The first Run describes the options and how they depend on each other, then
 * passes its command to the second Run, which parses, invokes and reports failures. The custom
 * parsers refuse a bad value through Refuse, which records an error on the parse result instead of
 * throwing, so launch is not reached. A LaunchException thrown during the launch ends in the same
 * one-line form with a different code.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Net;
using Zennora.Desktop.Windowing;
using Zennora.Platform.Geometry;

namespace Zennora.Desktop.Hosting;

/// <summary>Whatever keeps the program from starting becomes one line on standard error and an exit code.</summary>
public static class CommandLine
{
    /// <summary>
    /// CannotStart answers a LaunchException, BadOption a command line that does not parse; a
    /// launch that returns normally gives 0.
    /// </summary>
    public const int CannotStart = 1, BadOption = 2;

    /// <summary>
    /// Inclusive, and applied to width and height alike: 8192x8192 passes, 8193x720 is refused.
    /// </summary>
    private const int LongestSide = 8192;

    public static int Run(string[] arguments, Action<LaunchOptions> launch)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "Where saves, settings and the log are kept.",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var size = SizeOption();
        // The range is that of int itself, so what gets refused is text that is no number or
        // overflows int.
        var seed = NumberOption("--seed", "N", "Makes chance repeat from run to run.", int.MinValue, int.MaxValue);
        var scene = new Option<StartScene>("--scene") { HelpName = "game|editor|qa", Description = "What to start." };
        var driver = NumberOption("--driver", "PORT", "Lets a test driver in, on 127.0.0.1; 0 takes any port.", 0, IPEndPoint.MaxPort);
        var stepped = new Option<bool>("--stepped") { Description = "Time moves only when the driver says so." };
        var headless = new Option<bool>("--headless") { Description = "No window and no sound." };
        var cheats = new Option<bool>("--driver-cheats") { Description = "Lets the driver change coins, keys and lives, and delete the saves." };

        // The match is case-sensitive, so "Game" is refused. Without --scene this parser does not
        // run, and GetValue gives the enum's zero value, Game.
        scene.CustomParser = result => result.Tokens[0].Value switch
        {
            "game" => StartScene.Game,
            "editor" => StartScene.Editor,
            "qa" => StartScene.Qa,
            _ => Refuse<StartScene>(result, "--scene takes game, editor or qa"),
        };

        var command = new RootCommand("A tap-to-blast puzzle with a house to renovate.")
        {
            data, size, seed, scene, driver, stepped, headless, cheats,
        };
        command.Validators.Add(result =>
        {
            // Implicit: false means the flag was typed, so "--stepped false" needs --driver too.
            // The driver option has no default, which is why a missing one shows as a null result.
            foreach (var flag in new[] { stepped, headless, cheats })
                if (result.GetResult(flag) is { Implicit: false } && result.GetResult(driver) == null)
                    result.AddError($"{flag.Name} needs --driver.");
        });
        command.SetAction(given => launch(new LaunchOptions(
            given.GetRequiredValue(data), given.GetValue(size), given.GetValue(seed), given.GetValue(scene),
            given.GetValue(driver), given.GetValue(stepped), given.GetValue(headless), given.GetValue(cheats))));
        return Run(command, arguments);
    }

    /// <summary>
    /// Knows nothing of the options above, so any root command gets the same error line and exit
    /// codes from it.
    /// </summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        var given = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Several errors may have been found, but the first alone is shown, to keep to one line. A
        // plain --help has an action of its own and goes on to Invoke.
        if (given.Action is ParseErrorAction)
            return Complain($"{given.Errors[0].Message} See --help.", BadOption);

        try
        {
            // The library's own handler would swallow a LaunchException before the catch below saw
            // it. Other exceptions now leave this method as well.
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException exception)
        {
            return Complain(exception.Message, CannotStart);
        }

        int Complain(string reason, int exitCode)
        {
            Console.Error.WriteLine($"{command.Name}: {reason}");
            return exitCode;
        }
    }

    public static Option<Vector2Int> SizeOption() => new("--size")
    {
        HelpName = "1280x720",
        Description = "The window's inside, in pixels.",
        DefaultValueFactory = _ => new Vector2Int(1280, 720),
        CustomParser = result =>
            result.Tokens[0].Value.Split('x') is [var across, var up]
            && int.TryParse(across, out var width) && width >= Window.LeastSize.X && width <= LongestSide
            && int.TryParse(up, out var height) && height >= Window.LeastSize.Y && height <= LongestSide
                ? new Vector2Int(width, height)
                : Refuse<Vector2Int>(result, $"--size takes {Window.LeastSize.X}x{Window.LeastSize.Y} to {LongestSide}x{LongestSide}"),
    };

    /// <summary>
    /// Both bounds are inclusive, and a number too big for int fails TryParse and is refused like
    /// any other. The result is nullable so that an option left out reads as null, distinct from a
    /// typed 0.
    /// </summary>
    private static Option<int?> NumberOption(string name, string helpName, string description, int least, int most) => new(name)
    {
        HelpName = helpName,
        Description = description,
        CustomParser = result => int.TryParse(result.Tokens[0].Value, out var number) && number >= least && number <= most
            ? number
            : Refuse<int>(result, $"{name} takes a whole number from {least} to {most}"),
    };

    private static T Refuse<T>(ArgumentResult result, string rule) where T : struct
    {
        // "--driver 70000" gives "--driver takes a whole number from 0 to 65535, not '70000'." The
        // default returned next is a mere filler, since the error already stops the launch.
        result.AddError($"{rule}, not '{result.Tokens[0].Value}'.");
        return default;
    }
}
