/*
 * Builds the local paths from the platform's data and content folders, each time they are read.
 */
using System.IO;
using Zennora.Game.Content.Device;
using Zennora.Platform.Storage;

namespace Zennora.Game.Content;

/// <summary>The local folders that content and save files use.</summary>
public static class ConstPath
{
    public const string EVENTS_PATH = "Assets/GameConfiguration/Events";

    /// <summary>The resource folder of the bundle list that ships with the game.</summary>
    public const string OfflineConfigs = "OfflineGameAssets/Json";

    public static string APPLICATION => Folders.Data;

    public static string APPLICATION_ASSETS => Folders.Content;

    public static string JSON_STREAMING_ASSETS => Path.Combine(APPLICATION_ASSETS, "Json");

    /// <summary>
    /// The mobile builds use the data folder itself, without the "Json" subfolder that the others
    /// have under the content folder.
    /// </summary>
    public static string JSON => Defines.ANDROID || Defines.IOS ? APPLICATION : JSON_STREAMING_ASSETS;

    public static string RESOURCES_OFFLINE_CONFIGS => OfflineConfigs + GetSDPath;

    public static string BUNDLES_STREAMING_ASSETS => ContentLayout.Locate(ContentLayout.ShippedBundles) + GetSDPath;

    public static string SCENARIOS_PATH => APPLICATION_ASSETS + "/Resources/GameConfiguration/Scenarios";

    /// <summary>
    /// Starts with a slash because it is appended to a finished path. At 1699 MB it is "/SD", at
    /// 1700 MB nothing.
    /// </summary>
    public static string GetSDPath => DeviceUtils.TotalRamSize < 1700 ? "/SD" : "";
}
