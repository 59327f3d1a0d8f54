/*
 * Captures the managed id of the constructing thread, so that a scheduler's constructor can
 * refuse, with a ThreadException, to run on a different one.
 */
using System.Threading;

namespace Zennora.Game.Framework.Tasks;

/// <summary>Remembers the thread that made it.</summary>
public sealed class EnvironmentThread
{
    public Thread Thread { get; set; } = Thread.CurrentThread;

    public int Id { get; set; } = Environment.CurrentManagedThreadId;

    public bool IsEnviromentThread => Environment.CurrentManagedThreadId == Id;

    public void AssertEnviromentThread()
    {
        if (!IsEnviromentThread)
            throw new ThreadException();
    }
}

public sealed class ThreadException : Exception;
