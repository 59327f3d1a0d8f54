using System.IO;
using Zennora.Desktop.Hosting;
using Zennora.Desktop.Windowing;
using Zennora.Platform;

namespace Zennora.Playtest.Staging;

/// <summary>A fresh game in a window, on a data folder of its own. Time moves only when it is stepped.</summary>
public sealed class Take : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("zennora-");
    private readonly Engine _engine;

    /// <summary>The game is installed, but not started.</summary>
    public Take(Window window, int seed = 1)
    {
        _engine = new Engine(new EngineOptions { DataFolder = _data.FullName, Seed = seed });
        EngineLog.Written += Report;
        window.Attach();
        Wiring.Install();
    }

    /// <summary>Errors also go to standard error.</summary>
    public bool HadErrors { get; private set; }

    public void Dispose()
    {
        _engine.Dispose();
        _data.Delete(recursive: true);
    }

    private void Report(LogMessage message)
    {
        if (!message.IsError)
            return;

        HadErrors = true;
        Console.Error.WriteLine(message.Kind == LogKind.Exception ? message.Stack : message.Text);
    }
}
