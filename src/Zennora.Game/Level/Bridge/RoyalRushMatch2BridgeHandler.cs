namespace Zennora.Game.Level.Bridge;

/// <summary>The levels of the rush event, which counts its wins itself.</summary>
public sealed class RoyalRushMatch2BridgeHandler(ManagersContexts managers) : BaseMatch2BridgeHandler(managers)
{
    public override int Match2Level => Math.Clamp(Managers.RoyalRushManager.Match2Level, 0, MaxLevel);

    public override bool IsNotifyLevelsAreOver => false;
}
