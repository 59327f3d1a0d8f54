/*
 * Loads clips on demand and caches them by name until ClearCache or Dispose. Preloading is the
 * same lookup with its result ignored, so a later request is served from the cache.
 */
using Zennora.Platform.Audio;

namespace Zennora.Game.Match3.Engine.Presentation.Audio;

/// <summary>Finds a sound in whichever channel's folder it lies, and keeps it for the level.</summary>
public sealed class SoundLoadingService : BaseService
{
    private readonly Dictionary<SoundName, AudioClipData> _cache = [];

    public AudioClipData? GetAudioClipData(SoundName soundName)
    {
        if (_cache.TryGetValue(soundName, out var data))
            return data;

        // Folders are tried in the order of the enum's values, so a clip present in both Effects
        // and Music is taken from Effects.
        foreach (var channel in Enum.GetValues<AudioClipChannel>())
        {
            if (Resources.Load<AudioClip>(AudioClipsPathProviderConfiguration.GetPath(channel, soundName)) is not { } clip)
                continue;

            Log.Info(Match2Channel.Sound, $"AudioClip {soundName} is loaded");
            return _cache[soundName] = new AudioClipData(clip, soundName, channel);
        }

        // A miss is not cached: the next request searches the folders again.
        Log.Warning(Match2Channel.Sound, $"AudioClip {soundName} not found!");
        return null;
    }

    public void PreloadAudioClip(SoundName soundName) => GetAudioClipData(soundName);

    public void ClearCache() => _cache.Clear();

    public override void Dispose() => ClearCache();
}
