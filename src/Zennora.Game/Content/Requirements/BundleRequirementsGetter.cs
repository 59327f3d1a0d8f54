namespace Zennora.Game.Content.Requirements;

/// <summary>Lists of bundles that follow the player's progress at the moment of asking.</summary>
public sealed class BundleRequirementsGetter(BundleRequirementsConfig config)
{
    private readonly GameProgression _gameProgression = new();

    /// <summary>The start's bundles, then those of every day that has begun.</summary>
    public List<RequiredAssetBundle> GetRequiredRenovationBundles() =>
    [
        .. config.startRequirements,
        .. _gameProgression.GetRenovationIDs().SelectMany(GetDayRequiredBundles).Except(config.startRequirements),
    ];

    public List<RequiredAssetBundle> GetNextRenovationBundles() =>
        GetNextDayBundles().FindAll(bundle => !config.startRequirements.Contains(bundle));

    public List<RequiredAssetBundle> GetNextDayBundles() => GetDayRequiredBundles(_gameProgression.GetNextDay());

    public List<RequiredAssetBundle> GetDayRequiredBundles(int day) => [.. GetDayRequirements(day)?.requiredBundles ?? []];

    public DayBundleRequirements? GetDayRequirements(int day) => config.daysRequirements.Find(entry => entry.dayId == day);

    public List<RequiredAssetBundle> GetBaseRequirements() => config.startRequirements;

    public List<ConditionalAssetBundle> GetConditionalBundles() => config.conditionalRequirements;
}
