/*
 * Fetches one JSON list per texture type and saves a processed copy under the same type's folder.
 * UpdateManifest checks the settings and starts the downloads; each answer goes through
 * ChooseAction, which merges a bundle list or rewrites a requirements list, and ends in Save. The
 * fields must be set beforehand and left alone until the answers arrive, since configType,
 * PatternManifest and BundlesToMerge are read again at that point.
 */
using Zennora.Game.Content.Requirements;
using Zennora.Platform.Storage;
using Zennora.Platform.Web;

namespace Zennora.Game.Content.Manifests;

/// <summary>A developer's tool: downloads a published list, and writes a merged or tidied copy into the data folder.</summary>
public sealed class ManifestUpdater : Component
{
    public string bundleVersion = "";
    public string[] textureTypes = [];
    public ConfigType configType;

    /// <summary>The name is also that of the file.</summary>
    public enum ConfigType { AssetBundleConfig, BundleRequirements }

    /// <summary>A bundle list as JSON, from which <see cref="BundlesToMerge"/> are taken.</summary>
    public string PatternManifest { get; set; } = "";

    public string[] BundlesToMerge { get; set; } = [];

    /// <summary>
    /// Returns once the requests are started, without waiting for the files to be written.
    /// </summary>
    public void UpdateManifest()
    {
        if (bundleVersion == "")
            EngineLog.Error("No bundle version!");
        else if (textureTypes.Length == 0)
            EngineLog.Error("Types are empty! Set one or more texture types");
        else
            Array.ForEach(textureTypes, Download);
    }

    public void ChooseAction(string json, string textureType)
    {
        if (configType == ConfigType.BundleRequirements)
            UpdateMinVersion(json, textureType);
        else if (configType == ConfigType.AssetBundleConfig)
            UpdateBundles(json, textureType);
        else
            EngineLog.Error($"No action type for {configType}");
    }

    /// <summary>
    /// The downloaded list is the base here, and the pattern supplies the replacements.
    /// </summary>
    public void UpdateBundles(string json, string textureType) =>
        Save(AssetBundleConfigMerge.Merge(json, PatternManifest, BundlesToMerge), textureType);

    /// <summary>
    /// Reading and writing the list again leaves only what BundleRequirementsConfig can hold; a
    /// null result is saved as an empty configuration.
    /// </summary>
    public void UpdateMinVersion(string json, string textureType) =>
        Save(LocalDataManager.Serialize(LocalDataManager.Deserialize<BundleRequirementsConfig>(json) ?? new()), textureType);

    private void Download(string textureType)
    {
        var folder = $"{AppSettings.Get("assetServer")}/vantry/assets/Version_{bundleVersion}/Android/Configs/{textureType}";
        // The timestamp makes the address differ between runs, so a copy cached under an earlier
        // address is not served.
        var url = $"{folder}/{configType}.json?{Clock.UtcNow.ConvertToTimestamp()}";
        EngineLog.Info(url);
        Http.Get(url, done: call =>
        {
            // Each type succeeds or fails by itself, so one error leaves the other downloads
            // running.
            if (call.Error == null)
                ChooseAction(call.Text, textureType);
            else
                EngineLog.Error($"Error {call.Error}\n URL: {url}\n Code: {call.Status}");
        });
    }

    private void Save(string json, string textureType)
    {
        var path = Folders.Confine(ConstPath.APPLICATION, $"Bundles/{textureType}/{configType}.json");
        EngineLog.Info("Save path " + path);
        // The file is written encrypted, so it has to be read back through code that decrypts it.
        LocalDataManager.SaveData(path, json, useEncrypt: true);
    }
}
