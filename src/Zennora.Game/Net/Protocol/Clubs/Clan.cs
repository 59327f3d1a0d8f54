/*
 * Holds the full record of a club with its member list, which the answers to a join, an update, a
 * kick or a promotion can bring back as a whole. ClanInfo is the shorter form for lists, where
 * Members is a count and not a list. GetMember scans Members for the first matching ProfileId, so
 * the list has to be filled before it is called.
 */
namespace Zennora.Game.Net.Protocol.Clubs;

public sealed class Clan
{
    public Guid Id { get; set; }
    public string? Name { get; set; }
    public string? Description { get; set; }
    public string? Language { get; set; }
    public string? Badge { get; set; }
    /// <summary>
    /// Public is the zero value, so a club whose access was never set reads as open.
    /// </summary>
    public ClanAccessType AccessType { get; set; }
    public int MinLevel { get; set; }
    public int Rating { get; set; }
    public int TopTeamLeague { get; set; }
    public List<ClanMember> Members { get; set; } = [];

    /// <exception cref="InvalidOperationException">The player is not a member.</exception>
    public ClanMember GetMember(Guid profileId) => Members.First(member => member.ProfileId == profileId);
}

/// <summary>Anyone joins a public club at once; a private one needs a leader to accept.</summary>
public enum ClanAccessType { Public, Private }

public sealed class ClanMember
{
    public Guid ProfileId { get; set; }
    public ClanMemberType MemberType { get; set; }
    public string? Name { get; set; }
    public int Level { get; set; }
    public string? Icon { get; set; }
    public int Stars { get; set; }
    public int Score { get; set; }
    public int SentLifeRequests { get; set; }
}

/// <summary>
/// Member is zero, so a ClanMember whose type was never set counts as an ordinary member.
/// </summary>
public enum ClanMemberType { Member, Leader }
