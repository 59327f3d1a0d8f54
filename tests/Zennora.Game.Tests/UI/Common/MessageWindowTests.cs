/*
 * Checks how message and question windows report the way they were left. Message and Question
 * build window data whose callbacks add a word to _calls through Note, so the joined list shows
 * both which callbacks ran and in what order. Leave taps a button or, for null, presses Escape.
 * The last test drives the low space warning by pausing and resuming the app.
 */
using Zennora.Game.Localisation;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Windows;
using Zennora.Platform;
using Zennora.Platform.Device;

namespace Zennora.Game.Tests.UI.Common;

public sealed class MessageWindowTests : OnStageTest
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// The action runs before the closing callback, while the close button's own callback runs
    /// after it. Escape gives the closing callback alone.
    /// </summary>
    [Theory]
    [InlineData("Panel/Paper/Action", "action closed")]
    [InlineData("Panel/Close", "closed close")]
    [InlineData(null, "closed")]
    public void AMessage_TellsHowItWasLeft(string? button, string calls)
    {
        Windows.Open(WindowType.CommonInfoWindow, Message(Note("action")));
        Leave(button);

        Assert.Equal(calls, string.Join(' ', _calls));
        Assert.Equal(WindowType.None, Windows.GetOpenedWindowType);
        Assert.Contains("ButtonTap", Heard);
    }

    [Fact]
    public void AWindowThatTheActionOpens_Stays_AndTheMessageDoesNotReturn()
    {
        // The action opens a window while its own message is being left, so closing the message
        // must not take the new window with it.
        Windows.Open(WindowType.CommonInfoWindow, Message(() => Windows.Open(WindowType.ConfirmationWindow, Question())));
        Tap("Panel/Paper/Action");
        Assert.True(IsShown("ConfirmationWindow"));

        PressEscape();
        Assert.Equal(WindowType.None, Windows.GetOpenedWindowType);
    }

    [Fact]
    public void AMessageMayBeFollowedAtOnceByAnother()
    {
        var first = new LostConnectionInfoWindowData(() => Windows.Open(WindowType.CommonInfoWindow, Message(Note("action"))));
        Windows.Open(WindowType.CommonInfoWindow, first);
        Tap("Panel/Close");
        // The second message is open by now, but none of its callbacks has run yet.
        Assert.Empty(_calls);

        Tap("Panel/Paper/Action");
        Assert.Equal(["action", "closed"], _calls);
    }

    [Theory]
    [InlineData("Panel/Paper/Confirm", "yes")]
    [InlineData("Panel/Paper/Cancel", "no")]
    [InlineData("Panel/Close", "no")]
    [InlineData(null, "no")]
    public void AQuestion_IsAnsweredOnce(string? button, string answer)
    {
        Windows.Open(WindowType.ConfirmationWindow, Question());
        Leave(button);
        // Confirming leaves the question open, the other ways close it. CloseAll then closes what
        // is left and must not add a "no" after the "yes".
        Assert.Equal(answer == "yes", IsShown("ConfirmationWindow"));

        Windows.CloseAll();
        Assert.Equal([answer], _calls);
    }

    [Fact]
    public void AQuestionWithoutData_ClosesWithoutATrace()
    {
        Windows.Open(WindowType.ConfirmationWindow);
        StepSeconds(0.5f);
        Assert.Equal((StateWindowManager.UnActive, false, false),
            (Windows.State, IsShown("ConfirmationWindow"), IsShown("DarkeningPanel/Veil")));
    }

    [Fact]
    public void ComingBackToAFullDevice_WarnsUntilThereIsRoom_AndLeavesOtherMessagesAlone()
    {
        // With 9 MB free the warning opens, with 10 it goes.
        ResumeWith(megabytes: 9);
        Assert.IsType<LowSpaceInfoWindowData>(Windows.OpenedWindowData);
        ResumeWith(megabytes: 10);
        Assert.Null(Windows.OpenedWindowData);

        Windows.Open(WindowType.CommonInfoWindow, new LostConnectionInfoWindowData());
        ResumeWith(megabytes: 10);
        // Both messages use the same window type, so the warning is told apart by the type of its
        // data.
        Assert.IsType<LostConnectionInfoWindowData>(Windows.OpenedWindowData);
    }

    private static void ResumeWith(int megabytes)
    {
        // The free space changes while the app is paused, so that the resume is what notices it.
        App.NotifyPause(true);
        DeviceInfo.FreeDiskMB = megabytes;
        App.NotifyPause(false);
    }

    private Action Note(string call) => () => _calls.Add(call);

    private CommonInfoWindowData Message(Action action) =>
        new("TITLE_WARNING", "TXT_COMING_SOON", "BTN_OK", LocalesCategory.UI, Note("closed"), Note("close"), action);

    private ExitGameConfirmationWindowData Question() => new(Note("yes"), Note("no"));

    private void Leave(string? button)
    {
        if (button == null)
            PressEscape();
        else
            Tap(button);
    }
}
