/*
 * Checks that the board's touch lock follows the windows: it is on while a window is open and off
 * once it closes. With a tutorial marked active, the window neither counts as a popup nor locks
 * the board.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Staging;

namespace Zennora.Game.Tests.Level;

/// <summary>
/// The harness is not booted by the base, because LevelSample.Show is handed it and brings the
/// level up.
/// </summary>
public sealed class GameHostTests() : GameTest(boot: false)
{
    /// <summary>
    /// This can be read only once the level stands; before that Instance may be null.
    /// </summary>
    private static ServicesContext Services => Match2StartBehaviour.Instance!.Services!;

    private static WindowsManager Windows => Managers.WindowsManager;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowLocksTheBoardUnlessALessonHasIt(bool inLesson)
    {
        LevelSample.Show(Harness);
        Match2Events.SetActiveTutorial(inLesson);

        Windows.Open(WindowType.ConfirmationWindow, new ExitGameConfirmationWindowData(null, null));
        Assert.Equal((!inLesson, !inLesson), (Match2Events.IsPopupOpen, Services.GameBoard.LockTouch));
        Windows.Close();

        Assert.Equal((false, false), (Match2Events.IsPopupOpen, Services.GameBoard.LockTouch));
    }
}
