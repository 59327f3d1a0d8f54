namespace Zennora.Game.Match3.Views.Elements.Layered;

/// <summary>The static blocker. Its states carry their count without a separator.</summary>
public sealed class ZNButterflyView : ButterflyView
{
    public override string? Animation
    {
        set => base.Animation = value is ItemAnimationsConstants.WRONG_TAP or ItemAnimationsConstants.DESTROY
            ? value + Gradation
            : value;
    }
}
