using Zennora.Platform.Time;

namespace Zennora.Desktop.Hosting;

/// <summary>Turns the time that passes into whole steps, sixty a second, whatever the display does.</summary>
public sealed class Pacer
{
    public const int MostStepsAtOnce = 5;

    private double _owed;

    /// <summary>How many steps to run now. What cannot be caught up is skipped, so the game's clock stays true.</summary>
    public int StepsFor(TimeSpan passed)
    {
        _owed += passed.TotalSeconds * Clock.FramesPerSecond;

        // Anything from half a step to just under two is one step, or a 60 Hz display's jitter would show as stutter.
        var due = _owed < 0.5 ? 0 : Math.Max(1, Math.Floor(_owed));
        _owed -= due;
        if (due > MostStepsAtOnce)
            Clock.Skip(TimeSpan.FromSeconds((due - MostStepsAtOnce) / Clock.FramesPerSecond));
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
