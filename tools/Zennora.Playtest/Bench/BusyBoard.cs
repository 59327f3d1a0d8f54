using Zennora.Platform.Automation;
using Zennora.Platform.Time;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;
using Zennora.Playtest.Staging;

namespace Zennora.Playtest.Bench;

/// <summary>A full board of three colours that never ends, with the whole HUD, and a player who taps three times a second.</summary>
internal static class BusyBoard
{
    private const int FramesPerTap = 20;

    private static (PuzzleRig Rig, Bot Bot) _table;

    public static void Show(GameHarness game)
    {
        var grid = string.Concat(Enumerable.Repeat(". . . . . . . . .\n", 9));
        LevelSample.Show(game, $"moves 999\ngoals red 9999, blue 9999\ncolors red blue yellow\ngrid\n{grid}");
        var rig = PuzzleRig.Join(game);
        _table = (rig, new Bot(rig, Manner.Goals, seed: 1));
    }

    public static void Play()
    {
        if (Clock.Frame % FramesPerTap == 0 && _table.Bot.Choose() is { } cell)
            Hand.Tap(_table.Rig.ScreenPointOf(cell));
    }
}
