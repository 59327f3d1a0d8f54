/*
 * Takes a saved player through a level and back to the house, then checks whether the task list is
 * open. A win goes through the complete popup, a loss through closing the retry popup. All windows
 * are closed before play, so a task list found at the end was opened on the way back.
 */
using Zennora.Game.Flow.States;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Tests.Level;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>The window that the hints open by themselves on the way back from a level, by the rules of the story day.</summary>
public sealed class SoftAfterLevelTests : PlayerTest
{
    /// <summary>
    /// The first row meets every condition; each other row changes just one, the win or the day,
    /// and must open nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 5, true, true)]
    [InlineData(2, 5, false, false)]
    [InlineData(1, 5, true, false)]
    public void OnTheSecondDayAWinWithTheKeysForATaskOpensTheTaskList(int day, int keys, bool win, bool opens)
    {
        Harness.StartAs(new SavedPlayer(Level: 11, Keys: keys, Day: day));
        // Without a lesson for the level, no scripted step gets in the way of the play.
        Managers.TutorialManager.CreateLevelLesson = static _ => null;
        StepSeconds(2);
        Windows.CloseAll();
        StepSeconds(1);

        Play();
        if (win)
        {
            Match2Events.CompleteLevel();
            Harness.StepUntilOpen(WindowType.m2_LevelCompletePopup);
            StepSeconds(0.5f);
            Tap("m2_LevelCompletePopup/Continue");
        }
        else
        {
            Windows.ForceOpen(WindowType.m2_LevelRetryPopup);
            StepSeconds(1);
            Tap(RetryWindow + "Close");
        }

        Harness.StepUntilIn(GameState.Renovation);
        StepSeconds(3);
        Assert.Equal(opens, Windows.IsOpenedCurrentWindow(WindowType.TaskManager));
    }
}
