using Zennora.Game.Features.Events.Tournaments;

namespace Zennora.Game.Features.Events.Rush;

/// <remarks>Its <see cref="TournamentRecord.UserPower"/> is kept for analytics; no answer of this event fills it.</remarks>
public sealed class RoyalRushData : TournamentRecord
{
    public bool IsAnnounced { get; set; }

    /// <summary>Rush levels won and confirmed: the place in the level cycle.</summary>
    public int LevelIndex { get; set; }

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
