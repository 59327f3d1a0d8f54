using System.Diagnostics;
using System.IO;
using Zennora.Desktop.Windowing;
using Zennora.Playtest.Staging;

namespace Zennora.Desktop.Tests;

/// <summary>A test that opens a real window. Where it cannot, it is skipped with the reason; in CI it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <param name="tools">X11 programs that it uses. Such a test moves the mouse, so it never takes the developer's own display.</param>
    public WindowFactAttribute(params string[] tools)
    {
        string[] needed = tools.Length > 0 || Surface.NoDisplayIsNamed ? ["Xvfb", .. tools] : [];
        var missing = needed.Where(tool => !Display.IsInstalled(tool)).ToList();
        if (missing.Count > 0 && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
            Skip = $"Needs {string.Join(" and ", missing)}.";
    }
}

/// <summary>A display of the test's own where Xvfb is installed; otherwise the computer's.</summary>
public sealed class Display(params string[] options) : IDisposable
{
    private readonly VirtualDisplay? _virtual = IsInstalled("Xvfb") ? new VirtualDisplay(options) : null;

    public string? Name => _virtual?.Name;

    public static bool IsInstalled(string program) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));

    public ProcessStartInfo Showing(ProcessStartInfo start)
    {
        start.Environment["ALSOFT_DRIVERS"] = "null";
        if (Name != null)
            (start.Environment["DISPLAY"], start.Environment["SDL_VIDEODRIVER"]) = (Name, "x11");
        return start;
    }

    public void Dispose() => _virtual?.Dispose();
}
