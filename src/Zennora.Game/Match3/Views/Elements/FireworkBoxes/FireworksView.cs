namespace Zennora.Game.Match3.Views.Elements.FireworkBoxes;

public sealed class FireworksView(IReadOnlyList<SpriteRenderer> rocketsStartPositions) : GradationElementBaseView
{
    /// <summary>The rockets in the box, from which the flying ones start.</summary>
    public IReadOnlyList<SpriteRenderer> RocketsStartPositions => rocketsStartPositions;
}
