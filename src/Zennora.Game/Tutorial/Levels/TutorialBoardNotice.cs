using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
namespace Zennora.Game.Tutorial.Levels;

/// <summary>A message about the lit cells over a greyed board, which the player closes with a tap. No board tap is asked for.</summary>
public sealed class TutorialBoardNotice(BoardNotice notice) : TutorialLevelScript
{
    public override string ToString() => notice.Name;

    protected override void Build()
    {
        List<Vector2> cells = [.. notice.Cells];
        SetSettingsButton(true, false);

        AddAction(new TutorialActionDefaultSetting());
        AddAction(new TutorialHighlightSpecificCellsAction(cells, true));
        AddAction(new TutorialShowPopupAction(notice.Text, true, notice.Position, notice.BlockRaycasts));
        AddAction(new AnalyticsTutorialStateAction(notice.Step));
        End();
    }
}
