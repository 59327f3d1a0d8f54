namespace Zennora.Game.Net;

public sealed class NetManager : BaseManager
{
    /// <summary>The server's time, or the device's own until the server has told it.</summary>
    public DateTime Time => Clock.UtcNow;
}
