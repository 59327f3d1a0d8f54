namespace Zennora.Game.Flow.Navigation;

/// <summary>Replaces the current content scene by another, with the bundles that it needs.</summary>
public sealed class LoadSceneFlow(Scenes scene) : ActionBase
{
    protected override bool Do()
    {
        AddActions(new CurrentSceneUnloadingAction(), new LoadBundlesForScene(scene), new SceneLoadingAction(scene));
        return true;
    }
}

/// <summary>During a transition the current scene is still that of the state being left.</summary>
public sealed class CurrentSceneUnloadingAction : ActionBase
{
    protected override bool Do()
    {
        var scene = _managersContexts.ScenesManager.CurrentScene.ToString();
        if (!Stage.IsLoaded(scene))
            return true;

        Stage.Unload(scene, () => Complete(true));
        return false;
    }
}

public sealed class LoadBundlesForScene(Scenes nextScene) : ActionBase
{
    protected override bool Do()
    {
        _managersContexts.ScenesManager.TryLoadBundles(nextScene, Complete);
        return false;
    }
}

/// <summary>Loads a scene beside those that are there.</summary>
public sealed class SceneLoadingAction(Scenes scene) : ActionBase
{
    protected override bool Do()
    {
        Stage.Load(scene.ToString(), SceneLoadMode.Additive, () =>
        {
            ScenesManager.LogLoaded(scene);
            Complete(true);
        });
        return false;
    }
}
