namespace Zennora.Game.Net.Profile;

/// <summary>The player's values. Dates are by the server's clock.</summary>
public sealed class GameProgress
{
    public int Keys { get; set; }
    public int Coins { get; set; }
    public int TotalStars { get; set; }

    /// <summary>How many levels have been won, which is also the zero-based number of the next.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>The level being played, and -1 once it ends. Above 0 at start-up, it was abandoned.</summary>
    public int UnfinishedLevel { get; set; }

    public DateTime UnfinishedLevelStartTime { get; set; }
    public int Lives { get; set; }

    /// <summary>When the next life comes back.</summary>
    public DateTime LivesRestoringTime { get; set; }

    public DateTime UnlimitedLivesAddedDate { get; set; }
    public DateTime UnlimitedLivesExpirationDate { get; set; }

    /// <summary>One entry for each type ever held.</summary>
    public List<Booster> Boosters { get; set; } = [];
}

public sealed class Booster
{
    public BoosterType Type { get; set; }
    public int Count { get; set; }

    /// <summary>The start of the unlimited period; the minimum date if there never was one.</summary>
    public DateTime UnlimStartTime { get; set; }

    public TimeSpan Duration { get; set; }
}
