using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Puzzle;

namespace Zennora.Playtest.Harness;

/// <summary>The way into a level and through its windows, by taps.</summary>
public static class LevelRoad
{
    public const string PlayButton = "MainScreen/Bottom/Play/Play";

    extension(GameHarness game)
    {
        /// <summary>Waits until a window is the current one and has stopped moving.</summary>
        public void StepUntilOpen(WindowType window)
        {
            game.StepUntil(() => Context.Managers.WindowsManager.GetOpenedWindowType == window, what: $"{window} is open");
            game.StepSeconds(0.6f);
        }

        /// <param name="path">From the window's paper down; "Close" is its close button.</param>
        public void TapIn(WindowType window, string path)
        {
            game.StepUntilOpen(window);
            game.TapWhenThere(path == "Close" ? $"{window}/Panel/Close" : $"{window}/Panel/Paper/{path}");
        }

        /// <summary>From the house to a board that waits for the first move.</summary>
        public PuzzleRig EnterLevel()
        {
            game.TapWhenThere(PlayButton);
            return game.StartFrom(WindowType.m2_PreLevelPopup);
        }

        /// <summary>Presses the start button of the pre-level or the retry window.</summary>
        public PuzzleRig StartFrom(WindowType window)
        {
            game.TapIn(window, "Start");
            game.StepUntilIn(GameState.Match2);

            // The splash and the goals popup have come and gone by then.
            game.StepSeconds(7);
            return PuzzleRig.Join(game);
        }
    }
}
