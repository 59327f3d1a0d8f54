using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Files;
using Zennora.Game.Content.Settings;
using Zennora.Platform.Assets.Bundles;

namespace Zennora.Game.Content;

/// <summary>What has been loaded, as the rest of the game sees it.</summary>
public sealed class ContentStorage(ContentStorageContainer storage)
{
    /// <summary>Every section has its defaults until the start-up has loaded the file, so ask again each time.</summary>
    public CDNGameSettings GetGameSettings() => storage.configsStorage.CDNGameSettings;

    public Bundle? GetBundle(string name) => storage.bundlesStorage.GetBundle(name);

    public void UnloadBundle(string name, bool hardUnload) => storage.bundlesStorage.Unload([name], hardUnload);
}

/// <summary>The one place where all parts of the content manager keep what they load.</summary>
public sealed class ContentStorageContainer
{
    public readonly ConfigsStorage configsStorage = new();
    public readonly BundlesStorage bundlesStorage = new();
}
