namespace Zennora.Game.Flow.GameModes;

/// <summary>Starts the game in the house's scene.</summary>
public sealed class GameModeDirector : Component
{
    /// <summary>The house is built. Every way into it waits for this.</summary>
    public static OneListener GameInited = new();

    protected override void OnStart()
    {
        // An open first room is what tells later launches that this is no first start.
        Context.Managers.BuildingDataManager.OpenInactiveRoom(1);
        GameInited.Invoke();
    }
}
