/*
 * Holds the count to 0 or 1 and appends it to wrong-tap, landing and idle, but not to destroy.
 */
namespace Zennora.Game.Match3.Views.Elements.Layered;

public sealed class ClockView : BaseItemView
{
    public int Gradation { get; set => field = Math.Clamp(value, 0, 1); }

    public override string? Animation
    {
        set => base.Animation = value is ItemAnimationsConstants.WRONG_TAP or ItemAnimationsConstants.LANDING
            or ItemAnimationsConstants.IDLE
            ? value + Gradation
            : value;
    }
}
