using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Features.Clubs;

/// <summary>What the club tournament asks of the player's club.</summary>
public sealed partial class ClubManager
{
    /// <summary>The club as the last status answer showed it; null outside a club, or before the first answer.</summary>
    public Clan? CurrentClub { get; private set; }

    /// <summary>The player has completed enough levels for clubs.</summary>
    public bool IsActive => _managersContexts.GameValuesManager.CurrentLevel >= _managersContexts.DesignModelManager.Club.RequiredLevel;

    public Guid ClubId => _managersContexts.ServerProfileManager.ClubId;

    public bool IsClubMember => ClubId != Guid.Empty;

    public int Members => CurrentClub is { } club && club.Id == ClubId ? club.Members.Count : 0;

    /// <summary>The club's league in the club tournament; the complete answer moves it.</summary>
    public int TopTeamLeague
    {
        get => CurrentClub is { } club && club.Id == ClubId ? club.TopTeamLeague : 0;
        set => CurrentClub?.TopTeamLeague = value;
    }
}
