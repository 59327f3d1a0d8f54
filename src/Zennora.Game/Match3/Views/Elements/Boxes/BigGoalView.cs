namespace Zennora.Game.Match3.Views.Elements.Boxes;

public sealed class BigGoalView(IReadOnlyList<Node> gradations) : BaseItemView
{
    /// <summary>One for each hit that it takes.</summary>
    public IReadOnlyList<Node> Gradations => gradations;
}
