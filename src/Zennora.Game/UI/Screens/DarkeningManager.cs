namespace Zennora.Game.UI.Screens;

public sealed class DarkeningManager : BaseManager;
