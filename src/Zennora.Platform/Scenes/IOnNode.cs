namespace Zennora.Platform.Scenes;

/// <summary>A node, or anything that sits on one, so that templates can place and fill both alike.</summary>
public interface IOnNode
{
    Node Node { get; }
}
