using Newtonsoft.Json;

namespace Zennora.Game.Content.Settings;

public sealed class ConstSettings
{
    [JsonProperty("max_m2_level")] public int MaxMatch2Level;
    [JsonProperty("max_day")] public int MaxRenovationDay;
    [JsonProperty("ss")] public StartSettings startSettings = new();
    [JsonProperty("max_lives")] public int MaxLives;

    /// <summary>Coins for each missing life.</summary>
    [JsonProperty("lrc")] public int livesRestoringCost;

    /// <summary>Seconds for one life.</summary>
    [JsonProperty("lrt")] public int livesRestoringTime;

    /// <summary>Seconds between two free spins.</summary>
    [JsonProperty("dwt")] public int dailyWheelTime;
}

/// <summary>What a new player has.</summary>
public sealed class StartSettings
{
    [JsonProperty("lc")] public int livesCount;
    [JsonProperty("cc")] public int coinsCount;
}
