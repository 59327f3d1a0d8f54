/*
 * Leads through two choices in one window: first a look, then the confirm button. The confirm
 * button is hidden until the first choice is over, which keeps the two in order. Each choice has
 * its own arrows, and the final clean-up removes those still left.
 */
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Tooltips;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>In the renovation window that the story opens with it: pick one of the three looks, then confirm it.</summary>
public sealed class Step5 : RenovationStep
{
    protected override bool Do()
    {
        AddAction(new TutorialActionEnableToolTipsShowing(false));
        AddAction(new TutorialShowDarkening(false));
        AddAction(new TutorialEnableBlockerAction(true));
        AddAction(new ShowRenovationTooltip("TUTORIAL_STEP_07", ToolTipType.Hero_ToolTip_UpperRight, false, false, true));
        AddAction(new TutorialRenovationEnableObjectAction(false, [UILinkKey.Renovation_Button_Check, UILinkKey.Renovation_Button_Close]));
        // The blocker holds input until the window's link exists; only then can the arrows find
        // the three items, since a missing piece gets none.
        AddAction(new TutorialRenovationWaitLinkAppear(UILinkKey.Renovation_Window_View));
        AddAction(new TutorialEnableBlockerAction(false));
        AddAction(new TutorialRenovationArrowAction(new Vector2(0, 2.7f), Vector3.Zero, RenovationLessons.VariantItems,
            TutorialRenovationArrowAction.LayerCanvasUI.UI));
        // Order 11 lifts the items above their arrows, whose canvases sort at 10; at 10 or less
        // they would lose that place.
        AddAction(new TutorialRenovationShowUI(RenovationLessons.VariantItems, true, 11, true));
        AddAction(new AnalyticsTutorialStateAction(RENOVATION_2_S3_TUTORIAL_TO_RENOVATION_OPENED));
        // Shown before its arrow is added, because arrows stand still while a piece they point at
        // is hidden. The close button is not in this list and stays as it was.
        AddAction(new TutorialRenovationEnableObjectAction(true, [UILinkKey.Renovation_Button_Check]));
        AddAction(new TutorialCloseToolTipPopup());
        AddAction(new TutorialRenovationArrowAction(new Vector2(0, 1.5f), Vector3.Zero, [UILinkKey.Renovation_Button_Check],
            TutorialRenovationArrowAction.LayerCanvasUI.UI));
        AddAction(new TutorialRenovationShowUI([UILinkKey.Renovation_Button_Check], true, 11, true));
        AddAction(new AnalyticsTutorialStateAction(RENOVATION_2_S4_TAP_ON_CONFIRM_BUTTON));
        AddAction(new TutorialActionEnableToolTipsShowing(true));
        AddAction(new TutorialRenovationClear());
        return true;
    }
}
