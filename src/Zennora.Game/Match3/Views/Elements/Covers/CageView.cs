/*
 * Draws the held item five orders below the cage and ignores plain IDLE, because CageTemplates
 * names idle states by chain count.
 */
namespace Zennora.Game.Match3.Views.Elements.Covers;

public sealed class CageView(Node previewContainer) : CoverView(previewContainer, previewOrder: -5)
{
    public override string? Animation
    {
        set
        {
            if (value != ItemAnimationsConstants.IDLE)
                base.Animation = value;
        }
    }
}
