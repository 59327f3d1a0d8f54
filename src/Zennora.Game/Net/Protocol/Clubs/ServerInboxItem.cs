/*
 * Models inbox items as an abstract base with a sealed class for each kind. Type has no setter, so
 * the kind follows from the class that "$type" picked and cannot be assigned separately.
 */
namespace Zennora.Game.Net.Protocol.Clubs;

/// <summary>Can be read only with "$type" as its first member.</summary>
public abstract class ServerInboxItem
{
    public Guid Id { get; set; }

    public abstract ItemType Type { get; }
}

public sealed class ClanLifeInboxItem : ServerInboxItem
{
    public string? SenderName { get; set; }
    public Guid SenderId { get; set; }

    public override ItemType Type => ItemType.ClanLifeRequest;
}

public sealed class ClanJoinAcceptedInboxItem : ServerInboxItem
{
    public string? ClanName { get; set; }
    public Guid ClanId { get; set; }
    public bool GiveReward { get; set; }

    public override ItemType Type => ItemType.ClanJoinAccepted;
}

/// <summary>
/// No item class returns None. A new kind needs a value here, a class that returns it and an entry
/// in StoredTypes.Records.
/// </summary>
public enum ItemType { None, ClanLifeRequest, ClanJoinAccepted }
