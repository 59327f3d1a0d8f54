/*
 * Guides the choice of starting power-ups with a caption, a tooltip and one arrow for each of the
 * three booster buttons. The first half darkens nothing, blocks input and waits for the pre-level
 * window; the second half, after the boosters have been lifted, closes the tooltip, lets the
 * blocker go and moves on to the window's own button. Clean-up comes last, because arrows outlive
 * the actions that made them.
 */
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>In the pre-level window of level 6: pick the power-ups to start with, which this once are free.</summary>
public sealed class Step4 : RenovationStep
{
    // Above the arrows, which sort at 10.
    private const int BoostersOrder = 11;

    public override void Dispose()
    {
        base.Dispose();
        _tutorialManager.HideBlocker();
    }

    protected override bool Do()
    {
        AddAction(new TutorialActionEnableToolTipsShowing(false));
        AddAction(new AnalyticsTutorialBoosterAction([BoosterType.LinePowerUp, BoosterType.RadialBomb, BoosterType.ColorCompass]));
        AddAction(new AnalyticsTutorialStateAction(LEVEL6_S1_TAP_ON_PU_BUTTON));
        AddAction(new TutorialShowDarkening(false));
        AddAction(new TutorialBlockerAction(UISortingLayer.UI, 8));
        AddAction(new TutorialRenovationShowUI([UILinkKey.PreLevel_StarChest_Icon], false, 0, true));
        AddAction(new ShowRenovationTooltip("TUTORIAL_STEP_16", ToolTipType.Hero_ToolTip_UpperRight, false, true, true));
        // The arrows below look up their buttons only once and pass over missing ones, so the
        // window has to be there first.
        AddAction(new TutorialRenovationWaitLinkAppear(UILinkKey.StartLevelWindowView));
        AddAction(new TutorialRenovationArrowAction(new Vector2(0, 1.5f), Vector3.Zero, RenovationLessons.PreLevelBoosters,
            TutorialRenovationArrowAction.LayerCanvasUI.UI));
        AddAction(new TutorialShowStartBoostersCaption(BoostersOrder));
        AddAction(new TutorialRenovationShowUI(RenovationLessons.PreLevelBoosters, true, BoostersOrder, true));
        AddAction(new TutorialCloseToolTipPopup());
        AddAction(new TutorialShowDarkening(true));
        // The blocker has served its purpose once the boosters step is over; Dispose hides it as
        // well, which covers a run that ends before this point.
        AddAction(new TutorialEnableBlockerAction(false));
        AddAction(new DisableCloseButtonAndAddArrow(UILinkKey.StartLevelWindowView, false));
        AddAction(new TutorialActionEnableToolTipsShowing(true));
        AddAction(new TutorialRenovationClear());
        return true;
    }
}
