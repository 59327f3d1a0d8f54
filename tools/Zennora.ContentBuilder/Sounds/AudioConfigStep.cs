using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.UI.Sound;
using Zennora.Platform.Storage;

namespace Zennora.ContentBuilder.Sounds;

/// <summary>
/// Writes the meta game's <see cref="AudioConfig"/>, and refuses to if a sound that the game names has no recipe.
/// </summary>
public sealed class AudioConfigStep : IContentStep
{
    /// <summary>Names that the game plays only with a digit after them, and the highest digit.</summary>
    private static readonly Dictionary<string, int> Stems = new()
    {
        [nameof(MusicName.Match2Gameplay)] = SoundController.PuzzleTunes,
        [nameof(SoundsUIName.LevelCompleteStarReceived)] = 3,
    };

    private static IEnumerable<string> Wanted => new[] { typeof(SoundsUIName), typeof(SoundsSFXName), typeof(MusicName) }
        .SelectMany(Enum.GetNames)
        .Except([AudioConfigItem.NoneString])
        .SelectMany(name => Stems.TryGetValue(name, out var count) ? Enumerable.Range(1, count).Select(n => name + n) : [name]);

    public void Run(ContentBuild build)
    {
        var catalogue = build.Shared<ClipCatalogue>();
        if (!catalogue.IsComplete)
            return;

        var clips = catalogue.In(AudioConfig.ClipFolder);
        foreach (var name in Wanted.Except(clips.Select(clip => clip.Name)))
            build.Report(build.Error($"There is no clip '{name}' in the folder '{AudioConfig.ClipFolder}'.", "sound"));

        var audio = clips.Select(clip => new { audioClip = clip.Path, volume = clip.Volume, loop = clip.Loops });
        build.WriteResource($"{AudioConfig.Path}.json", Json.Write(new { audio }));
    }
}
