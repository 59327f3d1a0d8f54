/*
 * Holds the lists of required bundles as they are read from JSON, and decides whether a list that
 * was read is fit for use.
 */
using Zennora.Game.Content.Files;

namespace Zennora.Game.Content.Requirements;

/// <summary>Which bundles the start, a language and each story day need.</summary>
public sealed class BundleRequirementsConfig : IDetachedConfig
{
    public List<RequiredAssetBundle> startRequirements = [];
    public List<ConditionalAssetBundle> conditionalRequirements = [];
    public List<DayBundleRequirements> daysRequirements = [];

    public static string FileName => "BundleRequirements.json";

    /// <summary>
    /// At least one bundle must be required by the start or by the first day, and no bundle
    /// anywhere may have an empty name. Three start bundles and no first day pass, for instance,
    /// while bundles for day 2 alone do not.
    /// </summary>
    public bool IsUsable()
    {
        List<RequiredAssetBundle> all =
            [.. startRequirements, .. conditionalRequirements, .. daysRequirements.SelectMany(day => day.requiredBundles)];
        var firstDay = daysRequirements.Find(day => day.dayId == GameProgression.MIN_DAY_ID);
        return startRequirements.Count + (firstDay?.requiredBundles.Count ?? 0) > 0
            && all.TrueForAll(bundle => bundle.bundleName != "");
    }
}

public interface IBundleRequirements
{
    int RequirementID { get; }

    List<RequiredAssetBundle> GetRequiredBundles();
}

public sealed class DayBundleRequirements : IBundleRequirements
{
    public int dayId;
    public List<RequiredAssetBundle> requiredBundles = [];

    int IBundleRequirements.RequirementID => dayId;

    /// <summary>
    /// Hands out the list itself, so a caller's changes alter the configuration.
    /// </summary>
    public List<RequiredAssetBundle> GetRequiredBundles() => requiredBundles;
}
