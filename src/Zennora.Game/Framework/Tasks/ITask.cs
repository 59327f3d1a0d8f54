using System.Collections;

namespace Zennora.Game.Framework.Tasks;

public enum TaskState { Running, AbortRequested, Aborted, Completed, CompletedAndWait }

public enum TaskThreadExecute { Main, Background }

public enum TaskChannel { Task }

/// <summary>A routine that a scheduler advances. Each of its events is raised at most once, on the main thread.</summary>
public interface ITask
{
    event Action<ITask> Complete, Aborted;

    IEnumerator? Enumerator { get; }
    int Id { get; }
    bool IsCompleted { get; }
    bool IsAborted { get; }
    TaskThreadExecute CurrentThreadExecute { get; }
    TaskThreadExecute NextThreadExecute { get; }
    TaskState State { get; }

    /// <summary>How often it was advanced or held.</summary>
    int Ticks { get; }

    /// <summary>Milliseconds since it was made.</summary>
    int LifeTime { get; }

    /// <summary>What the routine yielded last.</summary>
    object? LastState { get; }

    BaseTaskScheduler? Scheduler { get; }
    IEnumerable<ITask> Waiting { get; }

    /// <summary>Takes effect at the next step boundary. Any thread may call this.</summary>
    void Abort();

    /// <summary>Puts off this task's completion until these have completed. One that waits for this task is skipped.</summary>
    void WaitAll(params ITask[] tasks);
}

public interface ITask<T> : ITask
{
    new event Action<ITask<T>> Complete;

    T? Result { get; }
}
