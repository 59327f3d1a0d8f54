namespace Zennora.Game.Match3.Views.Elements.Generators;

/// <summary>A washing machine, whose foam shows only through its door.</summary>
public sealed class ZNGeneratorBubbleView(SpriteMask washerMask, ParticleEmitter foamParticle) : GeneratorBubbleView
{
    protected override void OnOrderMoved(int order) =>
        (washerMask.BackSortingOrder, foamParticle.SortingOrder, washerMask.FrontSortingOrder) = (order + 1, order + 2, order + 3);
}
