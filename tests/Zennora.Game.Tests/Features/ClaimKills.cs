using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features;

/// <summary>A claim in a chest's window, with the game killed as a crash would kill it at one moment around the claim.</summary>
public static class ClaimKills
{
    public const string Never = "never", BeforeTheClaim = "before the claim", AfterTheClaim = "after the claim",
        DuringTheFlight = "during the flight";

    public static TheoryData<string> Moments => [Never, BeforeTheClaim, AfterTheClaim, DuringTheFlight];

    /// <summary>
    /// Claims with <paramref name="claim"/>, which waits for its window, and kills the game at the moment given. A claim that
    /// the kill came before is made again once the game is back, when the popups offer it anew.
    /// </summary>
    public static void Claim(this GameHarness harness, string killed, Action claim)
    {
        if (killed != BeforeTheClaim)
            claim();
        if (killed is Never or DuringTheFlight)
            harness.StepUntilOpen(WindowType.AchieveRewards);
        if (killed == Never)
            harness.StepUntilAllClosed();
        else
            harness.KillAndBoot();
        if (killed is BeforeTheClaim or AfterTheClaim)
        {
            claim();
            harness.StepUntilAllClosed();
        }
    }

    /// <summary>Asserts the outcome, and again after one more kill and start.</summary>
    public static void AssertLasts<T>(this GameHarness harness, T expected, Func<T> actual)
    {
        Assert.Equal(expected, actual());
        harness.KillAndBoot();
        harness.StepUntilIn(GameState.Renovation);
        Assert.Equal(expected, actual());
    }

    public static void StepUntilAllClosed(this GameHarness harness)
    {
        harness.StepUntil(() => Context.Managers.WindowsManager.GetOpenedWindowType == WindowType.None);
        harness.StepUntilIn(GameState.Renovation);
    }

    // The house is announced only after the start-up popups, so this cannot wait for it.
    private static void KillAndBoot(this GameHarness harness)
    {
        harness.Kill();
        harness.Boot();
        harness.StepSeconds(10);
    }
}
