using Zennora.Game.Level.Hud.Boosters;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>Ends a puzzle lesson: the blocker goes, the board reshuffles again, and the hero's hints go back to the game's layer.</summary>
public sealed class TutorialActionComplete : ActionBase, ILessonEnd
{
    /// <summary>The blocker goes, the board hints and shuffles again, the booster bar guides its own picks, the hero speaks on the game's layer.</summary>
    public void GiveBack()
    {
        _managersContexts.TutorialManager.HideBlocker();
        Match2Events.IsRehafl = true;
        HudGeneralAbilityMediator.IsPlayActionSelectAbility = true;
        _managersContexts.TooltipsManager.SetLayer(ToolTipType.Hero_ToolTip_Match2, UILayer.POPUP);
    }

    protected override bool Do()
    {
        GiveBack();
        return true;
    }
}
