using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Startup;

namespace Zennora.Game.Content;

public enum ContentLoadingMode { StartGameContentLoading, LoadBundlesOnly }

public enum ContentGroup { none, common, gameConfigs, renovation, hiddenObject }

/// <summary>Runs the start-up's content queue, and loads bundles by scene and by story day.</summary>
public sealed class ContentLoader(AssetBundlesManager bundles, DownloadableConfigsManager configs, ManagersContexts managers)
{
    /// <summary>Raised, in this order, after the start-up's queue and after every later update of the bundles.</summary>
    public OneListener OnLoadingComplete = new(), PostLoadingComplete = new();

    private readonly ActionsQueue _actionsQueue = new();
    private ContentLoadingMode _loadingMode;

    /// <summary>From 0 to 1.</summary>
    public event Action<float> DownloadingProgress
    {
        add => bundles.GetComponents().downloadingProgress.OnProgressChanged += value;
        remove => bundles.GetComponents().downloadingProgress.OnProgressChanged -= value;
    }

    private QuableAction UpdateStep => new(bundles.UpdateBundles, "UPDATE BUNDLES");

    /// <summary>The mode holds for all later runs.</summary>
    public void SetLoadingMode(ContentLoadingMode mode) => _loadingMode = mode;

    public void DownloadRequiredContent(Action? onDone) => DownloadContent(() => AllLoadingsComplete(onDone));

    public void DownloadContent(Action? onDone)
    {
        if (_loadingMode == ContentLoadingMode.LoadBundlesOnly)
            LoadBundlesOnly(onDone);
        else
            LoadStartGameContent(onDone);
    }

    /// <summary>Each step deals with its own failures, and holds the queue until it has.</summary>
    public void LoadStartGameContent(Action? onDone) => _actionsQueue.CreateQueue()
        .Enqueue(new(new CheckConnectionContentAction(managers).CheckConnectionCallback, "CHECK CONNECTION"))
        .Enqueue(new(configs.LoadDetachedConfigs, "LoadDetachedConfigs"))
        .Enqueue(new(managers.DesignModelManager.LoadDesignModel, "LoadDesignModelFromServer"))
        .Enqueue(new(configs.CheckGameUpdate, "CHECK GAME UPDATE"))
        .Enqueue(new(managers.UserManager.AuthorizeUser, "LoadUserDataFromServer"))
        .Enqueue(new(managers.ServerInstructions.LoadInstructions, "CHECK INSTRUCTION"))
        .Enqueue(new(new LoadMyClubStatusContentAction(managers).GetMyClubStatus, "CHECK INSTRUCTION"))
        .Enqueue(UpdateStep)
        .Enqueue(new(bundles.StopConnectionCheck, "STOP CHECK CONNECTION"))
        .Enqueue(new(configs.LoadBundleConfigs, "LOAD BUNDLE CONFIGS"))
        .Enqueue(new(managers.InternetConnectionManager.EnableCheckTimeouts, "SET TIMEOUTS"))
        .StartInvoking(onDone);

    public void LoadBundlesOnly(Action? onDone) => _actionsQueue.CreateQueue().Enqueue(UpdateStep).StartInvoking(onDone);

    public void UpdateBundles(Action? onDone = null) => bundles.UpdateBundles(() => AllLoadingsComplete(onDone));

    public void AllLoadingsComplete(Action? onDone)
    {
        onDone?.Invoke();
        OnLoadingComplete.Invoke();
        PostLoadingComplete.Invoke();
    }

    public void LoadBundlesForScene(Scenes scene, Action<BundleLoadingCallback> callback) => bundles.LoadSceneBundles(scene, callback);

    /// <summary>Reports success at once, so that nobody waits for tomorrow's bundles, and again when they are there.</summary>
    public void LoadNextBundles(ContentGroup group, Action<BundleLoadingCallback>? callback, bool canBeSkipped)
    {
        if (group == ContentGroup.renovation)
            bundles.LoadNextRenovationBundles(callback, canBeSkipped);
        callback?.Invoke(BundleLoadingCallback.Success);
    }

    /// <summary>Any other group than the renovation's has no days, and gets no answer.</summary>
    public void LoadConcreteBundles(ContentGroup group, int day, Action<BundleLoadingCallback>? callback)
    {
        if (group == ContentGroup.renovation)
            bundles.LoadAllDayBundles(callback, day);
    }

    public void LoadAllBeforeDayBundles(ContentGroup group, int day, Action<BundleLoadingCallback>? callback) =>
        bundles.LoadAllDaysBundles(callback, day);
}
