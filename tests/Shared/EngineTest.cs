using System.IO;
using Zennora.Platform;

namespace Zennora.Tests;

/// <summary>Gives each test a bare engine with an empty data folder, and fails it on any error that it did not expect.</summary>
public abstract partial class EngineTest : IDisposable
{
    private readonly List<LogMessage> _errors = [];

    protected EngineTest()
    {
        ResetStatics();
        Engine = new Engine(new EngineOptions { DataFolder = DataFolder, Seed = 1 });
        EngineLog.Written += message =>
        {
            if (message.IsError)
                _errors.Add(message);
        };
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("zennora-").FullName;

    protected Engine Engine { get; }

    public virtual void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, string.Join('\n', _errors.Select(error => error.WithStack)));
    }

    protected void Step(int frames = 1) => Engine.Step(frames);

    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Platform.Time.Clock.FramesPerSecond));

    /// <summary>Asserts that errors with this text were logged, and forgives them.</summary>
    protected void ExpectError(string text, int times = 1) => Assert.Equal(times, _errors.RemoveAll(error => error.Text.Contains(text)));

    static partial void ResetStatics();
}
