using Zennora.Game.Level.Hud.Boosters;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>Ends a puzzle lesson: the blocker goes, the board reshuffles again, and the hero's hints go back to the game's layer.</summary>
public sealed class TutorialActionComplete : ActionBase
{
    protected override bool Do()
    {
        _managersContexts.TutorialManager.HideBlocker();
        Match2Events.IsRehafl = true;
        HudGeneralAbilityMediator.IsPlayActionSelectAbility = true;
        _managersContexts.TooltipsManager.SetLayer(ToolTipType.Hero_ToolTip_Match2, UILayer.POPUP);
        return true;
    }
}
