/*
 * Plays 200 fuzzing rounds from a fixed seed, so that a failure can be repeated, and expects none
 * to end in a fault.
 */
using Zennora.Playtest.Fuzz;
using Zennora.Tests;

namespace Zennora.Game.Tests.Framework;

public sealed class BadDataTests
{
    [Fact]
    public void AShortFuzzingLoopFindsNoFault()
    {
        var results = new FuzzRun(seed: 1, FuzzRun.AllKinds()) { Patience = HangGuard.Patience }.Play(Enumerable.Range(1, 200));

        Assert.Equal(200, results.Count);
        Assert.Equal(FuzzRun.AllKinds().Select(kind => kind.Name).Order(), results.Select(result => result.Kind).Distinct().Order());
        // Both outcomes must occur, since rounds that were all accepted or all refused would
        // exercise only one path.
        Assert.Contains(results, result => result.Accepted);
        Assert.Contains(results, result => !result.Accepted);
        Assert.Empty(results.Where(result => result.Fault != null).Select(result => $"round {result.Round} ({result.Kind}, {result.Change}): {result.Fault}"));
    }
}
