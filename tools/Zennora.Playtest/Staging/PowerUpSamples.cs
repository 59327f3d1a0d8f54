using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;
using Zennora.Playtest.Puzzle;

namespace Zennora.Playtest.Staging;

/// <summary>Each power-up and each combination, going off on a full board. Film them to judge their motion.</summary>
internal static class PowerUpSamples
{
    private const string AtRest = "compass:red . compass:blue . bomb hrocket . vrocket .";

    /// <summary>The two cells of which the first is tapped, and the moment that makes a good picture.</summary>
    private static readonly (string Name, string Cells, float Seconds)[] Blasts =
    [
        ("rocket", "hrocket .", 0.15f),
        ("bomb", "bomb .", 0.1f),
        ("compass", "compass:red .", 0.9f),
        ("rocket-rocket", "hrocket vrocket", 0.4f),
        ("rocket-bomb", "hrocket bomb", 1.4f),
        ("bomb-bomb", "bomb bomb", 1.5f),
        ("compass-rocket", "compass:blue hrocket", 1.5f),
        ("compass-bomb", "compass:yellow bomb", 1.5f),
        ("compass-compass", "compass:red compass:green", 2),
    ];

    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("power-ups", game => PuzzleRig.Open(game, Level(AtRest))),
        .. Blasts.Select(blast => new GalleryEntry(
            $"blast-{blast.Name}", game => PuzzleRig.Open(game, Level($". . . {blast.Cells} . . . .")).Tap(3, 5), blast.Seconds)),
        new("booster-beside-moles", ShowBoosterBesideMoles, 0.5f),
    ];

    /// <summary>A mole that a match has dented stays dented after the cross fireworks: a booster is no move.</summary>
    private static void ShowBoosterBesideMoles(GameHarness game)
    {
        var rows = Enumerable.Range(0, 9).Select(row => row == 8 ? "mole p p . . . . . ." : ". . . . . . . . .");
        var rig = PuzzleRig.Open(game, $"moves 20\ngoals mole 2\ngrid\n{string.Join('\n', rows)}");
        rig.Play(1, 8);
        rig.UseBooster(AbilityId.CrossFireworks, 4, 2);
        rig.Settle();
    }

    private static string Level(string sixthRow)
    {
        var rows = Enumerable.Range(0, 9).Select(row => row == 5 ? sixthRow : ". . . . . . . . .");
        return $"moves 20\ngoals purple 99\ncolors blue green red yellow orange\ngrid\n{string.Join('\n', rows)}";
    }
}
