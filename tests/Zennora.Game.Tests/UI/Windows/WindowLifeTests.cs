/*
 * Checks the order and timing of a window's show and hide steps, with and without an alpha group.
 * The constructor registers a View for two window types, and the mediator that each View creates
 * adds a line to one shared list at each step. The tests open a window, step the clock and compare
 * that list. The line for the end of showing also tells whether the opening sound had been heard
 * by then.
 */
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;

namespace Zennora.Game.Tests.UI.Windows;

public sealed class WindowLifeTests : OnStageTest
{
    private const WindowType Still = WindowType.CheatWindow, Fading = WindowType.EarnKeys;

    private readonly List<string> _events = [];

    public WindowLifeTests()
    {
        // The delegate reads Heard when a show ends, not here, so it answers for that moment.
        Func<bool> heard = () => Heard.Contains("PopupOpen");
        WindowsProvider.Register(Still, () => new View(_events, heard, withGroup: false));
        WindowsProvider.Register(Fading, () => new View(_events, heard, withGroup: true));
    }

    [Fact]
    public void AWindowWithNothingToPlayHasShownBeforeItsSoundIsHeard()
    {
        Windows.Open(Still);

        Assert.Equal(["show start", "show end"], _events);
        Assert.False(ViewOf(Still).HasShowAnimation);
        Assert.Contains("PopupOpen", Heard);
    }

    [Fact]
    public void AnAlphaGroupCountsAsAShowAnimation_AndTheShowEndsAfterHalfASecond()
    {
        Windows.Open(Fading);
        Assert.True(ViewOf(Fading).HasShowAnimation);

        // 0.4 s falls short of the half second; the next 0.2 s makes 0.6 s and passes it.
        StepSeconds(0.4f);
        Assert.Equal(["show start"], _events);
        StepSeconds(0.2f);
        Assert.Equal(["show start", "show end, sound heard"], _events);
    }

    [Fact]
    public void HidingIsDoneWithinTheCall_AndAWindowHiddenWhileOpeningNeverSaysItHasShown()
    {
        Windows.Open(Fading);
        var view = ViewOf(Fading);
        StepSeconds(0.3f);
        _events.Clear();

        view.BaseWindowMediator.Hide();
        Assert.Equal(["hide start", "hide end"], _events);
        Assert.False(view.Node.Active);
        Assert.Equal(StatusWindow.Close, view.BaseWindowMediator.Status);

        // The show had about 0.2 s left when it was hidden, so a wait still running would add its
        // line within this second.
        StepSeconds(1);
        Assert.Equal(["hide start", "hide end"], _events);
    }

    [Fact]
    public void ShowingAgainStartsTheWaitAfresh()
    {
        Windows.Open(Fading);
        var mediator = ViewOf(Fading).BaseWindowMediator;
        StepSeconds(0.3f);

        mediator.Show();
        // It is now 0.6 s since the opening, enough to end the first wait, but only 0.3 s since
        // the second Show.
        StepSeconds(0.3f);
        Assert.DoesNotContain(_events, line => line.StartsWith("show end", StringComparison.Ordinal));

        StepSeconds(0.3f);
        Assert.Single(_events, line => line.StartsWith("show end", StringComparison.Ordinal));
    }

    /// <summary>
    /// Single throws when the stage holds no view of the type, or two.
    /// </summary>
    private static BaseWindowView ViewOf(WindowType type) =>
        Stage.FindAll<BaseWindowView>().Single(view => view.BaseWindowMediator.WindowType == type);

    private sealed class View : BaseWindowView
    {
        private readonly List<string> _events;
        private readonly Func<bool> _heard;

        public View(List<string> events, Func<bool> heard, bool withGroup)
        {
            (_events, _heard) = (events, heard);
            if (withGroup)
                Group = Node.Add(new CanvasGroup());
        }

        protected override BaseWindowMediator CreateMediator() => new Mediator(_events, _heard);

        private sealed class Mediator(List<string> events, Func<bool> heard) : BaseWindowMediator
        {
            protected override void ShowStart()
            {
                base.ShowStart();
                events.Add("show start");
            }

            protected override void ShowEnd()
            {
                base.ShowEnd();
                // The base step runs first, so a sound played inside it would already count as
                // heard here.
                events.Add(heard() ? "show end, sound heard" : "show end");
            }

            protected override void HideStart()
            {
                base.HideStart();
                events.Add("hide start");
            }

            protected override void HideEnd()
            {
                base.HideEnd();
                events.Add("hide end");
            }
        }
    }
}
