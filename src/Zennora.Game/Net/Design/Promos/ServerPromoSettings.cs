/*
 * Forms the top of the server promotion tree: settings hold groups, and a group holds the packs
 * for a time span and a set of platforms.
 */
namespace Zennora.Game.Net.Design.Promos;

/// <summary>Received and saved with the model; the game does not act on them.</summary>
public sealed class ServerPromoSettings : DesignEntity
{
    public bool Enabled { get; set; }
    public int MinLevel { get; set; }
    public TimeSpan DelayAfterInstall { get; set; }
    /// <summary>
    /// Segments and Triggers have no default and may be null, unlike ServerPromoGroups, which
    /// starts empty.
    /// </summary>
    public List<ServerPromoSegment>? Segments { get; set; }
    public List<ServerPromoTrigger>? Triggers { get; set; }
    public List<ServerPromoGroup> ServerPromoGroups { get; set; } = [];
}

public sealed class ServerPromoGroup : DesignEntity
{
    public string? Name { get; set; }
    public string? LocalizationKey { get; set; }
    public string? MinVersion { get; set; }
    public DateTime StartTime { get; set; }
    public DateTime EndTime { get; set; }
    public Platforms Platforms { get; set; }
    public string? PrefabId { get; set; }
    public List<ServerPromoPack> PromoPacks { get; set; } = [];
}

/// <summary>
/// Values combine as bits: Android | iOs is 3. A further platform needs the next free bit, 4.
/// </summary>
[Flags]
public enum Platforms { None = 0, Android = 1, iOs = 2 }
