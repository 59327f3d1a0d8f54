/*
 * Drives the window manager through its calls, taps and Escape, and checks which window is left in
 * front, in what order events come, and how openings fare under toasts, locks and cutscenes. The
 * constructor registers a PlainView for four window types and sends both the manager's events and
 * each mediator's show and hide into one list, which keeps the order between the two sources.
 * TakeEvents returns that list and empties it, so a check sees just what happened since the last
 * one. AssertOnly compares the manager's type and state with the views found on the stage.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Windows;
using Zennora.Platform;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.UI.Windows;

public sealed class WindowsManagerTests : OnStageTest
{
    private const WindowType A = WindowType.CheatWindow, B = WindowType.EarnKeys, C = WindowType.GetReward;
    private const string Dimming = "DarkeningPanel/Veil";

    private readonly List<string> _events = [];

    public WindowsManagerTests()
    {
        foreach (var type in new[] { A, B, C, WindowType.Dialogue })
            WindowsProvider.Register(type, () => new PlainView(_events));

        Windows.OPEN += type => _events.Add($"open {type}");
        Windows.PRE_CLOSE += type => _events.Add($"pre-close {type}");
        Windows.CLOSE += type => _events.Add($"close {type}");
        Windows.CLOSE_ALL += () => _events.Add("close-all");
        Windows.GONE += window => _events.Add($"gone {window.WindowType}");
    }

    [Fact]
    public void WindowsStack_AndComeBackInTheOrderThatFlowsRelyOn()
    {
        Windows.Open(A);
        Windows.Open(B);
        // Opening the type that is already in front adds no event: the list below holds one show
        // and one open for B.
        Windows.Open(B);
        Assert.Equal([$"show {A}", $"open {A}", $"hide {A}", $"show {B}", $"open {B}"], TakeEvents());
        AssertOnly(B);

        Heard.Clear();
        Tap($"{B}/Panel/Close");
        // The covered window is shown again before the closing one is hidden, but its open event
        // waits until the other has gone.
        Assert.Equal([$"pre-close {B}", $"show {A}", $"close {B}", $"hide {B}", $"gone {B}", $"open {A}"], TakeEvents());
        Assert.Contains("PopupOpen", Heard);
        AssertOnly(A);

        PressEscape();
        // A was the last window, so close-all is raised too, and it comes before A's own close.
        Assert.Equal([$"pre-close {A}", "close-all", $"close {A}", $"hide {A}", $"gone {A}"], TakeEvents());
        AssertOnly(WindowType.None);
    }

    [Fact]
    public void ForceOpen_DropsTheStackWithoutClosingAll()
    {
        Windows.Open(A);
        Windows.Open(B);
        TakeEvents();

        // The covered window goes without a closing of its own: only the word that it has gone tells of it.
        Windows.ForceOpen(C);
        Assert.Equal([$"gone {A}", $"pre-close {B}", $"close {B}", $"hide {B}", $"gone {B}", $"show {C}", $"open {C}"], TakeEvents());
        Windows.Close();
        AssertOnly(WindowType.None);
    }

    [Fact]
    public void EveryWindowIsToldWhereItIs_AndEveryWayOfLeavingSaysThatItHasGone()
    {
        var (a, b, c) = (Mediator(A), Mediator(B), Mediator(C));
        // Fetching the mediators opened and closed each window, so those events are thrown away
        // before the run that counts.
        TakeEvents();
        Windows.Open(A);
        Windows.Open(B);
        Assert.Equal((WindowPlace.Covered, WindowPlace.Shown, WindowPlace.Gone), (Windows.PlaceOf(a), Windows.PlaceOf(b), Windows.PlaceOf(c)));

        Toasts.Notify("TXT_COMING_SOON", blockWindows: true);
        Windows.Open(C);
        Assert.Equal(WindowPlace.Queued, Windows.PlaceOf(c));
        Harness.StepUntil(() => !Toasts.IsActiveNotificationExist);
        // The opening that waited for the toast replaces the whole stack: A and B are gone, not
        // covered by C.
        Assert.Equal((WindowPlace.Gone, WindowPlace.Shown), (Windows.PlaceOf(a), Windows.PlaceOf(c)));
        Assert.Equal([$"gone {A}", $"gone {B}"], TakeEvents().Where(e => e.StartsWith("gone")));

        // Covering is not leaving; dropping what was just covered is.
        Windows.Open(A);
        // C lies under A at this point, so dropping it is what raises the first "gone" below.
        Windows.DropCovered(c);
        Windows.Open(B);
        // B is in front and A beneath it; CloseAll reports them from the front down.
        Windows.CloseAll();
        Assert.Equal([$"gone {C}", $"gone {B}", $"gone {A}"], TakeEvents().Where(e => e.StartsWith("gone")));
        Assert.All([a, b, c], window => Assert.Equal(WindowPlace.Gone, Windows.PlaceOf(window)));
    }

    /// <summary>
    /// With A, B and C stacked, asking for B closes C alone. Bank is not in the stack, so B and C
    /// are closed and the bottom window A stays.
    /// </summary>
    [Theory]
    [InlineData(B, B)]
    [InlineData(WindowType.Bank, A)]
    public void CloseTo_StopsAtTheTypeOrAtTheBottom(WindowType wanted, WindowType left)
    {
        Array.ForEach([A, B, C], type => Windows.Open(type));
        Windows.CloseTo(wanted);
        AssertOnly(left);
    }

    [Fact]
    public void Escape_WithNoWindow_AsksBeforeQuitting()
    {
        PressEscape();
        Assert.Contains("PopupConfirm", Heard);
        PressEscape();
        AssertOnly(WindowType.None);

        // The second press took the question away, so this one has to bring it up again before
        // Cancel can be tapped.
        PressEscape();
        Tap("ConfirmationWindow/Panel/Paper/Cancel");
        Assert.False(App.WantsToQuit);

        PressEscape();
        Tap("ConfirmationWindow/Panel/Paper/Confirm");
        Assert.True(App.WantsToQuit);
    }

    [Fact]
    public void Escape_IsDeadInACutscene()
    {
        GameModeHelper.GameMode = GameMode.cutscene;
        // With no window open, this press would bring up the quit question outside a cutscene, as
        // the test above shows.
        PressEscape();
        AssertOnly(WindowType.None);
    }

    [Fact]
    public void ATapBesideAWindowClosesIt_ButNotATapOnItsPaperOrUnderALock()
    {
        Windows.Open(A);
        Tap($"{A}/Panel/Paper");
        LockWindow.Instance?.SwitchLockScreen(true, this);
        Managers.LockPopupManager.SwitchLockScreen(true, "advert");
        Tap($"{A}/Panel/Close");
        // Taken with the test object and given back under its class name. The advert lock is still
        // on, and has to hold off the tap in the corner.
        LockWindow.Instance?.SwitchLockScreen(false, nameof(WindowsManagerTests));
        TapCorner();
        AssertOnly(A);

        Managers.LockPopupManager.DisableAll();
        Heard.Clear();
        TapCorner();
        AssertOnly(WindowType.None);
        // Equal, not Contains: closing by a tap beside the window gives the tap sound and no
        // other.
        Assert.Equal(["ButtonTap"], Heard);
    }

    [Fact]
    public void TheWindowsOfALostLevel_AreNotClosedByATapBesideThem()
    {
        // The constructor does not register this type, so the test has to.
        WindowsProvider.Register(WindowType.m2_LevelRetryPopup, () => new PlainView(_events));
        Windows.Open(WindowType.m2_LevelRetryPopup);
        TapCorner();
        AssertOnly(WindowType.m2_LevelRetryPopup);

        // If the stage has no such handler, the empty list makes both checks below fail instead of
        // throwing on null.
        var kept = Stage.Find<EmptyAreaClickHandler>()?.WithoutClickReaction ?? [];
        Assert.Contains(WindowType.m2_LevelPreFailPopup, kept);
        Assert.Contains(WindowType.m2_WatchLevelPreFailPopup, kept);
    }

    [Fact]
    public void TheDarkening_FollowsTheWindowInFront()
    {
        (Action Act, bool IsDark)[] steps =
        [
            (() => Windows.Open(A), true), (() => Windows.Open(WindowType.Dialogue), false), (Windows.Close, true),
            (() => Windows.ForceOpen(B), true), (Windows.CloseAll, false),
        ];
        // Each act starts from the windows the last one left: closing the dialogue uncovers A, and
        // the darkening returns with it.
        foreach (var (act, isDark) in steps)
        {
            act();
            // The veil is looked at half a second after the act, which leaves time for a gradual
            // change.
            StepSeconds(0.5f);
            Assert.Equal(isDark, IsShown(Dimming));
        }
    }

    [Fact]
    public void OpeningsWaitForABlockingToast_ThenFollowEachOther()
    {
        Windows.Open(A);
        Toasts.Notify("TXT_COMING_SOON", blockWindows: true);
        // All three openings have to wait for the toast, so A is still shown on the next line.
        Array.ForEach([B, B, C], type => Windows.Open(type));
        Assert.True(IsShown($"{A}"));

        Harness.StepUntil(() => !Toasts.IsActiveNotificationExist);
        // Queued openings are not merged: B was asked for twice and comes twice, though a direct
        // second opening of the window in front does nothing. Each close lets the next one in.
        foreach (var type in new[] { B, B, C })
        {
            AssertOnly(type);
            Tap($"{type}/Panel/Close");
        }

        AssertOnly(WindowType.None);
    }

    /// <summary>
    /// In the first two rows nothing is queued, so the end of the toast must leave the stage as it
    /// was: empty, or with B in front. In the third, A is closed while C waits, so no window is
    /// open and the end of the toast itself has to bring C in.
    /// </summary>
    [Theory]
    [InlineData(0, false, WindowType.None)]
    [InlineData(2, false, B)]
    [InlineData(1, true, C)]
    public void TheEndOfABlock_LeavesNothingStranded(int windowsBefore, bool queueAndClose, WindowType expected)
    {
        foreach (var type in new[] { A, B }.Take(windowsBefore))
            Windows.Open(type);
        Toasts.Notify("TXT_COMING_SOON", blockWindows: true);
        if (queueAndClose)
        {
            Windows.Open(C);
            Windows.Close();
            AssertOnly(WindowType.None);
        }

        Harness.StepUntil(() => !Toasts.IsActiveNotificationExist);
        AssertOnly(expected);
    }

    [Fact]
    public void AWindowReopenedWhileItCloses_StaysVisibleAndAnswersEscape()
    {
        // Limits the handler to one reopening; without it, the closing by Escape at the end would
        // open A once more.
        var again = true;
        Windows.CLOSE += _ =>
        {
            if (again)
                Windows.Open(A);
            again = false;
        };
        Windows.Open(A);
        TakeEvents();
        Windows.Close();
        AssertOnly(A);
        // The window was reopened from inside its own CLOSE event, so it never left and "gone"
        // must not be raised.
        Assert.DoesNotContain($"gone {A}", TakeEvents());

        PressEscape();
        AssertOnly(WindowType.None);
    }

    [Fact]
    public void CloseAll_GivesTheSceneItsTapsBack()
    {
        var gate = RaycastThrow.inputChecker = new InputChecker();
        Windows.Open(A);
        Windows.Open(B);
        Assert.Equal(InputMode.disabled, gate.GetInputMode());

        // Two windows are stacked, so this one call has to bring the input mode back for both.
        Windows.CloseAll();
        Assert.Equal(InputMode.normal, gate.GetInputMode());
        AssertOnly(WindowType.None);
    }

    [Fact]
    public void ATypeWithoutATemplate_ChangesNothing()
    {
        Windows.Open(A);
        Windows.Open(B);
        Windows.Open((WindowType)999);
        // ForceOpen normally drops the stack, but a type that cannot be built must leave it whole:
        // B stays in front and A is still beneath it. The two calls together log four errors.
        Windows.ForceOpen((WindowType)999);
        ExpectError("windowType 999", times: 4);

        AssertOnly(B);
        Windows.Close();
        AssertOnly(A);
    }

    /// <summary>
    /// Only the second row has to wait for a window to close. The others are reported done at once,
    /// RewardWindow among them although its act asks to wait.
    /// </summary>
    [Theory]
    [InlineData(WindowActType.open, A, false, WindowType.None)]
    [InlineData(WindowActType.open, A, true, A)]
    [InlineData(WindowActType.open, WindowType.RewardWindow, true, WindowType.None)]
    [InlineData(WindowActType.close, WindowType.None, true, WindowType.None)]
    [InlineData(WindowActType.closeAll, WindowType.None, false, WindowType.None)]
    public void AWindowAct_IsReportedDoneOnce(WindowActType actType, WindowType type, bool waits, WindowType awaited)
    {
        var package = new WindowDataPackage { actType = actType, windowType = type, waitForClose = waits };
        var scenario = new Scenario([new ScenarioAct(ScenarioActor.window, package)]) { gameMode = GameMode.cutscene };
        var reports = 0;
        // Attached before the act is started, since an act that does not wait may be reported
        // within the Invoke call.
        scenario.OnActDone += _ => reports++;
        GameModeHelper.OnNewScenario.Invoke(scenario);
        scenario.OnNextAct.Invoke(0);

        // B is opened over whatever the act opened and closed again. For the waiting row this
        // shows that closing another window does not end the act; the second Close, which closes
        // A, does.
        Windows.Open(B);
        Windows.Close();
        Assert.Equal(awaited == WindowType.None ? 1 : 0, reports);
        Windows.Close();
        Assert.Equal(1, reports);
    }

    private static BaseWindowMediator Mediator(WindowType type)
    {
        // The view can be looked up only while its window is on the stage. It is closed again
        // before returning, so that calls in a row do not stack windows.
        Windows.Open(type);
        var mediator = Stage.FindAll<BaseWindowView>().Single(view => view.BaseWindowMediator.WindowType == type).BaseWindowMediator;
        Windows.Close();
        return mediator;
    }

    private static void AssertOnly(WindowType type)
    {
        Assert.Equal(type, Windows.GetOpenedWindowType);
        Assert.Equal(type == WindowType.None ? StateWindowManager.UnActive : StateWindowManager.Active, Windows.State);
        // The sequences must match exactly, so a covered window that was still found on the stage
        // would fail this even with the right one in front.
        Assert.Equal(type == WindowType.None ? [] : [type],
            Stage.FindAll<BaseWindowView>().Select(view => view.BaseWindowMediator.WindowType));
    }

    private List<string> TakeEvents()
    {
        // Copied before the clear, or the caller would get a list that has just been emptied.
        List<string> taken = [.. _events];
        _events.Clear();
        return taken;
    }

    private sealed class PlainView(List<string> events) : KitWindowView(1000, 800)
    {
        protected override BaseWindowMediator CreateMediator()
        {
            var mediator = new BaseWindowMediator();
            // The type is read when the event is raised, not here, where the mediator has only
            // just been made.
            mediator.ON_SHOW_START += () => events.Add($"show {mediator.WindowType}");
            mediator.ON_HIDE_END += () => events.Add($"hide {mediator.WindowType}");
            return mediator;
        }
    }
}
