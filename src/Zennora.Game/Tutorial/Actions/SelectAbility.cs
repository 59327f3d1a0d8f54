using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Popups;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>
/// Stages the aiming of a booster: the board is lifted over the darkened HUD in full colour, the booster's button over the
/// darkening, until the booster has been used or dropped. Picked outside a lesson, a tap on the darkening drops it.
/// </summary>
public sealed class SelectAbility(UILinkKey linkKey, bool fromTutorial) : TutorialAction
{
    /// <summary>The layer that the tutorial camera draws.</summary>
    public const int LAYER = TutorialCameraStage.LayerTutorial;

    private readonly UILinkKey _linkKey = linkKey;
    private readonly bool _fromTutorial = fromTutorial;

    public bool FromTutorial => _fromTutorial;

    protected override bool Do()
    {
        TutorialCameraStage.SetUp();
        var cells = TutorialBoardGreying.AllCells();
        _tutorialManager.ShowBlocker();

        AddAction(new TutorialHighlightSpecificCellsAction(cells, true));
        AddAction(new TutorialDarknessScreenAction(0));
        AddAction(new WaitClickAbility(_linkKey, _fromTutorial));
        AddAction(new TutorialClear());
        AddAction(new TutorialActionComplete());
        return true;
    }
}
