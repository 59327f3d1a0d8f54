namespace Zennora.Game.Match3.Views;

/// <summary>An element that takes several hits. Its common states exist once for each count: "Idle2", "Destroy0".</summary>
public class GradationElementBaseView : BaseItemView
{
    public int Gradation { get; set; }

    public override string? Animation
    {
        set => base.Animation = value is ItemAnimationsConstants.IDLE or ItemAnimationsConstants.WRONG_TAP
            or ItemAnimationsConstants.DESTROY or ItemAnimationsConstants.LANDING
            ? value + Gradation
            : value;
    }
}
