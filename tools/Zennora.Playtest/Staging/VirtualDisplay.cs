using System.ComponentModel;
using System.Diagnostics;
using Zennora.Desktop.Hosting;

namespace Zennora.Playtest.Staging;

/// <summary>An Xvfb server on a free display number, for computers that have no screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    /// <exception cref="LaunchException">Xvfb is not installed, or did not start.</exception>
    public VirtualDisplay(params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "2560x1440x24", "-nolisten", "tcp", "-noreset", .. options];
        try
        {
            var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            _server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new LaunchException("there is no display, and Xvfb is not installed.");
        }

        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new LaunchException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Native code reads the environment that the process began with, so the work moves to a new process.</summary>
    public static int RunAgain(string[] arguments)
    {
        using var display = new VirtualDisplay();
        var start = Programs.Playtest(arguments);
        start.Environment["DISPLAY"] = display.Name;
        using var child = Process.Start(start)!;
        child.WaitForExit();
        return child.ExitCode;
    }

    public void Dispose()
    {
        Programs.AskToEnd(_server);
        _server.WaitForExit();
        _server.Dispose();
    }
}
