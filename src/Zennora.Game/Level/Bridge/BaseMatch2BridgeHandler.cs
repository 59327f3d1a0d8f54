namespace Zennora.Game.Level.Bridge;

/// <summary>Says which level is played, and what winning it is worth.</summary>
public abstract class BaseMatch2BridgeHandler(ManagersContexts managers)
{
    /// <summary>How many levels there are; 1 until the settings have been loaded.</summary>
    public int MaxLevel => Math.Max(1, Managers.ContentManager.ContentStorage.GetGameSettings().ConstSettings.MaxMatch2Level);

    public abstract int Match2Level { get; }

    /// <summary>Whether the play button says that every level is won, rather than offering one.</summary>
    public abstract bool IsNotifyLevelsAreOver { get; }

    protected ManagersContexts Managers => managers;

    public void OnLevelLoaded() => Managers.GameValuesManager.SetUnfinishedLevel();

    public virtual void OnLevelComplete() => Managers.GameValuesManager.UnsetUnfinishedLevel();
}
