namespace Zennora.Game.Net.Protocol;

public sealed class AuthResult
{
    public DateTime ServerTime { get; set; }

    /// <summary>The bearer token of the session. It must never reach a log.</summary>
    public Guid Token { get; set; }

    public bool IsNew { get; set; }
    public string? LastUsedDeviceId { get; set; }
    public ServerProfile? Profile { get; set; }
}
