namespace Zennora.Game.UI.Screens;

public sealed class SplashEventManager : BaseManager
{
    public OneListener OnSplashWindowShowed = new(), OnSplashWindowClosed = new();

    /// <summary>From the moment a splash between scenes starts to show until it has hidden.</summary>
    public bool IsSplashShown { get; private set; }

    public void SplashWindowShowed()
    {
        IsSplashShown = true;
        OnSplashWindowShowed.Invoke();
    }

    public void SplashWindowClosed()
    {
        IsSplashShown = false;
        OnSplashWindowClosed.Invoke();
    }
}
