namespace Zennora.Game.Tutorial.Board;

/// <summary>Blocks all input to the board, or lets it through again.</summary>
public sealed class TutorialBlockGameBoard(bool blockGameBoard) : TutorialAction
{
    protected override bool Do()
    {
        Match2Events.IsInputBlock = blockGameBoard;
        return true;
    }
}
