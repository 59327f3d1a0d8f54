/*
 * Builds the addresses of the content server from the build's setting, the bundle version, the
 * platform and the device's quality.
 */
using Zennora.Game.Content.Device;

namespace Zennora.Game.Content;

/// <summary>The folders of the content server.</summary>
public static class ConstServerPath
{
    /// <summary>
    /// Part of each address from BundlesPath, so the server needs a folder for a new number before
    /// the game asks for it.
    /// </summary>
    public const int BundleVersion = 27;

    private const string _gameName = "kestrune";

    public static string SERVER_ROOT_NEWMAP =>
        AppSettings.Get(Defines.PRODUCTION || Defines.PREDPROD ? "contentServer" : "developmentContentServer").TrimEnd('/');

    public static string QualityPath => DeviceUtils.IsWeakDevice ? "SD" : "HD";

    public static string ASSET_BUNDLE_PATH_NEWMAP => BundlesPath("Android", "AssetBundles");

    public static string VERSION_CONFIGS_PATH => BundlesPath("Android", "Configs");

    /// <summary>
    /// The result ends with a slash, so a file name can follow directly, as in
    /// "Version_27/Android/HD/Configs/".
    /// </summary>
    public static string BundlesPath(string platform, string endpoint) =>
        $"{SERVER_ROOT_NEWMAP}/{_gameName}/assets/Version_{BundleVersion}/{platform}/{QualityPath}/{endpoint}/";
}
