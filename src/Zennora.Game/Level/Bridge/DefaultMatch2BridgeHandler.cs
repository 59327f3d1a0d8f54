/*
 * Takes the level from the game values' counter, and on a win adds a key and moves that counter on
 * by one.
 */
namespace Zennora.Game.Level.Bridge;

/// <summary>The levels in their order, each worth a key.</summary>
public sealed class DefaultMatch2BridgeHandler(ManagersContexts managers) : BaseMatch2BridgeHandler(managers)
{
    /// <summary>
    /// With a MaxLevel of 50, a counter of 50 gives 49; while cheating it stays 50.
    /// </summary>
    public override int Match2Level => IsCheating ? CurrentLevel : Math.Clamp(CurrentLevel, 0, MaxLevel - 1);

    public override bool IsNotifyLevelsAreOver => Managers.Match2BridgeManager.IsLevelsAreOver && !IsCheating;

    private int CurrentLevel => Managers.GameValuesManager.CurrentLevel;

    private bool IsCheating => Managers.CheatsManager.IsMatch2On;

    public override void OnLevelComplete()
    {
        base.OnLevelComplete();
        Managers.GameValuesManager.AddKeys(1);
        Managers.GameValuesManager.IncrementLevel();
    }
}
