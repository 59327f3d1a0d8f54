/*
 * Checks that a choice between two progresses, raised after boot but before the house is reached,
 * opens there and holds back the announcement of the house until it is answered.
 */
using Zennora.Game.Flow.States;
using Zennora.Game.Net.Protocol;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Flow.Popups;

public sealed class CheckMergeProgressTests() : GameTest(boot: false)
{
    [Fact]
    public void AChoiceThatAroseWhileLoadingIsPutInTheHouse_AndHoldsTheStartUp()
    {
        Harness.Install();
        new SavedPlayer().Write();
        Harness.Boot();
        var isAnnounced = false;
        Managers.GameStateManager.STATE_CHANGED += state => isAnnounced = state == GameState.Renovation;
        Managers.MergeProgressManager.OpenMergeProgressWindow(new ProfileInfo { Level = 30 });

        Harness.StepUntilIn(GameState.Renovation);
        StepSeconds(2);
        // The state is already Renovation, yet STATE_CHANGED has not reported it; answering the
        // choice releases it.
        Assert.Equal((WindowType.MergeProgressWindows, false), (Managers.WindowsManager.GetOpenedWindowType, isAnnounced));

        Managers.MergeProgressManager.MergeProgress();
        Harness.StepUntil(() => isAnnounced);
    }
}
