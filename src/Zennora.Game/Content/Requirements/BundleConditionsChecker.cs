/*
 * Filters conditional bundles by comparing three language settings with the languages that each
 * condition stands for.
 */
using Zennora.Platform.Device;

namespace Zennora.Game.Content.Requirements;

/// <summary>Picks the font bundles that the device's language, the game's, or the one being chosen needs.</summary>
public sealed class BundleConditionsChecker(ManagersContexts managers)
{
    /// <summary>
    /// TrueForAll holds for an empty list, so a bundle without conditions is always picked.
    /// </summary>
    public List<ConditionalAssetBundle> GetBundles(List<ConditionalAssetBundle> bundles) =>
        bundles.FindAll(bundle => bundle.conditions.TrueForAll(SatisfiedCondition));

    /// <summary>
    /// One condition covers Japanese and both Chinese scripts, plus a device that reports plain
    /// "Chinese". A condition without a case here, such as ArabicLocalization, is never met and
    /// keeps its bundle out.
    /// </summary>
    public bool SatisfiedCondition(BundleLoadingCondition condition) => condition switch
    {
        BundleLoadingCondition.KoreanLocalization => Speaks("Korean"),
        BundleLoadingCondition.ChinesLocalization =>
            DeviceInfo.SystemLanguage == "Chinese" || Speaks("Japanese") || Speaks("ChineseSimplified") || Speaks("ChineseTraditional"),
        _ => false,
    };

    private bool Speaks(string language) =>
        DeviceInfo.SystemLanguage == language
        || LocalizationManager.CurrentLanguage == language
        || managers.FontsManager.LoadingLanguage == language;
}
