namespace Zennora.Game.Content.Bundles;

/// <summary>
/// No scene waits for a bundle. Entering the house only starts to bring the next day's into memory, if they are on the device.
/// </summary>
public sealed class SceneBundlesHandler(ManagersContexts managers)
{
    public static ContentGroup GetContentGroup(Scenes scene) => scene switch
    {
        Scenes.HiddenObject => ContentGroup.hiddenObject,
        Scenes.Renovation => ContentGroup.renovation,
        _ => ContentGroup.none,
    };

    public void LoadBundlesForScene(Scenes scene, Action<BundleLoadingCallback> callback)
    {
        if (GetContentGroup(scene) == ContentGroup.renovation)
            LoadNextDay();
        callback(BundleLoadingCallback.Success);
    }

    private void LoadNextDay()
    {
        var isOnDevice = managers.ContentManager.ContentChecker.NextDayRequirementsMet();
        EngineLog.Info($"NextDayRequirementsMet: {isOnDevice}");
        if (isOnDevice)
            managers.ContentManager.ContentLoader.LoadNextBundles(ContentGroup.renovation, null, canBeSkipped: true);
    }
}
