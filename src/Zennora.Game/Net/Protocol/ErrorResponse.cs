namespace Zennora.Game.Net.Protocol;

/// <summary>The body of every failed answer.</summary>
public sealed class ErrorResponse
{
    /// <summary>Holds whatever number came, named or not.</summary>
    public ErrorCode ErrorCode { get; set; }

    public string? Message { get; set; }
}
