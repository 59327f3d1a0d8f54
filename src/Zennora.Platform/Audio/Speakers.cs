namespace Zennora.Platform.Audio;

public static class Speakers
{
    /// <summary>Set by a host that has a sound device. Without one, sources keep time in silence.</summary>
    public static IAudioOutput? Output
    {
        get => Engine.Module<Socket>().Output;
        set => Engine.Module<Socket>().Output = value;
    }

    private sealed class Socket
    {
        public IAudioOutput? Output;
    }
}
