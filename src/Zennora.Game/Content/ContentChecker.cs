/*
 * Answers whether the bundles that the configuration requires are loaded or cached. The methods
 * take the required bundles from the configuration, reduce them to names and leave the answer to
 * the bundle manager. The checks by day read the player's place from Progression.
 */
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Requirements;

namespace Zennora.Game.Content;

/// <summary>Whether the bundles of a story day are in memory, or at least on the device.</summary>
public sealed class ContentChecker(AssetBundlesManager bundles, DownloadableConfigsManager configs)
{
    public GameProgression Progression { get; } = new();

    public bool BundlesLoaded(IEnumerable<RequiredAssetBundle> required) => bundles.BundlesLoaded(Names(required));

    /// <summary>Shipped bundles count as cached.</summary>
    public bool BundlesCached(IEnumerable<RequiredAssetBundle> required) =>
        bundles.BundlesCached(Names(required.Where(bundle => !bundle.includedInBuild)));

    public bool RenovationBundlesLoaded() => BundlesLoaded(configs.GetRequiredRenovationBundles());

    /// <summary>Here shipped bundles must be in the cache too.</summary>
    public bool RenovationBundlesCached() => bundles.BundlesCached(Names(configs.GetRequiredRenovationBundles()));

    public bool CurrentDayRequirementsMet(int day)
    {
        // A day without an entry requires nothing and so counts as met, which lets the check over
        // all days pass it.
        if (configs.GetRequiredRenovationBundles(day) is not { requiredBundles: var required })
        {
            Log.Info(Channel.RenovationBundlesLoader, "bundleRequirements == null");
            return true;
        }

        foreach (var bundle in required)
            Log.Info(Channel.RenovationBundlesLoader, "RENOVATION REQUIRED: " + bundle);
        return BundlesLoaded(required);
    }

    /// <summary>
    /// Day 3 checks days 0 to 3, and the last day caps the range. A negative day gives an empty
    /// range, which counts as met. The check stops at the first day that fails.
    /// </summary>
    public bool GetAllDaysTillThisRequirementsMet() =>
        Enumerable.Range(0, Math.Max(0, Math.Min(Progression.GetCurrentDay(), GameProgression.LastDay) + 1)).All(CurrentDayRequirementsMet);

    /// <summary>
    /// Asks for the cache only, not for memory, and a day without an entry asks about an empty
    /// list.
    /// </summary>
    public bool NextDayRequirementsMet() =>
        BundlesCached(configs.GetRequiredRenovationBundles(Progression.GetNextDay())?.requiredBundles ?? []);

    private static IEnumerable<string> Names(IEnumerable<RequiredAssetBundle> required) => required.Select(bundle => bundle.bundleName);
}
