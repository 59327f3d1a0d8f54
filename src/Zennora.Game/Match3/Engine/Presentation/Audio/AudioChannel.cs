/*
 * Shares a fixed set of voices among the sounds of one channel. Initialize must add the voices
 * first; Play then refuses clips of another channel, asks GetAvailableAudioSourceController for a
 * voice and starts the clip on it. A voice remembers its last clip, which is how repeats and Stop
 * by name find it.
 */
namespace Zennora.Game.Match3.Engine.Presentation.Audio;

/// <summary>A few voices, and the rule by which a new sound takes one.</summary>
public sealed class AudioChannel : Component
{
    private readonly List<AudioSourceController> _audioSources = [];

    public AudioClipChannel ChannelName { get; private set; }

    public IReadOnlyList<AudioSourceController> AudioSources => _audioSources;

    /// <summary>Reaches only the sounds that are playing.</summary>
    public float Volume
    {
        get;
        set
        {
            // A voice started later takes its volume from its clip data, not from this value.
            field = value;
            foreach (var voice in _audioSources.Where(voice => voice.IsPlaying))
                voice.Volume = value;
        }
    }

    /// <summary>
    /// A fraction from 0 to 1; a missing or zero-length clip gives 0 and avoids the division.
    /// </summary>
    public static float GetPercentTime(AudioSourceController controller) =>
        controller.Source.Clip is { Length: > 0 } clip ? controller.Source.Time / clip.Length : 0;

    public void Initialize(AudioClipChannel channel, int sourcesCount)
    {
        ChannelName = channel;
        for (var i = 0; i < sourcesCount; i++)
            _audioSources.Add(Node.Add<AudioSourceController>());
    }

    public void Play(AudioClipData clipData)
    {
        if (clipData.clipChannel != ChannelName)
        {
            Log.Info(Match2Channel.Sound,
                $"Wrong clip's channel! Controller channel: {ChannelName}. Clip channel: {clipData.clipChannel}");
            return;
        }

        var voice = GetAvailableAudioSourceController(clipData.soundName);
        // Assigning the data stops the voice, so a busy one is cut off here.
        voice?.AudioClipData = clipData;
        voice?.Play();
    }

    public void Stop() => _audioSources.ForEach(voice => voice.Stop());

    public void Stop(SoundName soundName)
    {
        foreach (var voice in _audioSources.Where(voice => voice.AudioClipData?.soundName == soundName))
            voice.Stop();
    }

    /// <summary>Null when the sound is to be dropped.</summary>
    public AudioSourceController? GetAvailableAudioSourceController(SoundName soundName)
    {
        if (_audioSources.Count == 0)
        {
            Log.Error(Match2Channel.Sound, "Sources aren't initialized!");
            return null;
        }

        // The voice that last held this sound, whether or not it is still playing.
        var same = _audioSources.Find(voice => voice.AudioClipData?.soundName == soundName);
        var free = _audioSources.Find(static voice => !voice.IsPlaying);
        // The refusal must come first. TargetHit has an override time of 0.15, so a two-second
        // clip refuses repeats during its first 0.3 s. The last arm prefers a free voice, which
        // lets copies overlap until all are busy.
        return ChannelName switch
        {
            AudioClipChannel.EffectsOverrideByTime
                when same is { IsPlaying: true, AudioClipData: { } data } && GetPercentTime(same) < data.overrideTime => null,
            AudioClipChannel.EffectsOverrideByTime or AudioClipChannel.Sounds => same ?? free ?? _audioSources[0],
            _ => free ?? same ?? _audioSources[0],
        };
    }
}
