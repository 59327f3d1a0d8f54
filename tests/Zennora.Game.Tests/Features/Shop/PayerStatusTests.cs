using Zennora.Game.Features.Shop;
using Zennora.Game.Tests.Level;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Shop;

/// <summary>The record of what the player paid: the last amount always, the largest only when it is matched or beaten.</summary>
public sealed class PayerStatusTests : PlayerTest
{
    private static PayerStatusManager Payers => Managers.PayerStatusManager;

    [Fact]
    public void TheLargestAmountMovesOnTiesAndACheaperOneIsKeptAsTheLastOnly()
    {
        Begin(new SavedPlayer(Level: 20));
        var raised = 0;
        Payers.OnMaxPayChanged.Add(() => raised++);
        Payers.SetMaxPayAmount(4.99f);
        var first = Payers.LastMaxPayDay;

        Later();
        Payers.OnMaxPayChanged.Add(() => raised++);
        Payers.SetMaxPayAmount(4.99f);
        var tie = Payers.LastMaxPayDay;
        Assert.True(tie > first);

        Later();
        Payers.OnMaxPayChanged.Add(() => raised++);
        Payers.SetMaxPayAmount(1.99f);
        var cheaper = Payers.LastPayDay;
        Assert.True(cheaper > tie);

        // What was recorded outlives the run, the cheaper amount included.
        Later();
        Assert.Equal((4.99f, tie, 1.99f, cheaper, 2), (Payers.MaxPayAmount, Payers.LastMaxPayDay, Payers.LastPayAmount, Payers.LastPayDay, raised));
    }

    private void Later()
    {
        Harness.Quit();
        Harness.Start(TimeSpan.FromHours(1));
        StepSeconds(1);
    }
}
