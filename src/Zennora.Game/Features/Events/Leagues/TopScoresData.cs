/*
 * Holds the records of the two league tournaments, where Position and PreviousPosition of the
 * shared base are only other names for each class's own properties, so both always give the same
 * value.
 */
using Zennora.Game.Features.Events.Tournaments;

namespace Zennora.Game.Features.Events.Leagues;

public sealed class TopScoresData : LeagueTournamentRecord
{
    /// <summary>
    /// Starts at -1, which is no real place, until a place is set.
    /// </summary>
    public int PlayerPosition { get; set; } = -1;
    public int PreviousPlayerPosition { get; set; }

    public override int Position
    {
        get => PlayerPosition;
        set => PlayerPosition = value;
    }

    public override int PreviousPosition
    {
        get => PreviousPlayerPosition;
        set => PreviousPlayerPosition = value;
    }
}

public sealed class TopTeamData : LeagueTournamentRecord
{
    public int ClubPosition { get; set; } = -1;
    public int PreviousClubPosition { get; set; }

    public override int Position
    {
        get => ClubPosition;
        set => ClubPosition = value;
    }

    public override int PreviousPosition
    {
        get => PreviousClubPosition;
        set => PreviousClubPosition = value;
    }
}
