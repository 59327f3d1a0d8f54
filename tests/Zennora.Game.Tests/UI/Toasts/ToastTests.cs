/*
 * Follows toasts from request to closing: their queue, taps that skip them, missing templates,
 * praise for chains and the out-of-moves message. The constructor writes each shown text and the
 * closing of the last toast into one list, to which some tests add their own callbacks, so a
 * single comparison checks both content and order.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Toasts;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Tests.UI.Toasts;

public sealed class ToastTests : OnStageTest
{
    private readonly List<string> _calls = [];

    public ToastTests()
    {
        Toasts.OnNotify += toast => _calls.Add(toast.Message);
        Toasts.OnAllNotifiesClosed += () => _calls.Add("all closed");
    }

    [Fact]
    public void ToastsTakeTurns_AndARepeatedTextIsDropped()
    {
        // Three toasts remain of the five requests. Each lasts about 2.5 seconds: "b" appears
        // between 2.4 and 2.6, and all three have closed by 7.8.
        Array.ForEach(["a", "a", "b", "b"], text => Toasts.Notify(text));
        Toasts.NotifyError("c");
        StepSeconds(2.4f);
        Assert.Equal(["a"], _calls);
        StepSeconds(0.2f);
        Assert.Equal(["a", "b"], _calls);

        StepSeconds(5.2f);
        Assert.Equal(["a", "b", "c", "all closed"], _calls);
        Assert.Equal(3, Heard.Count(clip => clip == "NotificationShow"));
        Assert.False(IsShown("NOTIFICATION/Error"));
    }

    [Fact]
    public void OneTapSkipsOneToast_WithItsSkipCallbackFirst()
    {
        foreach (var text in new[] { "a", "b" })
            Toasts.Notify(text, NotificationType.LevelComplete, true, false, 1, false, () => _calls.Add("hide"), () => _calls.Add("skip"));
        TapCorner();
        Assert.Equal(["a", "skip", "hide", "b"], _calls);

        // Ten seconds without a tap leave this toast active. By the end its hide callback stands
        // before its skip callback, the reverse of the first toast, which was tapped at once.
        StepSeconds(10);
        Assert.True(Toasts.IsActiveNotificationExist);
        TapCorner();
        Assert.Equal(["hide", "skip", "all closed"], _calls.Skip(4));
    }

    [Fact]
    public void AToastWithoutATemplate_IsPassedOver()
    {
        Toasts.Notify("a");
        // No template belongs to the value 99. The queue must report it and move on, or "b" would
        // never be shown.
        Toasts.Notify("lost", (NotificationType)99);
        Toasts.Notify("b");
        StepSeconds(6);
        ExpectError("Notification Type 99");
        Assert.Equal(["a", "b", "all closed"], _calls);
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(3, "TXT_VERY_GOOD")]
    [InlineData(6, "TXT_AWESOME")]
    [InlineData(40, "TXT_STUNN")]
    public void AChainOfPowerUps_IsPraisedWithoutQueueing(int amount, string? slogan)
    {
        Match2Events.ItemsDestroyed(amount);
        // SingleOrDefault also fails if one chain brings two slogans. The second chain comes
        // straight after, and its praise must not wait in the queue.
        Assert.Equal(slogan, _calls.SingleOrDefault());
        Match2Events.ItemsDestroyed(4);
        Assert.Equal(0, Toasts.NotifiesCount);
    }

    [Fact]
    public void NoMoves_LeadsToTheRetryWindow_AndDropsWhatWaited()
    {
        WindowsProvider.Register<CommonInfoWindowView>(WindowType.m2_LevelRetryPopup);
        Toasts.TestNoMoreMoves();
        Toasts.Notify("later");
        // The window manager is still blocked at 1.9 seconds and the retry window is open by 2.2.
        // "later" never reaches the list, though the closing event still does.
        StepSeconds(1.9f);
        Assert.Equal(StateWindowManager.Block, Windows.State);

        StepSeconds(0.3f);
        Assert.Equal(WindowType.m2_LevelRetryPopup, Windows.GetOpenedWindowType);
        Assert.Equal(["TXT_NO_MOVES", "all closed"], _calls);
    }
}
