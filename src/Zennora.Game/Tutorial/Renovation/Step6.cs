/*
 * Teaches the long press in two parts: a hand over the furniture until the renovation window
 * opens, then a tooltip and the lifted buttons inside that window. It queues no blocker, since the
 * player has to reach the furniture itself.
 */
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Tooltips;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>A long press on a renovated piece opens its window again, to change its look.</summary>
public sealed class Step6 : RenovationStep
{
    protected override bool Do()
    {
        AddAction(new TutorialActionEnableToolTipsShowing(false));
        AddAction(new AnalyticsTutorialStateAction(CHANGE_FURNITURE_S1_TAP_ON_FIELD));
        AddAction(new TutorialWaitForSecondsAction(0.3f));
        AddAction(new ShowRenovationTooltip("TUTORIAL_STEP_22", ToolTipType.Hero_ToolTip_UpperRight, false, false, true));
        // Three taps of 1.5 s plus 0.12 s, at speed 0.65, give (3 * 1.5 + 0.12) / 0.65, about 7.1
        // s, before the lesson presses for the player. Either way the action completes only when
        // the renovation window opens.
        AddAction(new TutorialRenovationPointerAction(3, new Vector2(0.5f, 0.5f), new Vector3(-280, 10, 0), Vector3.Zero, Vector3.One,
            1.5f, 0.12f, 0.65f));
        AddAction(new TutorialCloseToolTipPopup());
        AddAction(new AnalyticsTutorialStateAction(CHANGE_FURNITURE_S2_LONG_TAP));
        AddAction(new TutorialRenovationWaitLinkAppear(UILinkKey.Renovation_Window_View));
        AddAction(new ShowRenovationTooltip("TUTORIAL_STEP_23", ToolTipType.Hero_ToolTip_UpperRight, false, false, true));
        // Both buttons are lifted here, unlike in Step5, where the script hides the close button.
        AddAction(new TutorialRenovationShowUI([UILinkKey.Renovation_Button_Check, UILinkKey.Renovation_Button_Close], true, 11, true));
        AddAction(new TutorialCloseToolTipPopup());
        AddAction(new AnalyticsTutorialStateAction(CHANGE_FURNITURE_S3_TAP_ON_CONFIRM_BUTTON));
        AddAction(new TutorialActionEnableToolTipsShowing(true));
        AddAction(new TutorialRenovationClear());
        return true;
    }
}
