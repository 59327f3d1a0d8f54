using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Content.Configs;

/// <summary>Coins and rewards that are sold together.</summary>
public abstract class PackData
{
    public bool enable;

    /// <summary>The product in the store.</summary>
    public string id = "";

    public int iconIndex;

    /// <summary>A text key.</summary>
    public string name = "";

    public int coinsCount;
    public float cost;
    public Reward[] rewards = [];
}

public abstract class PackConfigs<T> where T : PackData
{
    public T[] configs { get; private set; } = [];

    public void SetPackConfigs(IConfigContainer<T>[] assets) => configs = assets.Records();

    public T? GetConfig(string? id) => Array.Find(configs, pack => pack.id == id);
}
