namespace Zennora.Game.UI.Screens;

public sealed class LockPopupManager : BaseManager;
