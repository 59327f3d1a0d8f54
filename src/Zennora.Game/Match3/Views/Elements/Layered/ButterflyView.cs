/*
 * Puts an underscore and the count after the wrong-tap and destroy names, while idle and landing
 * get a bare count from the base setter.
 */
namespace Zennora.Game.Match3.Views.Elements.Layered;

public class ButterflyView : GradationElementBaseView
{
    public override string? Animation
    {
        set => base.Animation = value switch
        {
            ItemAnimationsConstants.WRONG_TAP =>
                $"{value}_{(EntityLink is { hasGradation: true } entity ? entity.gradation.RemainingCount : Gradation)}",
            ItemAnimationsConstants.DESTROY => $"{value}_{Gradation}",
            _ => value,
        };
    }
}
