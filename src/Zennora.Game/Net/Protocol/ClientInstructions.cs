using System.ComponentModel.DataAnnotations;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Protocol;

/// <summary>Corrections to the player's progress, made by support.</summary>
[Strict]
public sealed class ClientInstructions
{
    [MaxLength(Bounds.Items), Each(Minimum = 0, Maximum = Bounds.Count)]
    public Dictionary<RewardType, int> RewardItems { get; set; } = [];

    /// <summary>Applies only if it is above the current level.</summary>
    // Below 1, the three that follow ask for nothing.
    [Range(-Bounds.Level, Bounds.Level)]
    public int Level { get; set; }

    /// <summary>Added to the player's; support may also take keys back.</summary>
    [Range(-Bounds.Count, Bounds.Count)]
    public int Keys { get; set; }

    [Range(-Bounds.Id, Bounds.Id)]
    public int QuestId { get; set; }

    /// <summary>Applies only if it is above the current day.</summary>
    [Range(-Bounds.Day, Bounds.Day)]
    public int QuestDay { get; set; }
}
