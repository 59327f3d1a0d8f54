namespace Zennora.Game.Match3.Views.Board;

/// <summary>The node that holds all of the board, so that it can shake as one.</summary>
public static class BoardContainer
{
    public const string Name = "Match2Container";

    /// <summary>A new node in the container, or a root of the scene where there is none.</summary>
    public static Node AddChild(string name) =>
        Stage.Find(Name) is { } container ? new Node(name, container) : Stage.Add(new Node(name));
}
