using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests;

/// <summary>Gives each test the whole game, freshly installed, and fails it on any error that it did not expect.</summary>
public abstract class GameTest : IDisposable
{
    /// <param name="boot">False for tests that prepare the data folder first, and then boot the harness themselves.</param>
    protected GameTest(bool boot = true)
    {
        try
        {
            if (boot)
                Harness.Boot();
        }
        catch
        {
            // A test that fails here is never disposed, and its engine would fail all later ones.
            Harness.Dispose();
            throw;
        }
    }

    protected static ManagersContexts Managers => Context.Managers;

    protected GameHarness Harness { get; } = new();

    protected string DataFolder => Harness.DataFolder;

    public virtual void Dispose()
    {
        Harness.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Harness.Errors.Count == 0, Harness.DescribeErrors());
    }

    protected void Step(int frames = 1) => Harness.Step(frames);

    protected void StepSeconds(float seconds) => Harness.StepSeconds(seconds);

    /// <summary>Asserts that errors with this text were logged, and forgives them.</summary>
    protected void ExpectError(string text, int times = 1) =>
        Assert.Equal(times, Harness.Errors.RemoveAll(error => error.Text.Contains(text)));
}
