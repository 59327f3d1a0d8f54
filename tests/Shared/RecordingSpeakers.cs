using Zennora.Platform.Audio;

namespace Zennora.Tests;

/// <summary>A sound device that only remembers what it was told.</summary>
public sealed class RecordingSpeakers : IAudioOutput
{
    public RecordingSpeakers() => Speakers.Output = this;

    /// <summary>Every voice that was ever started, in order.</summary>
    public List<Voice> Voices { get; } = [];

    /// <summary>The clips of the voices that were neither paused nor let go.</summary>
    public IEnumerable<string> Sounding => Voices.Where(voice => !voice.IsPaused && !voice.IsDisposed).Select(voice => voice.Clip);

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        Voices.Add(new Voice(clip.Name) { Volume = volume, Loops = loop });
        return Voices[^1];
    }

    public sealed class Voice(string clip) : IVoice
    {
        public string Clip => clip;
        public float Volume { get; set; }
        public bool Loops { get; set; }
        public bool IsPaused { get; private set; }
        public bool IsDisposed { get; private set; }

        public void SetVolume(float volume) => Volume = volume;

        public void SetLoop(bool loop) => Loops = loop;

        public void Pause() => IsPaused = true;

        public void Resume() => IsPaused = false;

        public void Dispose() => IsDisposed = true;
    }
}
