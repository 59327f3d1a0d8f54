namespace Zennora.Game.Match3.Views.Elements.Layered;

public sealed class ColoredCrateView(IReadOnlyList<SpriteRenderer> animationSprites) : GradationElementBaseView
{
    /// <summary>The parts that take the crate's colour.</summary>
    public IReadOnlyList<SpriteRenderer> AnimationSprites => animationSprites;
}
