using System.IO;
using Zennora.Platform.Storage;

namespace Zennora.Platform.Assets;

/// <summary>The folders of the built content, as the builder writes them and the game reads them.</summary>
public static class ContentLayout
{
    /// <summary>Atlases, for <see cref="Assets.Art"/>. A bundle keeps its own under the same name.</summary>
    public const string Art = "art";

    /// <summary>Every file here is in <see cref="Assets.Resources"/>, under its path without the extension.</summary>
    public const string Resources = "resources";

    /// <summary>The bundles that ship with the game.</summary>
    public const string ShippedBundles = "AssetBundles";

    /// <summary>What the local content server hands out. The game reaches it only over HTTP.</summary>
    public const string Server = "server";

    public const string ServerBundles = Server + "/AssetBundles";

    public const string ServerConfigs = Server + "/Configs";

    /// <summary>Where a file or folder of the running engine's content lies.</summary>
    public static string Locate(string path) => Path.Combine(Folders.Content, path);
}
