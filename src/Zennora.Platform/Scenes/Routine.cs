/*
 * Steps enumerators across frames. Starting a routine runs it at once up to its first wait; the
 * runner keeps it only if unfinished, then resumes it in the Routines or EndOfFrame phase,
 * depending on what it last yielded. Stopping only sets IsDone, and the runner drops the routine
 * after its next pass.
 */
using System.Collections;
using Zennora.Platform.Time;

namespace Zennora.Platform.Scenes;

/// <summary>A running enumerator. Stopping it leaves alone the routines that it started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _calls = new();
    private object? _awaited;
    private long _yieldedIn;

    internal Routine(IEnumerator steps) => _calls.Push(steps);

    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame => !IsDone && _awaited == Wait.EndOfFrame;

    /// <summary>
    /// A null yielded in frame 10 is due from frame 11, but an awaited routine's end counts even
    /// within the same frame.
    /// </summary>
    internal bool IsDue => !IsDone && _awaited switch
    {
        Routine other => other.IsDone,
        _ => _awaited != Wait.EndOfFrame && _yieldedIn < Clock.Frame,
    };

    public void Stop() => IsDone = true;

    internal void Resume()
    {
        _awaited = null;
        _yieldedIn = Clock.Frame;
        try
        {
            while (!IsDone && _calls.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    _calls.Pop();
                }
                else if (steps.Current is IEnumerator nested)
                {
                    // Entered without a wait, so a nested enumerator that ends at once costs no
                    // frame.
                    _calls.Push(nested);
                }
                else
                {
                    _awaited = steps.Current;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }

        // Reached when the stack empties, after a stop, or after an exception, which ends the
        // callers on the stack too.
        IsDone = true;
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public RoutineRunner()
    {
        Engine.Current.On(FramePhase.Routines, () => Resume(static routine => routine.IsDue));
        Engine.Current.On(FramePhase.EndOfFrame, () => Resume(static routine => routine.WaitsForEndOfFrame));
    }

    public void Start(Routine routine)
    {
        routine.Resume();
        if (!routine.IsDone)
            _routines.Add(routine);
    }

    private void Resume(Predicate<Routine> isDue)
    {
        // Routines started during the pass lie beyond count and are not resumed in it; removal
        // waits until afterwards to keep the indices valid.
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (isDue(_routines[i]))
                _routines[i].Resume();

        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
