namespace Zennora.Game.Framework.Components;

/// <summary>A component of which the loaded scenes hold one. The derived class passes itself as <typeparamref name="T"/>.</summary>
public abstract class SceneSingleton<T> : Component where T : Component
{
    private static T? _instance;

    /// <summary>Null, with a warning, when no loaded scene has one.</summary>
    public static T? Instance
    {
        get
        {
            if (!Exists)
                _instance = Stage.Find<T>();
            if (_instance == null)
                Log.Warning(Channel.Warning, $"[SceneSingleton][Instance] {typeof(T).FullName} not found");
            return _instance;
        }
    }

    public static bool Exists => _instance is { IsAlive: true };

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate()
    {
        if (!Exists || _instance == this)
        {
            _instance = this as T;
            return;
        }

        Remove();
        Log.Warning(Channel.Warning, "An instance of this singleton already exists.");
    }
}
