using System.IO;

namespace Zennora.Platform;

/// <summary>Everything that comes from outside. The same options and input give the same game, frame for frame.</summary>
public sealed record EngineOptions
{
    /// <summary>Where saves, preferences and the download cache live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>What the content builder made.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public int Seed { get; init; }

    /// <summary>The date of the first frame.</summary>
    public DateTime StartUtc { get; init; } = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);

    public TimeSpan UtcOffset { get; init; }
}
