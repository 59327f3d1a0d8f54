namespace Zennora.Platform.Audio;

/// <summary>The host's sound device. It only obeys: the game never waits for it or asks it anything. Main thread only.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip from its beginning, at a volume from 0 to 1. Null when the device has no voice to spare.</summary>
    IVoice? Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One clip sounding on the device. Its source disposes it exactly once, also when the clip has ended by itself.</summary>
public interface IVoice : IDisposable
{
    void SetVolume(float volume);

    void SetLoop(bool loop);

    void Pause();

    void Resume();
}
