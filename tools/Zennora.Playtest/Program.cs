/*
 * Builds the command line of the playtest tool and turns what a command reports into the process's
 * exit code. Options and arguments are created first, then attached to their commands, and their
 * values are read from the parse result when a command's action runs. Commands that draw go
 * through one local helper, which starts the same command line again on a virtual display when no
 * display is named. Some commands are hidden from the help, but can still be called by name.
 */
using System.CommandLine;
using System.IO;
using Zennora.Desktop.Hosting;
using Zennora.Desktop.Windowing;
using Zennora.Playtest.Bench;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Fuzz;
using Zennora.Playtest.Kills;
using Zennora.Playtest.Monkey;
using Zennora.Playtest.Pictures;
using Zennora.Playtest.Staging;
using Zennora.Playtest.Story;

namespace Zennora.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var size = CommandLine.SizeOption();
        var only = new Option<string>("--only") { HelpName = "NAME", Description = "Only those whose name contains this." };

        // Shares its name with the option above, but belongs to gallery, while the other belongs
        // to bench. They are two objects because the help differs: this one also accepts several
        // parts split by commas. An action must read the object that its own command holds.
        var entries = new Option<string>("--only")
        {
            HelpName = "NAME", Description = "Only those whose name contains this, or one of several split by commas.",
        };
        var folder = new Argument<DirectoryInfo>("DIR");
        var language = new Option<string>("--language")
        {
            HelpName = "NAME", Description = "Plays in this language, as on a computer set to it, such as German.",
        };
        var gallery = new Command(
            "gallery", "Saves a picture of every window and screen, with sample data, and checks the words on them.")
        {
            folder, entries, size, language,
        };
        OnDisplay(gallery, given => Gallery.Save(
            given.GetRequiredValue(folder), given.GetValue(entries), given.GetValue(size), given.GetValue(language)));

        var steps = new Argument<string[]>("STEPS") { Description = ShotScript.Help, Arity = ArgumentArity.OneOrMore };
        var entry = new Option<string>("--entry") { HelpName = "NAME", Description = "Starts from this gallery entry." };
        // The factory makes a run without --seed use 1, where a plain int option would give 0.
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        // Without this option the value is null, and ShotScript.Run receives that null.
        var data = new Option<DirectoryInfo>("--data")
        {
            HelpName = "DIR", Description = "Plays on this data folder and keeps it, saving at the end as closing the window does.",
        };
        var shot =
            new Command("shot", "Plays a short script in the real window, and saves what it shows.")
            {
                steps, entry, size, seed, data, language,
            };
        OnDisplay(shot, given => ShotScript.Run(given.GetRequiredValue(steps), given.GetValue(entry), given.GetValue(size),
            given.GetValue(seed), given.GetValue(data), given.GetValue(language)));

        // Does not go through OnDisplay, because whether it needs a display depends on --only.
        // HasScenes is asked first, so a filter that leaves no scenes prints its report here even
        // when no display is named.
        var bench = new Command("bench", "Measures frames, launch and memory against a bare window.") { only };
        // The records' row alone needs no window.
        bench.SetAction(given => BenchReport.HasScenes(given.GetValue(only)) && Surface.NoDisplayIsNamed
            ? VirtualDisplay.RunAgain(arguments)
            : BenchReport.Print(given.GetValue(only)) ? 0 : 1);

        var scene = new Argument<string>("SCENE");
        // The name comes from BenchRun, so that whoever starts this command and the parser can
        // share one constant. It measures a single scene, named by its argument.
        var measure = new Command(BenchRun.CommandName) { scene };
        measure.Hidden = true;
        OnDisplay(measure, given => BenchRun.Measure(given.GetRequiredValue(scene)));

        // The two worker commands call their Serve methods directly, without the display check
        // that OnDisplay would add.
        var play = new Command(BotWorker.CommandName) { Hidden = true };
        play.SetAction(_ => BotWorker.Serve());
        var openingTap = new Command(OpeningSweep.WorkerName) { Hidden = true };
        openingTap.SetAction(_ => OpeningSweep.Serve());

        var root = new RootCommand("Plays, measures and photographs the game.")
        {
            BotCommand.Create(), CurveCommand.Create(), LongRunCommand.Create(), MonkeyCommand.Create(arguments), KillsCommand.Create(),
            FuzzCommand.Create(), gallery, shot, bench, measure, play, MonkeyCommand.CreateWorker(), openingTap,
        };
        return CommandLine.Run(root, arguments);

        // Wraps a command that needs a window. With no display named, the unparsed arguments are
        // handed on, so the second run sees the same command line, and its result becomes the exit
        // code. Otherwise the command runs here, and true becomes 0 and false 1.
        void OnDisplay(Command command, Func<ParseResult, bool> succeeds) =>
            command.SetAction(given => Surface.NoDisplayIsNamed ? VirtualDisplay.RunAgain(arguments) : succeeds(given) ? 0 : 1);
    }
}
