/*
 * Boots the game and loads a puzzle scene from a level written as text, for the other samples to
 * build on. The public helpers all end up in the Show overload that takes text, then open a window
 * or win the level on top of it.
 */
using Zennora.Game.Flow;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Level;
using Zennora.Game.Level.GoalsPopup;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model.Levels.Authoring;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Staging;

/// <summary>A level in the game's own puzzle scene, with its HUD and its windows.</summary>
public static class LevelSample
{
    public static readonly string Dots = Grid((_, _) => ".");

    public static void Show(GameHarness game) => Show(game, $"moves 23\ngoals red 18, blue 25, yellow 12\n{Dots}");

    public static void ShowGoals(GameHarness game, LevelLook skin)
    {
        Show(game);
        Context.Managers.WindowsManager.ForceOpen(WindowType.m2_LevelGoalsPopup);
        Stage.Find<LevelGoalsPopupView>()!.Skin = skin;
    }

    /// <summary>The level is won at once, with all its moves to spare.</summary>
    public static void ShowBonus(GameHarness game)
    {
        Show(game);
        Match2Events.CompleteLevel();
    }

    /// <summary>
    /// Neighbours differ by 1 along a row and by 2 down a column, modulo 4, so no two touching
    /// cubes match: row 0 starts r g b y, row 1 b y r g.
    /// </summary>
    public static void ShowShuffle(GameHarness game) =>
        Show(game, $"moves 23\ngoals red 18\n{Grid((column, row) => $"{"rgby"[(column + 2 * row) % 4]}")}");

    /// <param name="prepare">Runs once the game is up, before the level is.</param>
    public static void Show(GameHarness game, string level, Action<ManagersContexts>? prepare = null)
    {
        game.BootToEmptyStage();
        prepare?.Invoke(Context.Managers);
        Match2Events.SetConfig(LevelText.Parse(level));
        var isLoaded = false;
        // Subscribed before the scene is loaded, so that the event cannot pass unheard and leave
        // the wait below to run out.
        Match2Events.OnMatch2Loaded += () => isLoaded = true;
        Stage.Load(nameof(Scenes.Match2));
        game.StepUntil(() => isLoaded, seconds: 1);
        Match2Events.IsActiveMatch2(true);
    }

    private static string Grid(Func<int, int, string> cell) => "grid\n" + string.Join('\n',
        Enumerable.Range(0, 9).Select(row => string.Join(' ', Enumerable.Range(0, 9).Select(column => cell(column, row)))));
}
