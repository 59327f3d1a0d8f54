namespace Zennora.Game.Content;

public sealed class ContentLoader
{
    public OneListener OnLoadingComplete = new();

    public void LoadBundlesForScene(Scenes scene, Action<BundleLoadingCallback> callback) => callback(default);
}

public enum BundleLoadingResult { Success }

public readonly record struct BundleLoadingCallback(BundleLoadingResult loadingResult);
