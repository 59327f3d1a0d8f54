using Zennora.ContentBuilder.Pipeline;
using Zennora.ContentBuilder.Sounds.Checking;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Engine.Presentation.Audio;
using Zennora.Game.UI.Sound;
using Zennora.Platform.Storage;

namespace Zennora.ContentBuilder.Sounds;

/// <summary>
/// Writes the meta game's <see cref="AudioConfig"/>, and refuses to if a sound that the game or its board names has no recipe.
/// </summary>
public sealed class AudioConfigStep : IContentStep
{
    private static IEnumerable<string> Wanted =>
        [.. SoundGroups.Wanted<SoundsUIName>(), .. SoundGroups.Wanted<SoundsSFXName>(), .. SoundGroups.Wanted<MusicName>()];

    /// <summary>The board looks for each of its sounds in the folders of its channels, and takes the first that has it.</summary>
    private static IEnumerable<string> BoardFolders =>
        Enum.GetNames<AudioClipChannel>().Select(channel => $"{SoundGroups.BoardFolder}/{channel}");

    public void Run(ContentBuild build)
    {
        var catalogue = build.Shared<ClipCatalogue>();
        if (!catalogue.IsComplete)
            return;

        var clips = catalogue.In(AudioConfig.ClipFolder);
        foreach (var name in Wanted.Except(clips.Select(clip => clip.Name)))
            build.Report(build.Error($"There is no clip '{name}' in the folder '{AudioConfig.ClipFolder}'.", "sound"));

        var board = BoardFolders.SelectMany(catalogue.In).Select(clip => clip.Name);
        foreach (var name in Enum.GetNames<SoundName>().Except(board))
            build.Report(build.Error($"There is no clip '{name}' in any of the folders '{SoundGroups.BoardFolder}/CHANNEL'.", "sound"));

        var audio = clips.Select(clip => new { audioClip = clip.Path, volume = clip.Volume, loop = clip.Loops });
        build.WriteResource($"{AudioConfig.Path}.json", Json.Write(new { audio }));
    }
}
