namespace Zennora.Game.Tutorial;

/// <summary>Points at what to do next, as the last of a chain of popups. Waits only for a window that the hints opened.</summary>
public sealed class SoftTutorialAction : ActionBase
{
    public override void Dispose() => _managersContexts.WindowsManager.CLOSE_ALL.Remove(OnAllClosed);

    protected override bool Do()
    {
        if (_managersContexts.GameValuesManager.CurrentLevel < 2 || !_managersContexts.SoftTutorialManager.StartTutorial())
            return true;

        _managersContexts.WindowsManager.CLOSE_ALL.Add(OnAllClosed);
        return false;
    }

    private void OnAllClosed()
    {
        _managersContexts.WindowsManager.CLOSE_ALL.Remove(OnAllClosed);
        Complete(true);
    }
}
