/*
 * Runs the program from parsed options to the final save. The static Run creates the folder,
 * window, sound, engine and driver, connects them to the engine's static services, starts the
 * scene and then hands over to a Host instance. Play repeats Turn on the calling thread until the
 * game wants to quit or a signal arrives. Each turn takes input, advances time, draws if there is
 * something new, and rests or serves the driver. In a stepped run Turn leaves time alone.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Threading;
using Zennora.Desktop.Sound;
using Zennora.Desktop.Windowing;
using Zennora.Game.Debug;
using Zennora.Platform;
using Zennora.Platform.Audio;
using Zennora.Platform.Automation;
using Zennora.Platform.Device;
using Zennora.Platform.Drawing;
using Zennora.Platform.Time;
using Zennora.Platform.Web;

namespace Zennora.Desktop.Hosting;

/// <summary>One run of the program: sets it up, steps it until it wants to quit, and lets it save.</summary>
internal sealed class Host(Window? window, SoundDevice? sound, DriverServer? driver, bool isStepped)
{
    // How long to wait when no frame is coming, in milliseconds.
    private const int Doze = 20;

    private readonly Pacer _pacer = new();
    /// <summary>
    /// The clock starts when the Host is constructed, after the scene was started, so time spent on
    /// setup is not owed as game steps.
    /// </summary>
    private long _lastTurn = Stopwatch.GetTimestamp(), _drawnFrame;
    /// <summary>
    /// Written by the signal handler on another thread and read by the loop, hence volatile.
    /// </summary>
    private volatile bool _interrupted;

    /// <exception cref="LaunchException">Something that the program needs is not there.</exception>
    public static void Run(LaunchOptions options)
    {
        // Taken first, so that a second copy is turned away before it opens a window, and disposed
        // last, so that the lock and the log outlive everything below.
        using var folder = new DataFolder(options.DataFolder);
        using var window = options.IsHeadless ? null : new Window(options.Size, waitsForDisplay: !options.IsStepped);
        using var sound = options.IsHeadless ? null : new SoundDevice();
        using var engine = new Engine(EngineOptionsFor(options, folder));
        EngineLog.Written += folder.Log;
        using var driver = options.DriverPort is { } port ? Listen(port, options.IsStepped, window) : null;

        Screen.Resize(options.Size.X, options.Size.Y);
        DeviceInfo.DescribeThisComputer();
        Http.UseNetwork();
        Echo.Sender = Echo.OverNetwork;
        window?.Attach();
        Speakers.Output = sound;
        // A driven run does not get the system's browser as its opener.
        if (driver == null)
            Browser.Opener = Browser.OpenWithSystem;

        Wiring.Install();
        // Belongs between Install and Start: the handlers are in place, but no scene runs yet.
        if (options.AllowsDriverCheats)
            CustomDriverHandler.AllowCheats();
        Wiring.Start(options.Scene);
        new Host(window, sound, driver, options.IsStepped).Play();
    }

    private static EngineOptions EngineOptionsFor(LaunchOptions options, DataFolder folder)
    {
        // Without --seed each run draws its own. With --stepped and --seed 7 the start time also
        // keeps its default; with --seed 7 alone the run still begins at the real date.
        var engine = new EngineOptions { DataFolder = folder.FullPath, Seed = options.Seed ?? Random.Shared.Next() };

        // A stepped run with a seed is meant to repeat, and the date is part of what the game shows.
        return options is { IsStepped: true, Seed: not null }
            ? engine
            : engine with { StartUtc = DateTime.UtcNow, UtcOffset = DateTimeOffset.Now.Offset };
    }

    private static DriverServer Listen(int port, bool isStepped, Window? window)
    {
        try
        {
            var driver = new Driver { IsStepped = isStepped, TakeScreenshot = window == null ? null : window.Screenshot };
            var server = new DriverServer(driver, port);
            // Prints the port in use, not the one asked for: with --driver 0 this line is how a
            // test learns where to connect.
            Console.WriteLine($"The driver listens on 127.0.0.1:{server.Port}");
            return server;
        }
        catch (SocketException exception)
        {
            throw new LaunchException($"the driver cannot listen on port {port} ({exception.Message})");
        }
    }

    private void Play()
    {
        // Ctrl+C and the system's shutdown save as closing the window does.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        try
        {
            while (!App.WantsToQuit && !_interrupted)
                Turn();
        }
        finally
        {
            // Reached after a normal quit, a signal or an exception in a turn. The signal
            // registrations are still alive here, so a first Ctrl+C during the save does not cut
            // it off.
            App.NotifyQuit();
        }
    }

    private void Interrupt(PosixSignalContext signal)
    {
        // A second signal is left to end a game that hangs.
        signal.Cancel = !_interrupted;
        // Must follow the line above: the first signal has to find false there, so that the
        // default ending is cancelled and Play can leave its loop.
        _interrupted = true;
    }

    private void Turn()
    {
        window?.Poll();
        sound?.Follow(App.IsPaused);
        if (!isStepped)
            KeepUp();

        // A frame already drawn is not drawn again unless the window calls itself stale; while
        // paused nothing is drawn anew.
        var draws = window != null && !App.IsPaused && (window.IsStale || _drawnFrame != Clock.Frame);
        if (draws)
        {
            window!.Draw();
            _drawnFrame = Clock.Frame;
        }
        else
            window?.ShowDrawn();

        // After drawing there is no rest. A running game that had nothing to draw waits 1 ms, so
        // the next step is not late; a stepped or paused one can wait longer.
        var rest = draws ? 0 : isStepped || App.IsPaused ? Doze : 1;
        // The driver is served even when the rest is 0, or a game that draws every turn would
        // never answer it.
        if (driver != null)
            driver.Serve(rest);
        else if (rest > 0)
            Thread.Sleep(rest);
    }

    private void KeepUp()
    {
        var now = Stopwatch.GetTimestamp();
        var passed = Stopwatch.GetElapsedTime(_lastTurn, now);
        // Moved on while paused too, so that a long pause is skipped bit by bit and not owed on
        // resuming.
        _lastTurn = now;

        if (App.IsPaused)
            Clock.Skip(passed);
        else
            Engine.Current.Step(_pacer.StepsFor(passed));
    }
}
