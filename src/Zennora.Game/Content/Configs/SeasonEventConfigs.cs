/*
 * Keeps the season event entries and looks them up by id. SetConfig replaces the whole array,
 * which is empty until then.
 */
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Content.Configs;

public sealed class SeasonEventConfigs
{
    public SeasonEventData[] configs { get; private set; } = [];

    public void SetConfig(SeasonEventDataSO[] assets) => configs = assets.Records();

    /// <summary>
    /// Hands out the stored array itself, so a change to it changes the configuration.
    /// </summary>
    public SeasonEventData[] GetConfigs() => configs;

    public SeasonEventData? GetConfigById(string? id) => Array.Find(configs, pass => pass.id == id);
}

public sealed class SeasonEventDataSO : ConfigContainer<SeasonEventData>;

public sealed class SeasonEventData
{
    /// <summary>The product in the store.</summary>
    public string id = "";

    public string description = "";
    public Reward reward = new();
    public float price;
}
