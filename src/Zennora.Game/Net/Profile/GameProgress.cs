using System.ComponentModel.DataAnnotations;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

/// <summary>The player's values. Dates are by the server's clock.</summary>
[Strict]
public sealed class GameProgress
{
    [Range(0, Bounds.Count)]
    public int Keys { get; set; }
    [Range(0, Bounds.Count)]
    public int Coins { get; set; }
    [Range(0, Bounds.Count)]
    public int TotalStars { get; set; }

    /// <summary>How many levels have been won, which is also the zero-based number of the next.</summary>
    [Range(0, Bounds.Level)]
    public int CurrentLevel { get; set; }

    /// <summary>The level being played, and -1 once it ends. Above 0 at start-up, it was abandoned.</summary>
    [Range(-1, Bounds.Level)]
    public int UnfinishedLevel { get; set; }

    public DateTime UnfinishedLevelStartTime { get; set; }
    [Range(0, Bounds.Lives)]
    public int Lives { get; set; }

    /// <summary>When the next life comes back.</summary>
    public DateTime LivesRestoringTime { get; set; }

    public DateTime UnlimitedLivesAddedDate { get; set; }
    public DateTime UnlimitedLivesExpirationDate { get; set; }

    /// <summary>One entry for each type ever held.</summary>
    [MaxLength(Bounds.Items)]
    public List<Booster> Boosters { get; set; } = [];
}

[Strict]
public sealed class Booster
{
    [Key]
    public BoosterType Type { get; set; }
    [Range(0, Bounds.Count)]
    public int Count { get; set; }

    /// <summary>The start of the unlimited period; the minimum date if there never was one.</summary>
    public DateTime UnlimStartTime { get; set; }

    [Range(typeof(TimeSpan), "00:00:00", Bounds.Span, ParseLimitsInInvariantCulture = true)]
    public TimeSpan Duration { get; set; }
}
