using System.Collections;

namespace Zennora.Game.Framework.Tasks;

/// <summary>
/// What a task's routine yields to be held: the scheduler asks it once a tick, and goes on when it says false.
/// Anything else that is yielded, a nested routine too, just waits for the next tick.
/// </summary>
public class TaskInstruction : IEnumerator
{
    public TaskInstruction() : this(TaskFamily.Base) { }

    protected TaskInstruction(TaskFamily family) => Family = family;

    /// <summary>Only the schedulers of this family heed it.</summary>
    public TaskFamily Family { get; }

    public virtual object? Current => null;

    public virtual bool MoveNext() => false;

    public void Reset() { }
}

/// <summary>Holds for whole ticks, at least one: the routine resumes a tick later than after yielding null.</summary>
public class TaskNextTick : TaskInstruction
{
    private int _ticks;

    public TaskNextTick(int ticks = 1) : this(TaskFamily.Base, ticks) { }

    protected TaskNextTick(TaskFamily family, int ticks) : base(family) => _ticks = Math.Max(1, ticks);

    public override bool MoveNext() => --_ticks >= 0;
}

/// <inheritdoc cref="TaskNextTick"/>
public class TaskSkipTick : TaskNextTick
{
    public TaskSkipTick(int ticks) : base(ticks) { }

    protected TaskSkipTick(TaskFamily family, int ticks) : base(family, ticks) { }
}

/// <summary>Holds for real time, counted from its construction. An int is milliseconds, a float is seconds.</summary>
public class TaskWait : TaskInstruction
{
    private readonly long _finishTime;

    public TaskWait(int milliseconds) : this(TaskFamily.Base, milliseconds) { }

    public TaskWait(float seconds) : this(TaskFamily.Base, seconds) { }

    protected TaskWait(TaskFamily family, int milliseconds) : base(family) => _finishTime = Clock.Milliseconds + milliseconds;

    protected TaskWait(TaskFamily family, float seconds) : this(family, (int)(seconds * 1000)) { }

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

public class TaskBreak : TaskInstruction
{
    public TaskBreak() { }

    protected TaskBreak(TaskFamily family) : base(family) { }
}

/// <summary>Goes on on the main thread.</summary>
public class TaskMainThread : TaskBreak
{
    public TaskMainThread() { }

    protected TaskMainThread(TaskFamily family) : base(family) { }
}

/// <summary>Goes on on a worker thread.</summary>
public class TaskBackgroundThread : TaskBreak
{
    public TaskBackgroundThread() { }

    protected TaskBackgroundThread(TaskFamily family) : base(family) { }
}

/// <summary>Stands in for the routine of a task that was aborted on a worker.</summary>
public class TaskAbort : TaskInstruction
{
    public static readonly TaskAbort Instance = new();

    private TaskAbort() { }

    protected TaskAbort(TaskFamily family) : base(family) { }
}
