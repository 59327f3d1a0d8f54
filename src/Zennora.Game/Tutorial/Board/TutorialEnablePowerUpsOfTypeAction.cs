namespace Zennora.Game.Tutorial.Board;

/// <summary>Makes the power-ups of one kind the only cells that the player can tap, once the board has one.</summary>
public sealed class TutorialEnablePowerUpsOfTypeAction : TutorialAction
{
    private readonly PowerUp _powerUp;
    private readonly TutorialPoll _poll;

    public TutorialEnablePowerUpsOfTypeAction(PowerUp powerUp)
    {
        _powerUp = powerUp;
        _poll = new TutorialPoll(TryToComplete, () => Complete(true), () => Complete(false));
    }

    public override void Dispose()
    {
        _poll.Stop();
        base.Dispose();
    }

    protected override bool Do() => _poll.Start();

    private bool TryToComplete()
    {
        if (Match2Events.GetAllMatrixPositionPowerUpByType(_powerUp) is not { Count: > 0 } cells)
            return false;

        Match2Events.SetPositionForClick(cells);
        return true;
    }
}
