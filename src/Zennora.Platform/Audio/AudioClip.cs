namespace Zennora.Platform.Audio;

/// <summary>A sound. Its samples are read only when a device plays it.</summary>
/// <param name="frames">Samples in each channel.</param>
/// <param name="readPcm">Gives 16-bit little-endian samples, channels interleaved. It is called whenever they are needed.</param>
public sealed class AudioClip(string name, int sampleRate, int channels, int frames, Func<byte[]> readPcm)
{
    public string Name => name;
    public int SampleRate => sampleRate;
    public int Channels => channels;
    public int Frames => frames;

    /// <summary>In seconds.</summary>
    public float Length => (float)frames / sampleRate;

    public byte[] ReadPcm() => readPcm();
}
