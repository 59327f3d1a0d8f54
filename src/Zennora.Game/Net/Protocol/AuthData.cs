namespace Zennora.Game.Net.Protocol;

public abstract class AuthData : IRequest<AuthResult>
{
    public string? DeviceId { get; set; }
}

public sealed class GuestAuthData : AuthData
{
    public string AdvertisingId { get; set; } = "";

    /// <summary>For testers: a new player even for a known device.</summary>
    public bool CreateNew { get; set; }
}

public sealed class FacebookAuthData : AuthData
{
    public string? FacebookId { get; set; }
    public string? FacebookToken { get; set; }
}
