/*
 * Queues one worker per config type and passes onDone to the queue. A worker calls back only with
 * a usable config, so a file that cannot be had holds back those after it.
 */
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Requirements;
using Zennora.Game.Content.Settings;
using Zennora.Game.Content.Startup;

namespace Zennora.Game.Content.Files;

/// <summary>Loads the content server's three files, each only when the one before is stored.</summary>
public sealed class DetachedConfigsLoader(ConfigsStorage storage, ManagersContexts managers)
{
    public void LoadDetachedConfigs(Action onDone) => new ActionsQueue()
        .Enqueue(CreateLoadingAction<BundleRequirementsConfig>(storage.SetRequirementsConfig))
        .Enqueue(CreateLoadingAction<AssetBundleConfig>(storage.SetAssetBundle))
        .Enqueue(CreateLoadingAction<CDNGameSettingsConfig>(storage.SetSettingsConfig))
        .StartInvoking(onDone);

    /// <summary>
    /// Combined delegates run in order, so the config is stored before the next step starts.
    /// </summary>
    private QuableAction CreateLoadingAction<T>(Action<T> store) where T : class, IDetachedConfig =>
        new(next => new ConfigLoadingWorker<T>(managers, store + (_ => next())).LoadFromNetwork());
}
