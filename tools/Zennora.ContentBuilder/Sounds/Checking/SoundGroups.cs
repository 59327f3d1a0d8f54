using Zennora.Game.UI.Sound;

namespace Zennora.ContentBuilder.Sounds.Checking;

public enum SoundGroup
{
    /// <summary>Buttons, windows and rewards.</summary>
    Interface,

    /// <summary>The effect channel of the house and of searches.</summary>
    Effects,

    /// <summary>The puzzle's own sounds, which its board plays.</summary>
    Board,

    Music,

    /// <summary>A clip that nothing names.</summary>
    Other,
}

/// <summary>Which channel plays a clip, by the name that the game asks for it by.</summary>
public static class SoundGroups
{
    public const string BoardFolder = "Match2/Audio";

    /// <summary>Names that the game plays only with a digit after them, and the highest digit.</summary>
    private static readonly Dictionary<string, int> Numbered = new()
    {
        [nameof(MusicName.Match2Gameplay)] = SoundController.PuzzleTunes,
        [nameof(SoundsUIName.LevelCompleteStarReceived)] = 3,
    };

    public static SoundGroup Of(BuiltClip clip) => clip switch
    {
        _ when clip.Folder.StartsWith(BoardFolder + "/", StringComparison.Ordinal) => SoundGroup.Board,
        _ when clip.Folder != AudioConfig.ClipFolder => SoundGroup.Other,
        _ when Names<MusicName>(clip.Name) => SoundGroup.Music,
        _ when Names<SoundsUIName>(clip.Name) => SoundGroup.Interface,
        _ when Names<SoundsSFXName>(clip.Name) => SoundGroup.Effects,
        _ => SoundGroup.Other,
    };

    /// <summary>Every name of the kind, with a digit after those that the game only plays so.</summary>
    public static IEnumerable<string> Wanted<T>()
        where T : struct, Enum => Enum.GetNames<T>()
        .Except([AudioConfigItem.NoneString])
        .SelectMany(name => Numbered.TryGetValue(name, out var count) ? Enumerable.Range(1, count).Select(n => name + n) : [name]);

    private static bool Names<T>(string name)
        where T : struct, Enum => Wanted<T>().Contains(name);
}
