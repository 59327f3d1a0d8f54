namespace Zennora.Game.UI.Screens;

public sealed class SplashEventManager : BaseManager;
