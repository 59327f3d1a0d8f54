using Zennora.Game.Features.Shop.Offers;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>What the game itself does to the screen while a lesson waits, in the house or in a level.</summary>
public enum LessonCause
{
    /// <summary>A toast that holds windows back, still up when the player goes on.</summary>
    Toast,

    /// <summary>A toast that holds windows back, left to go by itself, so that the wait meets it whole.</summary>
    ToastRunOut,

    /// <summary>The lost connection's message, opened over what is there, and then closed.</summary>
    ConnectionLost,

    /// <summary>A server error, forced open in place of every window, and then closed.</summary>
    ServerError,

    /// <summary>The closing of all windows that a change of scene makes.</summary>
    CloseAll,

    /// <summary>The starter pack, forced open as the way back from a won level shows it, with the shipped offers on.</summary>
    AfterLevelOffer,

    /// <summary>A story's window act, which forces its window open, and then the window closed.</summary>
    StoryWindow,

    /// <summary>The way out of a level, which takes its host down with the board.</summary>
    LevelLeft,

    /// <summary>The level started again on a new board.</summary>
    LevelRestarted,

    /// <summary>The player leaves the game and comes back to the house.</summary>
    GameRestarted,
}

/// <summary>Takes the causes of <see cref="LessonCause"/>, for the tables of waits that try each.</summary>
internal static class LessonCauses
{
    private static WindowsManager Windows => Context.Managers.WindowsManager;

    /// <summary>Every wait of a table against every cause that the table takes.</summary>
    public static TheoryData<TWait, LessonCause> EveryWaitAgainst<TWait>(params LessonCause[] causes)
        where TWait : struct, Enum
    {
        var cases = new TheoryData<TWait, LessonCause>();
        foreach (var wait in Enum.GetValues<TWait>())
            foreach (var cause in causes)
                cases.Add(wait, cause);
        return cases;
    }

    public static void Take(GameHarness game, LessonCause cause)
    {
        switch (cause)
        {
            case LessonCause.Toast:
                Context.Managers.NotificationManager.Notify("A message", duration: 2, blockWindows: true);
                game.StepSeconds(0.5f);
                break;
            case LessonCause.ToastRunOut:
                Context.Managers.NotificationManager.Notify("A message", duration: 2, blockWindows: true);
                game.StepSeconds(3);
                break;
            case LessonCause.ConnectionLost:
                OpenAndClose(game, () => Windows.Open(WindowType.CommonInfoWindow, new LostConnectionInfoWindowData(null)));
                break;
            case LessonCause.ServerError:
                OpenAndClose(game, () => Windows.ForceOpen(WindowType.CommonInfoWindow, new ServerErrorInfoWindowData(null, null, null)));
                break;
            case LessonCause.CloseAll:
                Windows.CloseAll();
                game.StepSeconds(1);
                break;
            case LessonCause.AfterLevelOffer:
                game.WithOffers = true;
                Windows.ForceOpen(WindowType.StarterPackWindow, new StarterPackWindowData());
                game.StepSeconds(1);
                Assert.Equal(WindowType.StarterPackWindow, Windows.GetOpenedWindowType);
                Windows.Close();
                game.StepSeconds(1);
                break;
            case LessonCause.StoryWindow:
                OpenAndClose(game, () => Windows.ForceOpen(WindowType.NewDay));
                break;
            case LessonCause.LevelLeft:
                Match2StartBehaviour.Instance!.Dispose();
                game.Step(2);
                break;
            case LessonCause.LevelRestarted:
                Match2Events.RestartGame();
                game.Step(2);
                break;
            case LessonCause.GameRestarted:
                game.Restart();
                game.StepUntilIn(GameState.Renovation);
                game.StepSeconds(1);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(cause));
        }
    }

    // A second for the window, closed again, and a second for what comes back.
    private static void OpenAndClose(GameHarness game, Action open)
    {
        open();
        game.StepSeconds(1);
        Windows.Close();
        game.StepSeconds(1);
    }
}
