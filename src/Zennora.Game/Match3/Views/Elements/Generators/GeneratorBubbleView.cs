/*
 * Swaps the idle and wrong-tap animations for their inactive variants while IsActive is false, and
 * passes other names on unchanged.
 */
namespace Zennora.Game.Match3.Views.Elements.Generators;

public class GeneratorBubbleView : BaseItemView
{
    /// <summary>
    /// Read only when Animation is set, so a change here plays nothing by itself.
    /// </summary>
    public bool IsActive { get; set; }

    public override string? Animation
    {
        set => base.Animation = value switch
        {
            ItemAnimationsConstants.WRONG_TAP when !IsActive => ItemAnimationsConstants.WRONG_TAP_INACTIVATE,
            ItemAnimationsConstants.IDLE when !IsActive => ItemAnimationsConstants.IDLE_INACTIVE,
            _ => value,
        };
    }
}
