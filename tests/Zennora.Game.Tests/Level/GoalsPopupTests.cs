/*
 * Checks the goals popup that covers the board before play: its counts, its timing, the taps that
 * shorten it, and the start power-ups that appear once it has gone. The constructor shows the
 * sample level, queues one power-up and opens the popup, so each test begins with it on screen.
 */
using Zennora.Game.Level.GoalsPopup;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Playtest.Staging;

namespace Zennora.Game.Tests.Level;

public sealed class GoalsPopupTests : GameTest
{
    public GoalsPopupTests() : base(boot: false)
    {
        LevelSample.Show(Harness);

        // The sample stands at the first level, whose lesson would hold the power-ups back.
        Managers.TutorialManager.CreateLevelLesson = static _ => null;
        // The bomb has to be queued before the popup opens, since it is placed when the popup
        // ends.
        Match2Events.SetStartPowerUps([PowerUp.RadialBomb]);
        Windows.ForceOpen(WindowType.m2_LevelGoalsPopup);
    }

    private static WindowsManager Windows => Managers.WindowsManager;

    /// <summary>
    /// Counts the entities that carry a power-up, so 0 means that the queued bomb has not reached
    /// the board.
    /// </summary>
    private static int PowerUps => Contexts.sharedInstance.game.GetGroup(GameMatcher.PowerUp).Count;

    [Theory]
    [InlineData(0, 2.6f)]
    [InlineData(1, 1.9f)]
    [InlineData(3, 0.3f)]
    public void ItCoversTheBoardForItsThreePhasesAndEachTapSkipsOne(int taps, float seconds)
    {
        var counts = Stage.Find<LevelGoalsPopupView>()!.Node.GetAllInChildren<LevelGoalItemView>()
            .Select(item => item.Node.GetInChildren<Label>()!.Text);
        Assert.Equal(Match2Events.LevelGoal.Select(goal => $"{goal.CountGoal}"), counts);

        for (var i = 0; i < taps; i++)
        {
            Hand.Tap(new Vector2(640, 360));
            Hand.Finish();
        }

        // The closing time is bracketed: without taps the popup still stands at 2.5 seconds and is
        // gone by 2.8, and after three taps the same holds for 0.2 and 0.5.
        StepSeconds(seconds - 0.1f);
        Assert.Equal((true, 0), (Match2Events.IsPopupOpen, PowerUps));
        StepSeconds(0.3f);
        Assert.Equal((false, 1), (Match2Events.IsPopupOpen, PowerUps));
        // Neither the popup nor the taps on it may cost a move.
        Assert.Equal(Match2Events.MaxCountMove, Match2Events.CountMove);
    }

    [Fact]
    public void AWindowThatTakesItsPlaceIsNotClosedByIt()
    {
        Windows.ForceOpen(WindowType.ConfirmationWindow, new ExitGameConfirmationWindowData(null, null));
        // Four seconds go well past the 2.6 that the popup would have lasted, so a late closing of
        // its own would hit the new window and be noticed.
        StepSeconds(4);

        Assert.Equal(WindowType.ConfirmationWindow, Windows.GetOpenedWindowType);
    }
}
