using Zennora.Platform.Audio;

namespace Zennora.Game.Match3.Engine.Presentation.Audio;

/// <summary>The folder in which a clip lies, which decides what happens when it is played again.</summary>
public enum AudioClipChannel
{
    /// <summary>Copies overlap.</summary>
    Effects,

    /// <summary>A repeat is refused until the sound is far enough along.</summary>
    EffectsOverrideByTime,

    /// <summary>A repeat starts the sound anew.</summary>
    Sounds,

    Music,
}

/// <summary>A loaded sound, with the volume and the looping of its last request.</summary>
public sealed class AudioClipData(AudioClip clip, SoundName soundName, AudioClipChannel clipChannel)
{
    public readonly AudioClip clip = clip;
    public readonly SoundName soundName = soundName;
    public readonly AudioClipChannel clipChannel = clipChannel;
    public readonly float overrideTime = AudioOverrideTimeSettings.GetOverrideTime(soundName);
    public float volume;
    public bool loop;
}

public static class AudioOverrideTimeSettings
{
    /// <summary>The part of its length that a sound must have played before a repeat may cut it off.</summary>
    public static float GetOverrideTime(SoundName soundName) => soundName switch
    {
        SoundName.PowerUpCreate or SoundName.PowerUpFlight => 0.3f,
        SoundName.TargetHit => 0.15f,
        _ => 1,
    };
}
