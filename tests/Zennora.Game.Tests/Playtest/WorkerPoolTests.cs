/*
 * Plays numbered jobs through WorkerPool.PlayAll and squares each, so a result names the job it
 * came from. Both delegates record into concurrent bags, which several threads may fill at once,
 * and the bags are read only after PlayAll has returned.
 */
using System.Collections.Concurrent;
using Zennora.Playtest.Bots;

namespace Zennora.Game.Tests.Playtest;

public sealed class WorkerPoolTests
{
    private sealed class Worker : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    /// <summary>
    /// The expected number of workers is the smaller of jobs and workers: 2 jobs for 5 workers
    /// start 2, and no jobs start none.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 3)]
    [InlineData(2, 5, 2)]
    [InlineData(0, 4, 0)]
    public void ResultsKeepTheOrderOfTheJobsAndEveryWorkerIsDisposed(int jobs, int workers, int expectedWorkers)
    {
        var started = new ConcurrentBag<Worker>();
        var played = new ConcurrentBag<int>();
        var results = WorkerPool.PlayAll(Enumerable.Range(0, jobs).ToList(), workers, () =>
        {
            var worker = new Worker();
            started.Add(worker);
            return worker;
        }, (worker, job) =>
        {
            Assert.False(worker.IsDisposed);
            played.Add(job);
            return job * job;
        });

        Assert.Equal(Enumerable.Range(0, jobs).Select(job => job * job), results);
        // A bag keeps no order, so the jobs are sorted first; one skipped or played twice would
        // still break the equality.
        Assert.Equal(Enumerable.Range(0, jobs), played.Order());
        Assert.Equal(expectedWorkers, started.Count);
        Assert.All(started, worker => Assert.True(worker.IsDisposed));
    }
}
