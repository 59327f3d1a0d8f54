using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Toasts;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Tutorial.Levels;

/// <summary>On the level-complete window, when the stars have filled the chest: an arrow at the chest and a message about it.</summary>
public sealed class TutorialStepStarChestComplete : TutorialLevelScript
{
    // It stands over the level-complete window, which outlasts the board.
    protected override bool PlaysOnBoard => false;

    protected override void Build()
    {
        var message = "TUTORIAL_STEP_53".Localize(LocalesCategory.Tutorial);

        AddAction(new TutorialShowUI(UILinkKey.LevelComplete_StarChest_Icon, false));
        AddAction(new TutorialArrowAction(new Vector2(-1.5f, 0), new Vector3(0, 0, 90), [UILinkKey.LevelComplete_StarChest_Icon],
            UILayer.TOOLTIP, TutorialMarkers.LayerTutorial));
        AddAction(new TutorialShowNotificationPopup(message, NotificationType.Match2PopUp, true, false, 2, true, null));
        AddAction(new AnalyticsTutorialStateAction(STAR_CHEST_COMPLETE));
        AddAction(new TutorialClear());
        AddAction(new TutorialActionComplete());
    }
}
