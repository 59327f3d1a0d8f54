namespace Zennora.Game.Net.Protocol;

public sealed class ConnectFacebookRequest : IRequest<ConnectFacebookResult>
{
    public string? FacebookId { get; set; }
    public string? FacebookToken { get; set; }

    /// <summary>Link even if the account belongs to another player.</summary>
    public bool Force { get; set; }
}

public sealed class ConnectFacebookResult
{
    /// <summary>The other player that the account belongs to; empty if it was linked.</summary>
    public Guid ConflictProfile { get; set; }
}
