/*
 * Drops two animation requests, calls StandOut before the destroying ones are passed on, and
 * switches the shadow with the view.
 */
using static Zennora.Game.Match3.Views.ItemAnimationsConstants;

namespace Zennora.Game.Match3.Views.PowerUps;

public sealed class ZNRadialBomb(SpriteRenderer shadow) : RadialBombView
{
    public override string? Animation
    {
        set
        {
            if (value is WRONG_TAP or TO_MERGE)
                return;

            if (value is DESTROY or MERGE_DESTROY)
                StandOut();
            base.Animation = value;
        }
    }

    public override void SetActiveView(bool active)
    {
        base.SetActiveView(active);
        shadow.Enabled = active;
        // Deactivating clears the glow, but activating only keeps its value: false stays false.
        ToMergeGlowVisible &= active;
    }
}
