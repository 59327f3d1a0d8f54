namespace Zennora.Game.Tutorial.Board;

/// <summary>Makes these cells the only ones that the player can tap.</summary>
public sealed class TutorialEnableSpecificCellsAction(List<Vector2> cells) : TutorialAction
{
    protected override bool Do()
    {
        _managersContexts.Match2BridgeManager.TutorialEnableClickCells(cells);
        return true;
    }
}
