using System.Collections;

namespace Zennora.Game.Framework.Tasks;

/// <summary>
/// What a task's routine yields to be held: the scheduler asks it once a tick, and goes on when it says false.
/// Anything else that is yielded, a nested routine too, just waits for the next tick.
/// </summary>
public class TaskInstruction : IEnumerator
{
    public virtual object? Current => null;

    public virtual bool MoveNext() => false;

    public void Reset() { }
}

/// <summary>Holds for whole ticks, at least one: the routine resumes a tick later than after yielding null.</summary>
public class TaskNextTick(int ticks = 1) : TaskInstruction
{
    private int _ticks = Math.Max(1, ticks);

    public override bool MoveNext() => --_ticks >= 0;
}

/// <inheritdoc cref="TaskNextTick"/>
public sealed class TaskSkipTick(int ticks) : TaskNextTick(ticks);

/// <summary>Holds for real time, counted from its construction. An int is milliseconds, a float is seconds.</summary>
public sealed class TaskWait(int milliseconds) : TaskInstruction
{
    private readonly long _finishTime = Clock.Milliseconds + milliseconds;

    public TaskWait(float seconds) : this((int)(seconds * 1000)) { }

    public int RemainigTime => (int)Math.Max(0, _finishTime - Clock.Milliseconds);

    public override object Current => RemainigTime;

    public override bool MoveNext() => RemainigTime > 0;

    public override string ToString() => $"{GetType().FullName}:{RemainigTime}";
}

/// <summary>Holds for as long as the condition is true.</summary>
public sealed class TaskCondition(Func<bool> condition) : TaskInstruction
{
    public override object Current => condition;

    public override bool MoveNext() => condition();

    public override string ToString() => $"{GetType().FullName}:{condition()}";
}

public class TaskBreak : TaskInstruction;

/// <summary>Goes on on the main thread.</summary>
public sealed class TaskMainThread : TaskBreak;

/// <summary>Goes on on a worker thread.</summary>
public sealed class TaskBackgroundThread : TaskBreak;

/// <summary>Stands in for the routine of a task that was aborted on a worker.</summary>
public sealed class TaskAbort : TaskInstruction
{
    public static readonly TaskAbort Instance = new();

    private TaskAbort() { }
}
