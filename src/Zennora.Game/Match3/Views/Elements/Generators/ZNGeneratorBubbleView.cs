namespace Zennora.Game.Match3.Views.Elements.Generators;

/// <summary>A washing machine, whose foam shows only through its door.</summary>
public sealed class ZNGeneratorBubbleView(SpriteMask washerMask, ParticleEmitter foamParticle) : GeneratorBubbleView
{
    public override int Order
    {
        set
        {
            base.Order = value;
            SetMaskOrder(Order);
        }
    }

    public override void SetMultiplyOrder(int value)
    {
        base.SetMultiplyOrder(value);
        SetMaskOrder(value);
    }

    private void SetMaskOrder(int order) =>
        (washerMask.BackSortingOrder, foamParticle.SortingOrder, washerMask.FrontSortingOrder) = (order + 1, order + 2, order + 3);
}
