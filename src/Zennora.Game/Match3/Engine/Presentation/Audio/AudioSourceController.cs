/*
 * Wraps one audio source, created disabled when Source is first read. Play copies volume, clip and
 * looping from AudioClipData, while Stop only disables the source, so the data stays and
 * AudioChannel can still find the voice by its sound.
 */
using Zennora.Platform.Audio;

namespace Zennora.Game.Match3.Engine.Presentation.Audio;

/// <summary>One voice.</summary>
public sealed class AudioSourceController : Component
{
    private AudioSource? _source;

    /// <summary>What it plays, or played last. Setting it stops the voice.</summary>
    public AudioClipData? AudioClipData
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public AudioSource Source => _source ??= Node.Add(new AudioSource { Enabled = false });

    public bool IsPlaying => _source is { IsPlaying: true };

    public float Volume
    {
        set
        {
            // Stored in the data as well, so a later Play does not return to the old volume. Zero
            // disables the source, just as Stop does.
            AudioClipData?.volume = value;
            (Source.Volume, Source.Enabled) = (value, value > 0);
        }
    }

    public void Play()
    {
        if (AudioClipData is not { } data)
            return;

        (Source.Volume, Source.Clip, Source.Loop, Source.Enabled) = (data.volume, data.clip, data.loop, true);
        Source.Play();
    }

    public void Stop() => _source?.Enabled = false;
}
