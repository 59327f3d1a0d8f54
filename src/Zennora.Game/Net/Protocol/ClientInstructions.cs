using Zennora.Game.Net.Profile;

namespace Zennora.Game.Net.Protocol;

/// <summary>Corrections to the player's progress, made by support.</summary>
public sealed class ClientInstructions
{
    public Dictionary<RewardType, int> RewardItems { get; set; } = [];

    /// <summary>Applies only if it is above the current level.</summary>
    public int Level { get; set; }

    public int Keys { get; set; }
    public int QuestId { get; set; }

    /// <summary>Applies only if it is above the current day.</summary>
    public int QuestDay { get; set; }
}
