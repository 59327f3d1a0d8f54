namespace Zennora.Platform.Scenes;

/// <summary>A recipe for a tree of nodes. Each instance is a fresh run of the factory, so its wiring is its own.</summary>
public class Template(Func<Node> build)
{
    public static Template<T> Of<T>(Func<T> build) where T : Component => new(build);

    /// <summary>A detached instance, to be set up before any hook runs.</summary>
    public Node Build() => build();

    /// <summary>An instance under <paramref name="parent"/>, or a root of the active scene.</summary>
    public Node Instantiate(Node? parent = null) => Attach(Build(), parent);

    protected static Node Attach(Node instance, Node? parent)
    {
        if (parent == null)
            return Stage.Add(instance);

        instance.SetParent(parent);
        return instance;
    }
}

/// <summary>A template whose factory returns the component that callers want; it sits on the tree's root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Node) where T : Component
{
    /// <inheritdoc cref="Template.Build"/>
    public new T Build() => base.Build().Require<T>();

    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Node? parent = null)
    {
        var instance = Build();
        Attach(instance.Node, parent);
        return instance;
    }
}
