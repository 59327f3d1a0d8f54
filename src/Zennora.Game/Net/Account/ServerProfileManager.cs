/*
 * Keeps the server's profile of the player in memory and answers from it about club, league and
 * event participation. A login's answer, or a profile fetched by itself, replaces the whole object
 * and then notifies listeners, while later club and event answers change single fields in place.
 * While there is no profile, reads give an empty id, zero or null, and changes are dropped without
 * an error.
 */
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Protocol.LiveEvents;

namespace Zennora.Game.Net.Account;

/// <summary>
/// What the server decides about the player: the club and the events taken part in. It comes with each login, and is not saved.
/// </summary>
public sealed class ServerProfileManager : BaseManager
{
    public OneListener OnGetProfile = new();

    /// <summary>The player's club is gone, and the club event with it.</summary>
    public OneListener OnTopTeamChange = new();

    private ServerProfile? _profile;

    public bool IsProfileExist => _profile != null;

    /// <summary>
    /// Guid.Empty stands both for a player without a club and for a missing profile; IsProfileExist
    /// tells the two apart.
    /// </summary>
    public Guid ClubId => _profile?.ClanId ?? Guid.Empty;

    public int TopScoreLeague => _profile?.TopScore.CurrentLeague ?? 0;

    public Guid TopTeamParticipationId => _profile?.LastTopTeamEvenId ?? Guid.Empty;

    public TopScoreParticipation? GetTopScoreParticipation(Guid eventId) =>
        _profile?.TopScore.Participation.Find(entry => entry.EventId == eventId);

    public TopScoreParticipation? GetTopScoreNonCompleteParticipation() =>
        _profile?.TopScore.Participation.Find(static entry => !entry.IsCompleted);

    public void AddTopScoreParticipation(TopScoreParticipation participation) =>
        _profile?.TopScore.Participation.Add(participation);

    public RoyalRushParticipation? GetRoyalRushParticipation(Guid eventId) =>
        _profile?.RoyalRush.Participation.Find(entry => entry.EventId == eventId);

    public RoyalRushParticipation? GetRoyalRushNonCompleteParticipation() =>
        _profile?.RoyalRush.Participation.Find(static entry => !entry.IsCompleted);

    public void AddRoyalRushParticipation(RoyalRushParticipation participation) =>
        _profile?.RoyalRush.Participation.Add(participation);

    public void AddTopTeamParticipation(Guid eventId) => _profile?.LastTopTeamEvenId = eventId;

    public void Parse(AuthResult result) => Parse(result.Profile);

    public void Parse(ServerProfile? profile)
    {
        // Stored before the event is raised, so that listeners already read the new values; a null
        // profile clears the old one and raises the event too.
        _profile = profile;
        OnGetProfile.Invoke();
    }

    public void Parse(TopScoreCompleteEventResult result) => _profile?.TopScore.CurrentLeague = result.NextLeague;

    /// <summary>
    /// With no profile the right side is not evaluated, so an answer without a club throws only
    /// when a profile exists.
    /// </summary>
    public void Parse(ClanCreateResponse response) => _profile?.ClanId = Named(response.Clan).Id;

    /// <summary>For a private club the answer only means that a request was filed.</summary>
    public void Parse(ClanJoinResponse response)
    {
        // Named runs first here, so an answer without a club throws even when there is no profile.
        if (Named(response.Clan) is { AccessType: not ClanAccessType.Private } clan)
            _profile?.ClanId = clan.Id;
    }

    public void Parse(ClanLeaveResponse response) => LoseClub();

    public void Parse(ClanMyClanStatusResponse response)
    {
        if (response.Clan == null)
            LoseClub();
        else
            _profile?.ClanId = response.Clan.Id;
    }

    private static Clan Named(Clan? clan) => clan ?? throw new ArgumentException("The answer names no club.");

    private void LoseClub()
    {
        // Both ids are emptied before listeners run, and listeners are told even if there was no
        // club to lose.
        _profile?.ClanId = Guid.Empty;
        _profile?.LastTopTeamEvenId = Guid.Empty;
        OnTopTeamChange.Invoke();
    }
}
