using System.Collections;
using Zennora.Game.Flow.Settings;
using Zennora.Platform.Storage;

namespace Zennora.Game.Flow.Navigation;

/// <summary>Makes its scene move on to another by itself, past the game states, once the player has consented.</summary>
public sealed class AutoSceneLoad : Component
{
    /// <summary>The scene that is left, and the one that is loaded.</summary>
    public static OneListener<Scenes, Scenes> MovingFromSceneEvent = new();

    /// <summary>Empty for the intro.</summary>
    public string loadSceneName = "";

    public float waitTime;

    /// <summary>For the automatic load only.</summary>
    public bool loadAdditive;

    private bool _sceneStartLoad;

    private string Target => loadSceneName == "" ? nameof(Scenes.GameIntro) : loadSceneName;

    /// <summary>Starts the automatic load without the wait, and without asking for consent.</summary>
    public void ForcedLoad()
    {
        waitTime = 0;
        StartRoutine(LoadLater());
    }

    public void LoadSceneInstantly(bool single)
    {
        var mode = single ? SceneLoadMode.Replace : SceneLoadMode.Additive;
        EngineLog.Info($"{mode}");
        LoadSceneInstantly(mode);
    }

    public void LoadSceneInstantly(string sceneName, SceneLoadMode mode)
    {
        loadSceneName = sceneName;
        LoadSceneInstantly(mode);
    }

    /// <summary>Works once, and calls off the automatic load.</summary>
    public void LoadSceneInstantly(SceneLoadMode mode)
    {
        if (_sceneStartLoad)
            return;

        Log.Info(Channel.Info, $"[AutoSceneLoad][LoadSceneInstantly] LOAD SCENE {Target} MODE {mode}");
        Load(mode);
        _sceneStartLoad = true;
    }

    protected override void OnCreate()
    {
        if (Preferences.GetInt(PlayerPrefsManager.PrivacyPolicyKey) != 0)
            StartRoutine(LoadLater());
    }

    private IEnumerator LoadLater()
    {
        yield return Wait.Seconds(waitTime);
        if (!_sceneStartLoad)
            Load(loadAdditive && loadSceneName != "" ? SceneLoadMode.Additive : SceneLoadMode.Replace);
    }

    private void Load(SceneLoadMode mode)
    {
        if (MovingFromSceneEvent.Count > 0)
            RaiseMoving(Stage.ActiveScene.Name);
        Stage.Load(Target, mode);
    }

    private void RaiseMoving(string active)
    {
        if (Enum.TryParse<Scenes>(active, out var from) && Enum.TryParse<Scenes>(Target, out var to))
            MovingFromSceneEvent.Invoke(from, to);
        else
            EngineLog.Error($"[AutoSceneLoad] '{active}' and '{Target}' are not both among the game's scenes.");
    }
}
