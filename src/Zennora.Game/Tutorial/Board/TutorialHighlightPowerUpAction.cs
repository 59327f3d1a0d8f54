namespace Zennora.Game.Tutorial.Board;

/// <summary>Greys the board, and gives the first power-up of one kind its colours back once there is one.</summary>
public sealed class TutorialHighlightPowerUpAction : TutorialAction
{
    private readonly PowerUp _powerUp;
    private readonly TutorialPoll _poll;

    public TutorialHighlightPowerUpAction(PowerUp powerUp)
    {
        _powerUp = powerUp;
        _poll = new TutorialPoll(TryToComplete, () => Complete(true), () => Complete(false));
    }

    public override void Dispose()
    {
        _poll.Stop();
        base.Dispose();
    }

    protected override bool Do()
    {
        _tutorialManager.DisableAllCells();
        return _poll.Start();
    }

    private bool TryToComplete()
    {
        if (Match2Events.GetAllMatrixPositionPowerUpByType(_powerUp) is not [var first, ..])
            return false;

        _managersContexts.TutorialCleanupManager.CleanupItem(first);
        return true;
    }
}
