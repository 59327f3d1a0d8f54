namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Counts the power-ups that one tap sets off, and reports them whenever the board's power-ups fall silent.</summary>
public sealed class LevelContinuousActivatedPowerUpsService : BaseService
{
    private int _activatedCount;

    public void Reset() => _activatedCount = 0;

    public void PlusActivatedPowerUpCount(int value)
    {
        _activatedCount += value;
        _services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP += OnPowerUpComplete;
    }

    private void OnPowerUpComplete()
    {
        if (!_services.Match2Finalization.Finish)
            Match2Events.ItemsDestroyed(_activatedCount);
    }
}
