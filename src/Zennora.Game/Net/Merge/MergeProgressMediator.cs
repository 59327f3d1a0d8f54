/*
 * Shows the account's saved game, which comes with the window's data, beside the device's own, and
 * carries out the player's choice. Keeping the local one forces the social link and finishes the
 * merge when the login completes. Taking the server's one finishes the merge at once and restarts
 * the game. Both report the choice to analytics first.
 */
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Protocol;

namespace Zennora.Game.Net.Merge;

/// <summary>Asks which progress to keep. The only way out is to choose.</summary>
public sealed class MergeProgressMediator : BaseWindowMediator<MergeProgressView, MergeWindowsData>
{
    /// <summary>
    /// Sent to analytics as the result, and used for nothing else.
    /// </summary>
    private const int LocalChosen = 0, ServerChosen = 1;

    private ProfileInfo Profile =>
        Data?.profileInfoFromServer ?? throw new InvalidOperationException("There is no profile to compare.");

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.Local.ButtonSelect.AddClickListener(SelectLocalProgress);
        Target.Server.ButtonSelect.AddClickListener(SelectServerProgress);
    }

    protected override void ShowStart()
    {
        // Reading Profile here makes a window opened without data fail as it is shown, before a
        // button can act on it.
        base.ShowStart();
        Target.Server.Show(Profile.Coins, Profile.Level);
        Target.Local.Show(_managersContexts.GameValuesManager.Coins, _managersContexts.GameValuesManager.CurrentLevel);
    }

    protected override void BackButtonClick() { }

    // The window stays until the login that follows the forced link has ended.
    private void SelectLocalProgress()
    {
        SendMergeAnalytics(LocalChosen);
        _managersContexts.NetManager.SocialFacebookAuth(force: true);
        _managersContexts.UserManager.OnAuthComplete += CallBackAuth;
    }

    private void CallBackAuth()
    {
        _managersContexts.MergeProgressManager.MergeProgress();
        // The login ends some time after the click, and another window may be in front by then.
        if (WindowsManager.IsOpenedCurrentWindow(WindowType))
            Close();
    }

    // The restart deletes the local profile, so the next login fetches the account's.
    private void SelectServerProgress()
    {
        SendMergeAnalytics(ServerChosen);
        WindowsManager.CloseAll();
        _managersContexts.MergeProgressManager.MergeProgress();
        _managersContexts.GameStateManager.Current = GameState.Restart;
    }

    /// <summary>
    /// The stored level counts from 0, so a stored 11 is reported as 12, the number that the card
    /// shows.
    /// </summary>
    private void SendMergeAnalytics(int result) =>
        Match2AnalyticsEvents.FaceBookConflictProgress(Profile.Level + 1, _managersContexts.GameValuesManager.Coins,
            Profile.Coins, result);
}
