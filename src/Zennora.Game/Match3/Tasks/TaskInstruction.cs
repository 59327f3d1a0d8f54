namespace Zennora.Game.Match3.Tasks;

// The puzzle's instructions behave as the meta game's do, but only the puzzle's scheduler heeds them. Each derives from its
// meta-game twin, whose behaviour it shares; a routine tells them apart by their family.

/// <inheritdoc cref="Framework.Tasks.TaskNextTick"/>
public class TaskNextTick(int ticks = 1) : Framework.Tasks.TaskNextTick(TaskScheduler.Match2, ticks);

/// <inheritdoc cref="Framework.Tasks.TaskNextTick"/>
public sealed class TaskSkipTick(int ticks) : Framework.Tasks.TaskSkipTick(TaskScheduler.Match2, ticks);

/// <inheritdoc cref="Framework.Tasks.TaskWait"/>
public sealed class TaskWait : Framework.Tasks.TaskWait
{
    public TaskWait(int milliseconds) : base(TaskScheduler.Match2, milliseconds) { }

    public TaskWait(float seconds) : base(TaskScheduler.Match2, seconds) { }
}

/// <inheritdoc cref="Framework.Tasks.TaskMainThread"/>
public sealed class TaskMainThread() : Framework.Tasks.TaskMainThread(TaskScheduler.Match2);

/// <inheritdoc cref="Framework.Tasks.TaskBackgroundThread"/>
public sealed class TaskBackgroundThread() : Framework.Tasks.TaskBackgroundThread(TaskScheduler.Match2);

/// <inheritdoc cref="Framework.Tasks.TaskAbort"/>
public sealed class TaskAbort : Framework.Tasks.TaskAbort
{
    public static new readonly TaskAbort Instance = new();

    private TaskAbort() : base(TaskScheduler.Match2) { }
}
