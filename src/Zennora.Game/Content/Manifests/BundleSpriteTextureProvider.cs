/*
 * Downloads an XML manifest and turns it into two views of the same bundles: a map from sprite
 * name to bundle, and a list of those to load up front. LoadManifestAsync is a coroutine that
 * fetches the text and hands it to TryRead, which picks the address pattern for this device and
 * calls Add for each texture. Lookups give nothing until a load has succeeded and set IsReady.
 * Several manifests can be read one after another, since each adds to what is already held.
 */
using System.Collections;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Zennora.Game.Content.Device;
using Zennora.Platform.Web;

namespace Zennora.Game.Content.Manifests;

public sealed record BundleData(string Url, int Version);

/// <summary>Reads an XML manifest that says which texture bundle holds a sprite, for this platform and texture family.</summary>
public class BundleSpriteTextureProvider
{
    /// <summary>
    /// Each number is a folder in the manifest's address, so changing it makes the game read
    /// another published manifest.
    /// </summary>
    public const int CloudImagesManifestVersion = 91, CloudBundleManifestVersion = 206;

    private const int maxAttempts = 5;
    private const string LogTag = "[BundleSpriteTextureProvider][LoadManifestAsync] LoadManifestAsync";

    // With the blank before it, the declaration is not well-formed.
    private const string MisplacedDeclaration = """ <?xml version="1.0" encoding="utf-8"?>""";

    private readonly List<BundleData> _mainBundles = [];
    /// <summary>
    /// Keys are the sprite names exactly as the manifest writes them.
    /// </summary>
    private readonly Dictionary<string, BundleData> _bundleMap = [];

    public static string CloudImagesManifestUrl => ManifestUrl("versions", CloudImagesManifestVersion);

    public static string CloudBundleManifestUrl => ManifestUrl("prefabs", CloudBundleManifestVersion);

    public bool IsReady { get; private set; }

    /// <summary>What is known about sprites stays.</summary>
    public void Reset()
    {
        // The sprite map is kept, but GetTexturePathAndVersion ignores it until the next
        // successful load sets IsReady again.
        _mainBundles.Clear();
        IsReady = false;
    }

    /// <summary>
    /// The caller has to step this to its end and then check IsReady, because a failure is only
    /// logged. The default version applies to textures that state none.
    /// </summary>
    public IEnumerator LoadManifestAsync(string manifestUrl, int defaultVersion)
    {
        string? error = null;
        for (var attempt = 0; attempt < maxAttempts; attempt++)
        {
            var call = Http.Get(manifestUrl);
            while (!call.IsDone)
                yield return null;

            // A failed download is not parsed. Either kind of failure uses up one of the five
            // attempts, and the next one starts at once.
            error = call.Error ?? TryRead(call.Text, defaultVersion);
            if (error != null)
                continue;

            IsReady = true;
            Log.Info(Channel.Info, $"{LogTag} Done: {manifestUrl}");
            yield break;
        }

        Log.Info(Channel.Info, $"{LogTag} Error: {error}; manifestUrl: {manifestUrl}");
    }

    /// <summary>The name is looked up in lower case, so one that the manifest writes with capitals is never found.</summary>
    public string? GetTexturePathAndVersion(string spriteName, out int version)
    {
        var bundle = IsReady ? _bundleMap.GetValueOrDefault(spriteName.ToLowerInvariant()) : null;
        version = bundle?.Version ?? 0;
        return bundle?.Url;
    }

    /// <summary>The bundles that are to be loaded up front.</summary>
    public BundleData[] GetMainBundles() => [.. _mainBundles];

    /// <summary>A bundle whose address contains one of these texts is left out.</summary>
    protected virtual List<string> GetExcludeBundlePrefixs() => [];

    private static string ManifestUrl(string folder, int version) =>
        $"{AppSettings.Get("objectStore")}/gantrelle/{folder}/{version}/manifest.xml";

    /// <summary>
    /// Both the build target and the texture family must match, and an entry without an address is
    /// passed over in favour of a later one.
    /// </summary>
    private static bool IsForThisDevice(XElement platform) =>
        (string?)platform.Attribute("name") == $"{BundleRuntimeUtils.BuildTarget}"
        && (string?)platform.Attribute("format") == $"{BundleRuntimeUtils.TextureTarget}"
        && platform.Attribute("url") != null;

    /// <summary>Gives the reason for a failure, or null.</summary>
    private string? TryRead(string text, int defaultVersion)
    {
        try
        {
            // Parsing finishes before the first Add, so malformed text leaves the map and the list
            // untouched and can be retried without duplicates.
            var manifest = XDocument.Parse(text.Replace(MisplacedDeclaration, "")).Elements("manifest").ToList();
            var platform = manifest.Elements("platforms").Elements("platform").FirstOrDefault(IsForThisDevice);
            foreach (var texture in manifest.Elements("textures").Elements("texture"))
                Add(texture, platform?.Attribute("url")?.Value ?? "", defaultVersion);
            return null;
        }
        catch (XmlException exception)
        {
            return exception.Message;
        }
    }

    private void Add(XElement texture, string urlPattern, int version)
    {
        // A missing or empty version keeps the default, while one that is not a whole number
        // becomes 0.
        if ((string?)texture.Attribute("version") is { Length: > 0 } written)
            version = int.TryParse(written, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) ? number : 0;

        // With the pattern "a/{0}/", version 7 and the name "b", the address is "a/7/b".
        var bundle = new BundleData(urlPattern.Replace("{0}", $"{version}") + (string?)texture.Attribute("name"), version);
        // Leaving here also keeps the sprites of an excluded bundle out of the map.
        if (GetExcludeBundlePrefixs().Exists(bundle.Url.Contains))
            return;

        var isMain = bool.TryParse((string?)texture.Attribute("needToLoad"), out var needToLoad) && needToLoad;
        // The test is for containment, so a bundle is also skipped when its address is part of one
        // already listed.
        if (isMain && !_mainBundles.Exists(main => main.Url.Contains(bundle.Url)))
            _mainBundles.Add(bundle);
        // A sprite listed under several textures belongs to the last one read.
        foreach (var sprite in texture.Value.Split(','))
            _bundleMap[sprite] = bundle;
    }
}
