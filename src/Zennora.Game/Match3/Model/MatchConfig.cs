namespace Zennora.Game.Match3.Model;

public sealed class MatchSetting(int min, int max, bool enabled)
{
    public readonly int min = min, max = max;
    public bool enabled = enabled;
}

/// <summary>How many cubes make each power-up, from the weakest to the strongest.</summary>
public sealed class MatchConfig
{
    public OrderedDictionary<PowerUp, MatchSetting> Powerups { get; } = new()
    {
        [PowerUp.LinePowerUp] = new(5, 6, true),
        [PowerUp.RadialBomb] = new(7, 8, true),
        [PowerUp.ColorCompass] = new(9, int.MaxValue, true),
    };

    /// <summary>Switches these kinds off and all others on, for every level until the next call.</summary>
    public void DisablePowerupsCombination(IReadOnlyCollection<PowerUp> kinds)
    {
        foreach (var (kind, setting) in Powerups)
            setting.enabled = !kinds.Contains(kind);
    }
}
