namespace Zennora.Platform.Scenes;

public enum SceneLoadMode { Replace, Additive }

/// <summary>The loaded scenes. Loads and unloads finish in the order asked for, one a frame, never inside the call.</summary>
public static class Stage
{
    public static event Action<Scene>? SceneLoaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    public static event Action<Scene>? SceneUnloaded
    {
        add => State.Unloaded += value;
        remove => State.Unloaded -= value;
    }

    /// <summary>Holds the nodes that outlive scene loads.</summary>
    public static Scene Lasting => State.Lasting;

    /// <summary>In load order, without <see cref="Lasting"/>.</summary>
    public static IReadOnlyList<Scene> Scenes => State.Scenes;

    /// <summary>Where <see cref="Add"/> puts nodes: the scene being built, else the chosen one, else the oldest.</summary>
    public static Scene ActiveScene
    {
        get => State.Building ?? State.Active ?? Scenes.FirstOrDefault() ?? Lasting;
        set => State.Active = value;
    }

    /// <summary>Every root, the lasting ones first.</summary>
    public static IEnumerable<Node> Roots => Scenes.Prepend(Lasting).SelectMany(scene => scene.Roots);

    private static StageState State => Engine.Module<StageState>();

    /// <summary>Says how a scene is made: detached trees, which are all built first and then woken in order.</summary>
    public static void Register(string name, Func<IEnumerable<Node>> build) => State.Builders[name] = build;

    public static bool IsRegistered(string name) => State.Builders.ContainsKey(name);

    public static Node Add(Node root) => ActiveScene.Add(root);

    /// <summary>A new root in the active scene with one component, awake when this returns.</summary>
    public static T Spawn<T>(string? name = null) where T : Component, new() => Add(new Node(name ?? typeof(T).Name)).Add<T>();

    public static Scene? GetScene(string name) => State.Scenes.Find(scene => scene.Name == name);

    public static bool IsLoaded(string name) => GetScene(name) != null;

    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Replace, Action? done = null) =>
        State.Requests.Enqueue(() =>
        {
            if (LoadNow(name, mode))
                done?.Invoke();
        });

    public static void Unload(string name, Action? done = null) =>
        State.Requests.Enqueue(() =>
        {
            if (GetScene(name) is { } scene)
                UnloadNow(scene);
            done?.Invoke();
        });

    /// <summary>The first component of a type on an active node.</summary>
    public static T? Find<T>() where T : class =>
        Roots.Where(root => root.Active).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The first active node with this name, or at the end of these names joined by slashes.</summary>
    public static Node? Find(string path)
    {
        var names = path.Split('/', 2);
        return Roots.SelectMany(root => root.Branch())
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    private static bool LoadNow(string name, SceneLoadMode mode)
    {
        if (!State.Builders.TryGetValue(name, out var build))
        {
            EngineLog.Error($"There is no scene '{name}'.");
            return false;
        }

        if (mode == SceneLoadMode.Replace)
            foreach (var old in State.Scenes.ToArray())
                UnloadNow(old);

        var scene = new Scene(name);
        State.Scenes.Add(scene);
        State.Building = scene;
        EngineLog.Guard(() => build().ToList().ForEach(root => scene.Add(root)));
        State.Building = null;
        Notify(State.Loaded, scene);
        return true;
    }

    private static void UnloadNow(Scene scene)
    {
        State.Scenes.Remove(scene);
        if (State.Active == scene)
            State.Active = null;

        scene.Clear();
        Notify(State.Unloaded, scene);
    }

    private static void Notify(Action<Scene>? listeners, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineLog.Guard(scene, listener);
    }

    private sealed class StageState
    {
        public readonly Scene Lasting = new("Lasting");
        public readonly List<Scene> Scenes = [];
        public readonly Dictionary<string, Func<IEnumerable<Node>>> Builders = [];
        public readonly Queue<Action> Requests = new();
        public Scene? Active, Building;
        public Action<Scene>? Loaded, Unloaded;

        public StageState() => Engine.Current.On(FramePhase.Loads, () =>
        {
            if (Requests.TryDequeue(out var request))
                request();
        });
    }
}
