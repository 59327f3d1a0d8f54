namespace Zennora.Game.Flow;

/// <summary>The application's life as events of the meta game.</summary>
public sealed class ApplicationBehaviourManager : BaseManager
{
    public OneListener PAUSE = new(), RESUME = new(), START = new(), QUIT = new();
    public OneListener<bool> FOCUS = new();

    public void OnPause() => PAUSE.Invoke();

    public void OnResume() => RESUME.Invoke();

    public void OnStart() => START.Invoke();

    public void OnFocus(bool focus) => FOCUS.Invoke(focus);

    /// <summary>Saves last, so that a listener can still change what is saved; one that throws does not cost the save.</summary>
    public void OnQuit()
    {
        try
        {
            QUIT.Invoke();
        }
        finally
        {
            DataHandler.InvokeSaveData();
        }
    }
}
