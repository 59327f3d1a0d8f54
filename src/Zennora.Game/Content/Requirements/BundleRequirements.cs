/*
 * Pairs a reader and a writer over one shared configuration object, so a bundle added through
 * Setter shows up in the next list that Getter builds.
 */
namespace Zennora.Game.Content.Requirements;

public sealed class BundleRequirements(BundleRequirementsConfig config)
{
    public BundleRequirementsGetter Getter { get; } = new(config);

    public BundleRequirementsSetter Setter { get; } = new(config);
}

/// <summary>Changes the requirements in memory only.</summary>
public sealed class BundleRequirementsSetter(BundleRequirementsConfig config)
{
    /// <summary>
    /// A day without an entry gets one first. Nothing checks for repeats here, so adding the same
    /// name twice lists it twice.
    /// </summary>
    public void AddBundle(string bundleName, int dayId)
    {
        if (config.daysRequirements.Find(day => day.dayId == dayId) is not { } requirements)
        {
            EngineLog.Error($"Requirements for day {dayId} NOT FOUND! Creating new one...");
            config.daysRequirements.Add(requirements = new DayBundleRequirements { dayId = dayId });
        }

        requirements.requiredBundles.Add(new RequiredAssetBundle(bundleName));
    }

    public void AddBundle(string bundleName)
    {
        // Contains compares by bundle name alone, so a name already present keeps its existing
        // entry and details.
        var bundle = new RequiredAssetBundle(bundleName);
        if (!config.startRequirements.Contains(bundle))
            config.startRequirements.Add(bundle);
    }
}
