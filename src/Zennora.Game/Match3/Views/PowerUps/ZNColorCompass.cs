using static Zennora.Game.Match3.Views.ItemAnimationsConstants;

namespace Zennora.Game.Match3.Views.PowerUps;

/// <summary>The game's compass: a golden case, and on it a propeller in the compass's colour.</summary>
/// <param name="aura">Holds whatever its states light up around it.</param>
public sealed class ZNColorCompass(SpriteRenderer propeller, SpriteRenderer shadow, Node aura) : ColorItemView
{
    public override Sprite? Sprite { get => propeller.Sprite; set => propeller.Sprite = value; }

    public override string? Animation
    {
        set
        {
            if (value is WRONG_TAP)
                return;

            if (value is DESTROY or ACTIVATE or FLY)
                StandOut();
            base.Animation = value;
        }
    }

    public override void SetActiveView(bool active)
    {
        base.SetActiveView(active);
        aura.Active = propeller.Enabled = shadow.Enabled = active;
        ToMergeGlowVisible &= active;
    }

    // The case goes along: parts lifted alone would keep their lead when the view is next used, and the shadow cover it.
    public override void SetRenderersOrderDirect(int delta) => SetMultiplyOrder(Order + delta);
}
