using Zennora.Game.Features.Rewards;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Content.Configs;

public sealed class WheelOfFortuneConfigs
{
    public WheelOfFortuneConfigData[] Configs { get; private set; } = [];

    public void SetConfigs(WheelOfFortuneConfigDataSO[] assets) => Configs = assets.Records();

    public WheelOfFortuneConfigData? GetFortuneWheelConfig(WheelType type) => Array.Find(Configs, wheel => wheel.WheelType == type);
}

public enum WheelType { Free, Paid, NotAwailable }

public sealed class WheelOfFortuneConfigDataSO : ConfigContainer<WheelOfFortuneConfigData>;

public sealed class WheelOfFortuneConfigData
{
    public WheelType WheelType;

    /// <summary>One for each range of story days.</summary>
    public List<WheelOfFortuneIdConfig> Configs = [];
}

public sealed class WheelOfFortuneIdConfig
{
    /// <summary>For the paid wheel, also the product in the store.</summary>
    public string Id = "";

    public float Price;
    public DayAppearenceInterval DayIntervals;

    /// <summary>The kind of prize that the wheel advertises.</summary>
    public RewardType RewardsType;

    /// <summary>One for each sector.</summary>
    public List<Reward> Rewards = [];

    public List<SpinChances> Chances = [];
}

/// <summary>Both days included.</summary>
public record struct DayAppearenceInterval(int MinDay, int MaxDay);

public sealed class SpinChances
{
    /// <summary>From 0.</summary>
    public int SpinNumber;

    /// <summary>A weight for each sector; they need not add up to 1.</summary>
    public List<float> Probabilities = [];
}
