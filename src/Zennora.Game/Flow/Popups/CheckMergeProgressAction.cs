namespace Zennora.Game.Flow.Popups;

/// <summary>Puts the choice between this device's progress and the server's, if the login left one to be made.</summary>
public sealed class CheckMergeProgressAction : ActionBase
{
    public override void Dispose() => _managersContexts.MergeProgressManager.OnMergeProgress -= OnMergeProgress;

    protected override bool Do()
    {
        var merge = _managersContexts.MergeProgressManager;
        if (!merge.IsActiveMerge)
            return true;

        merge.OnMergeProgress += OnMergeProgress;
        merge.OpenMergeWindow();
        return false;
    }

    private void OnMergeProgress()
    {
        Dispose();

        // No further popup is to open in a game that is restarting.
        if (_managersContexts.GameStateManager.Current != GameState.Restart)
            Complete(true);
    }
}
