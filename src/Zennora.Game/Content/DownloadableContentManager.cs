using Zennora.Game.Content.Bundles;

namespace Zennora.Game.Content;

/// <summary>Owns everything that brings configuration and bundles into the game.</summary>
public sealed class DownloadableContentManager : BaseManager
{
    private readonly ContentStorageContainer _storage = new();

    public AssetBundlesManager Bundles => field ??= new(new(Context.Behavior, _storage, _managersContexts), _managersContexts);

    public DownloadableConfigsManager Configs => field ??= new(Bundles.GetComponents().bundlesLoader, _storage, _managersContexts);

    public ContentLoader ContentLoader => field ??= new(Bundles, Configs, _managersContexts);

    public ContentChecker ContentChecker => field ??= new(Bundles, Configs);

    public ContentStorage ContentStorage => field ??= new(_storage);

    /// <summary>Downloads run on the application's object, and would otherwise go on for managers that are gone.</summary>
    public override void Dispose() => Bundles.GetComponents().bundlesLoader.Dispose();
}
