namespace Zennora.Platform.Scenes;

/// <summary>
/// A named object in a tree, with a place and components. A new tree is detached and runs no hook, so a
/// template can wire it in peace; it comes alive when it gets a parent in a scene, or <see cref="Stage.Add"/>.
/// </summary>
public sealed partial class Node : IOnNode
{
    private readonly List<Node> _children = [];
    private bool _active = true;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        if (parent == null)
            return;

        Layer = parent.Layer;
        SetParent(parent);
    }

    public string Name { get; set; }

    /// <summary>0 to 31: cameras and picking choose nodes by it. A new node starts on its parent's.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Null while detached.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>In drawing and layout order.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>False once destroyed. Test a reference that may be null with <see cref="Liveness.Exists(Node?)"/>.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch. The enable and disable hooks of the whole branch run inside the setter.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            Parent?.ChildrenVersion += 1;
            Refresh();
        }
    }

    /// <summary>In a scene, with every switch up to the root on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.ChildrenVersion += 1;
        }
    }

    /// <summary>Goes up when a child arrives, changes its place in the order, or is switched on or off.</summary>
    internal int ChildrenVersion { get; private set; }

    Node IOnNode.Node => this;

    private List<Node>? Siblings => Parent?._children ?? Scene?.RootList;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null a root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent != null && (!parent.IsAlive || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{parent.Path}' cannot be the parent of '{Path}'.");

        var pose = keepWorld ? WorldPose : default;
        Move(parent, parent == null ? Scene : parent.Scene);
        if (keepWorld)
            WorldPose = pose;
        Refresh();
    }

    /// <summary>Makes this a root that no scene load removes.</summary>
    public void KeepAcrossScenes() => MoveToScene(Stage.Lasting);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A descendant by its names from here down, such as "Body/Title", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?._children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Branch() => _children.SelectMany(child => child.Branch()).Prepend(this);

    public void SetLayerOfBranch(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerOfBranch(layer);
    }

    /// <summary>Destroys the branch at the end of this frame, or of the frame in which the delay (game seconds) ends.</summary>
    public void Destroy(float delay = 0) => Engine.Module<ComponentLoop>().DestroyLater(DestroyNow, delay);

    public void DestroyNow()
    {
        if (!IsAlive || _dying)
            return;

        _dying = true;
        Refresh();
        foreach (var component in _components.ToArray())
            component.NoticeDestroy();
        DestroyAll(_children);

        IsAlive = false;
        Move(null, null);
    }

    public override string ToString() => Path;

    /// <summary>Looks at the list afresh each time, as a hook may move a node out of it, or a new one in.</summary>
    internal static void DestroyAll(List<Node> siblings)
    {
        while (siblings.Find(static node => !node._dying) is { } next)
            next.DestroyNow();
    }

    internal void MoveToScene(Scene scene)
    {
        SetParent(null, keepWorld: true);
        if (!IsAlive || Scene == scene)
            return;

        Move(null, scene);
        Refresh();
    }

    private void Move(Node? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        Parent?.ChildrenVersion += 1;
        SetScene(scene);
        Siblings?.Add(this);
        InvalidateWorld();
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in _children)
            child.SetScene(scene);
    }
}
