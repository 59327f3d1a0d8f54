namespace Zennora.Game.Analytics.Records;

public sealed class ClubInfo
{
    public string? teamName;
    public string? teamId;

    /// <summary>1 for a closed club, 0 for an open one.</summary>
    public int teamType;

    /// <summary>Despite its name, the level needed to join.</summary>
    public int minGameDay;

    public int goldSpend;
}

public class JoinClubInfo
{
    public string? teamId;
    public int teamStars;
    public int members;
}

public sealed class LeaveClubInfo : JoinClubInfo
{
    /// <summary>1 for an open club, 0 for a closed one: the reverse of <see cref="ClubInfo.teamType"/>.</summary>
    public int teamType;

    /// <summary>1 if a leader removed a member, 0 if the player left.</summary>
    public int exclude;

    /// <summary>The member removed, or "none".</summary>
    public string? gameUserId;
}

public sealed class PrivateJoinClubInfo : JoinClubInfo
{
    public int accepted;
}
