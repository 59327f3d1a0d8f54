/*
 * Keeps the player's club record, the badge being chosen and the flag for club news, and answers
 * questions about them. SetData is the one method that replaces the record; it puts a default club
 * in place of null, makes sure the member list exists and resets the chosen badge. Whether clubs
 * were introduced is saved in the profile section instead. Badge pictures come from a
 * ClubBadgeConstructor made in Initialize.
 */
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Features.Clubs;

public enum ClubState { None, NotActive, NotMember, Member }

/// <summary>
/// The player's club as the server last sent it, and the way to every club request. Membership itself follows the server
/// profile's club id; the record here is for showing.
/// </summary>
public sealed partial class ClubManager() : ProfileSectionManager<Club>(profile => profile.Club)
{
    public const string DEFAULT_BADGE = "Badge12";

    public OneListener OnClubDataUpdated = new();

    private Clan _clubData = NewDefaultClub();
    private ClubBadgeConstructor? _badgeConstructor;

    public override string DATA_NAME => "Club";

    /// <summary>
    /// Works as a draft: ChangeBadge alters it without touching the club record, ResetClubBadge
    /// returns it to the record's badge, and SetData overwrites it with each new record.
    /// </summary>
    public string ClubBadgeName { get; private set; } = DEFAULT_BADGE;

    /// <summary>
    /// The value is stored before the event, so listeners read the new one. The event is raised on
    /// every assignment, even when the value stays the same.
    /// </summary>
    public bool ClubDataUpdated
    {
        get;
        set
        {
            field = value;
            OnClubDataUpdated.Invoke();
        }
    }

    public ClubDesignModelSettings Settings => _managersContexts.DesignModelManager.Club;

    public bool IsActive => _managersContexts.GameValuesManager.CurrentLevel >= Settings.RequiredLevel;

    public Guid ClubId => _managersContexts.ServerProfileManager.ClubId;

    public bool IsClubMember => ClubId != Guid.Empty;

    /// <summary>
    /// The level check comes first: a player who is in a club but below the required level counts
    /// as NotActive, not Member.
    /// </summary>
    public ClubState State => !IsActive ? ClubState.NotActive : IsClubMember ? ClubState.Member : ClubState.NotMember;

    public bool IsIntroduced => Data.Introduced;

    public Clan Club => _clubData;

    public string ClubName => _clubData.Name ?? "";

    public string ClubDescription => _clubData.Description ?? "";

    public List<ClanMember> Members => _clubData.Members;

    public int TopTeamLeague => _clubData.TopTeamLeague;

    public int ClubReachedDay => _clubData.MinLevel;

    public ClanAccessType ClubAccessType => _clubData.AccessType;

    public int Raiting => _clubData.Rating;

    public int TotalStars => _clubData.Members.Sum(member => member.Stars);

    /// <summary>
    /// If the player is not in the member list, Find gives null and the comparison is false, so the
    /// default club has no leader.
    /// </summary>
    public bool IsLeader =>
        _clubData.Members.Find(member => member.ProfileId == _managersContexts.UserManager.UserIdGuid)?.MemberType
        == ClanMemberType.Leader;

    public IReadOnlyList<string> AllBadges => ClubBadgeConstructor.AllBadges;

    public ClubBadgeData ClubBadge => GetBadge(ClubBadgeName);

    /// <summary>
    /// Creates the constructor on demand when a badge is asked for before Initialize or after
    /// Dispose.
    /// </summary>
    private ClubBadgeConstructor Badges => _badgeConstructor ??= new ClubBadgeConstructor(_managersContexts);

    /// <summary>
    /// The player's own name comes from the user manager, so it does not depend on the name in the
    /// last club answer.
    /// </summary>
    public string GetMemberName(ClanMember member) =>
        member.ProfileId == _managersContexts.UserManager.UserIdGuid ? _managersContexts.UserManager.PlayerName : member.Name ?? "";

    public static string AccessTypeLocalize(ClanAccessType type) =>
        (type == ClanAccessType.Private ? "TXT_CLUBS_PRIVATE" : "TXT_CLUBS_OPEN").Localize(LocalesCategory.UI);

    public ClubBadgeData GetBadge(string? badgeName) => Badges.GetBadge(badgeName);

    public void ChangeBadge(string badge) => ClubBadgeName = badge;

    public void ResetClubBadge() => ClubBadgeName = _clubData.Badge ?? DEFAULT_BADGE;

    /// <summary>
    /// The flag has to be set before the two calls that follow, so that the save includes it.
    /// </summary>
    public void SetIntroduced()
    {
        Data.Introduced = true;
        DataUpdated();
        DataHandler.InvokeSaveData();
    }

    /// <summary>
    /// Only ever raises the flag; an inbox without acceptances does not clear it. ShowMainWindow
    /// does that.
    /// </summary>
    public void CheckInboxClubItems()
    {
        if (_managersContexts.InboxManager.GetItem(ItemType.ClanJoinAccepted) != null)
            ClubDataUpdated = true;
    }

    public void ShowMainWindow() => ClubDataUpdated = false;

    public override void Dispose()
    {
        base.Dispose();
        _badgeConstructor?.Dispose();
        _badgeConstructor = null;
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        // Drops any club held so far; the default one stands in until a server answer brings the
        // real one.
        SetData(null);
    }

    protected override void Initialize()
    {
        base.Initialize();
        _badgeConstructor = new ClubBadgeConstructor(_managersContexts);
    }

    private static Clan NewDefaultClub() => new() { Badge = DEFAULT_BADGE, AccessType = ClanAccessType.Public };

    private void SetData(Clan? clan)
    {
        _clubData = clan ?? NewDefaultClub();
        // The star total and the leader check walk this list without a null check, so it must
        // exist.
        _clubData.Members ??= [];
        ClubBadgeName = _clubData.Badge ?? DEFAULT_BADGE;
    }
}
