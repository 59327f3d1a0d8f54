using System.Collections.Concurrent;
using System.Threading;

namespace Zennora.Playtest.Bots;

/// <summary>Jobs shared out among workers that run side by side.</summary>
public static class WorkerPool
{
    /// <summary>
    /// Plays every job on at most that many workers, each on a thread of its own, which takes the next job as soon as it is
    /// free. The results are in the order of the jobs, and each worker is disposed once no job is left.
    /// </summary>
    public static TResult[] PlayAll<TJob, TWorker, TResult>(IReadOnlyList<TJob> jobs, int workers, Func<TWorker> start,
        Func<TWorker, TJob, TResult> play)
        where TWorker : IDisposable
    {
        var results = new TResult[jobs.Count];
        var waiting = new ConcurrentQueue<(int Index, TJob Job)>(jobs.Index());
        var threads = Enumerable.Range(0, Math.Min(workers, jobs.Count)).Select(_ => new Thread(Work)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return results;

        void Work()
        {
            using var worker = start();
            while (waiting.TryDequeue(out var next))
                results[next.Index] = play(worker, next.Job);
        }
    }
}
