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

    /// <summary>The last range that holds the day; past every range, the last entry; otherwise an empty entry.</summary>
    public WheelOfFortuneIdConfig GetConfig(int day)
    {
        WheelOfFortuneIdConfig? selected = null;
        foreach (var config in Configs)
        {
            if (config.DayIntervals.MinDay <= day && config.DayIntervals.MaxDay >= day)
                selected = config;
        }

        if (Configs.Count > 0 && Configs[^1].DayIntervals.MaxDay < day)
            selected = Configs[^1];
        return selected?.Copy() ?? new WheelOfFortuneIdConfig();
    }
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

    /// <summary>The row of this spin; past the table, its highest row; otherwise an empty row.</summary>
    public SpinChances GetChances(int spin)
    {
        SpinChances? selected = null;
        foreach (var chances in Chances)
        {
            if (chances.SpinNumber == spin)
                selected = chances;
        }

        if (Chances.Count > 0)
        {
            var highest = Chances[0];
            foreach (var chances in Chances)
            {
                if (chances.SpinNumber > highest.SpinNumber)
                    highest = chances;
            }

            if (highest.SpinNumber < spin)
                selected = highest;
        }

        return selected ?? new SpinChances();
    }

    /// <summary>Entries are handed out as copies, so that nobody changes the configuration through one.</summary>
    public WheelOfFortuneIdConfig Copy() => (WheelOfFortuneIdConfig)MemberwiseClone();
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
