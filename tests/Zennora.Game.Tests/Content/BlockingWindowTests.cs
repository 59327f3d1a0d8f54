/*
 * Drives windows that hold the player until something is settled: a warning awaiting an answer, a
 * lost connection and a video reward. Each test opens its window through WindowsManager, taps
 * buttons by their scene path, and checks which callbacks ran and which window is left open.
 * Answers and rewards are delivered by calling the game's own callbacks.
 */
using Zennora.Game.Features.Adverts;
using Zennora.Game.Flow.Events;
using Zennora.Game.Localisation;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Automation;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Content;

public sealed class BlockingWindowTests : GameTest
{
    public BlockingWindowTests() : base(boot: false) => Harness.BootToEmptyStage();

    private static WindowsManager Windows => Managers.WindowsManager;

    [Fact]
    public void AWarningWaitsForEachAnswerAndClosesOnTheFirstYes()
    {
        var (asked, log) = (new List<Action<bool>>(), new List<string>());
        var warning = new WarningBlockData("TITLE_WARNING", "TXT_CONNECTION_ERROR", "BTN_RETRY", LocalesCategory.UI, asked.Add);
        warning.ON_SUCCESS_ACTION += () => log.Add("yes");
        warning.ON_FAIL_ACTION += () => log.Add("no");
        Windows.CLOSE += _ => log.Add("closed");
        Windows.Open(WindowType.WarningBlockWindow, warning);

        // The second tap falls while the first question is still unanswered and must not ask
        // again, so exactly one callback is waiting. Each no leaves the window up for another
        // round, and the yes is logged before the close.
        foreach (var answer in (bool[])[false, false, true])
        {
            Tap("WarningBlockWindow/Panel/Paper/Action");
            Tap("WarningBlockWindow/Panel/Paper/Action");
            Assert.Single(asked)(answer);
            asked.Clear();
        }

        Assert.Equal(["no", "no", "yes", "closed"], log);
    }

    [Fact]
    public void TheConnectionWindowStaysUntilACheckSucceeds()
    {
        // One refused request makes the first check fail, which brings up the info window that has
        // to be tapped away. The second check gets through and closes the window.
        Harness.Faults.On("HEAD", Fault.Refused, times: 1);
        Windows.Open(WindowType.ConnectionLost);

        Tap("ConnectionLost/Panel/Paper/TryAgain");
        Tap("CommonInfoWindow/Panel/Paper/Action");
        Tap("ConnectionLost/Panel/Paper/TryAgain");
        Assert.Equal(WindowType.None, Windows.GetOpenedWindowType);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AVideoPaysOutOnceAndOnlyWhileItsWindowIsUp(bool isClosed, int expected)
    {
        var placements = new List<ShowingPlacement>();
        Match2AnalyticsEvents.OnRewardCollectEvent += (collected, _) => placements.Add(collected.placement);
        Windows.Open(WindowType.WatchVideoReward, new WatchVideoWindowData(ShowingPlacement.BankExit));

        Tap("WatchVideoReward/Panel/Paper/Watch");
        if (isClosed)
            Windows.Close();
        // The reward signal comes twice on purpose: one payment is expected with the window up,
        // and none once it has been closed.
        Managers.AdvertisementManager.OnReceiveRewardForVideo.Invoke();
        Managers.AdvertisementManager.OnReceiveRewardForVideo.Invoke();

        Assert.Equal(Enumerable.Repeat(ShowingPlacement.BankExit, expected), placements);
        Assert.Equal(isClosed ? WindowType.None : WindowType.AchieveRewards, Windows.GetOpenedWindowType);

        // The rewards window holds a lock of its own while it shows.
        Windows.CloseAll();
        Assert.False(LockWindow.Instance!.IsLocked);
    }

    private void Tap(string path)
    {
        // Game time passes before the tap, and ten steps follow it so that its effects have run
        // before the caller asserts.
        StepSeconds(0.6f);
        Hand.Tap(path);
        Step(10);
    }
}
