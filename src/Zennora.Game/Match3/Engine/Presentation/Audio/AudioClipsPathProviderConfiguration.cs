/*
 * Builds a clip's resource path from its channel and name, such as
 * Match2/Audio/Effects/BoxDestroy.
 */
namespace Zennora.Game.Match3.Engine.Presentation.Audio;

public static class AudioClipsPathProviderConfiguration
{
    private const string PathToSoundFolder = "Match2/Audio";

    public static string GetPath(AudioClipChannel channel, SoundName sound) => $"{PathToSoundFolder}/{channel}/{sound}";
}
