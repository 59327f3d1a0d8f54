using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Level;

/// <summary>The four looks of a level's windows and HUD.</summary>
/// <param name="Name">Ends the names of the sprites that differ from look to look.</param>
/// <param name="DifficultyKey">The text that warns of a hard level.</param>
public sealed record LevelLook(string Name, Tone Frame, Tone Ribbon, string? DifficultyKey = null)
{
    public static readonly LevelLook Default = new("default", Tone.Teal, Tone.Coral);
    public static readonly LevelLook Hard = new("hard", Tone.Coral, Tone.Coral, "TITLE_DIFF_HARD");
    public static readonly LevelLook SuperHard = new("superhard", Tone.Purple, Tone.Purple, "TITLE_DIFF_SUPER_HARD");
    public static readonly LevelLook RoyalRush = new("rush", Tone.Gold, Tone.Teal);

    public static IReadOnlyList<LevelLook> All { get; } = [Default, Hard, SuperHard, RoyalRush];

    public static LevelLook Of(Match2FlowState state, LevelDifficulty difficulty) => (state, difficulty) switch
    {
        (Match2FlowState.RoyalRush, _) => RoyalRush,
        (_, LevelDifficulty.Hard) => Hard,
        (_, LevelDifficulty.SuperHard) => SuperHard,
        _ => Default,
    };
}
