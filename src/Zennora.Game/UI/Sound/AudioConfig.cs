using Zennora.Platform.Audio;

namespace Zennora.Game.UI.Sound;

/// <summary>The clips of the meta game. The content builder writes it from the recipes for <see cref="ClipFolder"/>.</summary>
public sealed class AudioConfig
{
    public const string Path = "GameConfiguration/Audio/AudioConfig";
    public const string ClipFolder = "Audio";

    public List<AudioConfigItem> audio = [];
}

public sealed class AudioConfigItem
{
    public const string NoneString = "none";

    public float volume = 1;
    public AudioClip? audioClip;
    public bool loop;

    public string Id => audioClip?.Name ?? NoneString;
}
