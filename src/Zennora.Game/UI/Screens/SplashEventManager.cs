namespace Zennora.Game.UI.Screens;

public sealed class SplashEventManager : BaseManager
{
    public OneListener OnSplashWindowShowed = new(), OnSplashWindowClosed = new();

    public void SplashWindowShowed() => OnSplashWindowShowed.Invoke();

    public void SplashWindowClosed() => OnSplashWindowClosed.Invoke();
}
