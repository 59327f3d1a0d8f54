using System.Collections;
using Zennora.Platform.Time;

namespace Zennora.Platform.Scenes;

/// <summary>
/// What a routine yields: one of these, null for the next frame, another enumerator to run it in place,
/// or a <see cref="Routine"/> to wait for its end.
/// </summary>
public static class Wait
{
    // Keeps the rounding of sixtieths from adding a frame.
    private const float Margin = 1e-4f;

    /// <summary>Resumes after this frame's layout and destruction.</summary>
    public static readonly object EndOfFrame = new();

    /// <summary>Game seconds; zero still waits for the next frame.</summary>
    public static IEnumerator Seconds(float seconds)
    {
        double left = seconds;
        do
        {
            yield return null;
            left -= Clock.Delta;
        }
        while (left > Margin);
    }

    public static IEnumerator RealSeconds(float seconds)
    {
        var end = Clock.Milliseconds + (long)MathF.Round(seconds * 1000);
        do
        {
            yield return null;
        }
        while (Clock.Milliseconds < end);
    }

    /// <summary>Does not wait at all if the condition already holds.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    public static IEnumerator While(Func<bool> condition) => Until(() => !condition());
}
