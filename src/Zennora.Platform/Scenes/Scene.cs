namespace Zennora.Platform.Scenes;

/// <summary>A named set of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes a tree a root of this scene, which wakes it.</summary>
    public Node Add(Node root)
    {
        root.MoveToScene(this);
        return root;
    }

    internal void Clear() => Node.DestroyAll(RootList);
}
