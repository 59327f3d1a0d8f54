using Zennora.Game.Match3.Engine;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;

namespace Zennora.Playtest.Fuzz;

/// <summary>
/// Spoils a shipped level's JSON. The game must refuse it with a word, or build its board and play a few taps on it, which
/// must come to rest.
/// </summary>
public sealed class LevelFuzz : FuzzKind
{
    private const int Taps = 3;

    private readonly List<string> _levels = [];

    public override string Name => "level";

    public override void Open(GameHarness game)
    {
        game.Install();
        for (var index = 0; index < ShippedLevels.Count; index++)
            _levels.Add(ShippedLevels.Json(index));
    }

    public override bool Round(Mutator mutator, GameHarness game)
    {
        var index = mutator.Random.Next(_levels.Count);
        var json = System.Text.Encoding.UTF8.GetString(mutator.Text(_levels[index]));
        mutator.Note($"level {index + 1}");
        if (!Match2Events.SetLevel(json))
            return false;

        var rig = PuzzleRig.OpenJson(game, json);
        for (var tap = 0; tap < Taps && rig.Outcome == Outcome.Playing; tap++)
        {
            var rows = rig.Rows;
            var row = mutator.Random.Next(rows.Length);
            rig.Play(mutator.Random.Next(Math.Max(1, rows[row].Length / 2)), row);
        }

        return true;
    }
}
