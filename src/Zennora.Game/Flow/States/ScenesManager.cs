using Zennora.Game.Content.Bundles;
using Zennora.Game.Match3.Engine.Levels;

namespace Zennora.Game.Flow.States;

/// <summary>Knows which content scene is up, and can go to a scene that belongs to no game state.</summary>
public sealed class ScenesManager : BaseManager
{
    /// <summary>For this manager's own loads, not for those of the transitions.</summary>
    public OneListener<Scenes> OnSceneLoaded = new();

    private readonly Mapper<GameState, Scenes> _scenesMap = new()
    {
        [GameState.Initialization] = Scenes.Startup,
        [GameState.Startup] = Scenes.Startup,
        [GameState.GameIntro] = Scenes.GameIntro,
        [GameState.Renovation] = Scenes.Renovation,
        [GameState.Match2] = Scenes.Match2,
    };

    /// <summary>Follows the game state once its transition has ended.</summary>
    public Scenes CurrentScene { get; private set; } = Scenes.Startup;

    /// <summary>Replaces the current scene without a change of state. Does nothing while no current scene is loaded.</summary>
    public void LoadScene(Scenes scene)
    {
        Log.Info(Channel.Info, $"[SceneNavigator][CurrentSceneUnloading] Starting loading scene: {scene}");
        if (!Stage.IsLoaded(CurrentScene.ToString()))
            return;

        Stage.Unload(CurrentScene.ToString(), () => TryLoadBundles(scene, hasBundles =>
        {
            if (hasBundles)
                Stage.Load(scene.ToString(), SceneLoadMode.Additive, Arrive);
        }));

        void Arrive()
        {
            CurrentScene = scene;
            OnSceneLoaded.Invoke(scene);
            LogLoaded(scene);
        }
    }

    public void LoadSceneAdditional(Scenes scene) => Stage.Load(scene.ToString(), SceneLoadMode.Additive, () =>
    {
        OnSceneLoaded.Invoke(scene);
        Log.Info(Channel.Info, $"[SceneNavigator][AdditionalSceneLoading] Additional scene loaded: {scene}");
    });

    /// <param name="done">True when the scene's bundles are there.</param>
    public void TryLoadBundles(Scenes scene, Action<bool> done) =>
        _managersContexts.ContentManager.ContentLoader.LoadBundlesForScene(scene, outcome =>
        {
            var isLoaded = outcome.loadingResult == BundleLoadingResult.Success;
            if (!isLoaded)
                Log.Warning(Channel.RenovationBundlesLoader,
                    $"[SceneNavigator][OnSceneBundlesLoaded] Can not load bundles for: {scene}");
            done(isLoaded);
        });

    public override void Dispose() => _managersContexts.GameStateManager.STATE_CHANGED -= OnStateChanged;

    internal static void LogLoaded(Scenes scene) => Log.Info(Channel.Info, $"[SceneNavigator][NextSceneLoading] Scene loaded: {scene}");

    protected override void Initialize()
    {
        base.Initialize();
        LevelConfigService.Instance.SetLevelConfigDirectoryPath("Json", DirectoryLoad.Resources);
        _managersContexts.GameStateManager.STATE_CHANGED += OnStateChanged;
    }

    private void OnStateChanged(GameState state)
    {
        if (_scenesMap.Contains(state))
            CurrentScene = _scenesMap[state];
    }
}
