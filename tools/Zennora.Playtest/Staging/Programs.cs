using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;

namespace Zennora.Playtest.Staging;

/// <summary>Starts the programs that were built beside this one, on the runtime that runs this one.</summary>
public static class Programs
{
    private const int TerminateSignal = 15;

    public static ProcessStartInfo Game(params IEnumerable<string> arguments) => Beside("zennora.dll", arguments);

    public static ProcessStartInfo Playtest(params IEnumerable<string> arguments) => Beside("Zennora.Playtest.dll", arguments);

    /// <summary>Unlike killing it, this lets it tidy up. Not on Windows.</summary>
    public static void AskToEnd(Process process)
    {
        if (!process.HasExited)
            _ = Signal(process.Id, TerminateSignal);
    }

    private static ProcessStartInfo Beside(string assembly, IEnumerable<string> arguments) => new(
        Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet")),
        [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments]);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
