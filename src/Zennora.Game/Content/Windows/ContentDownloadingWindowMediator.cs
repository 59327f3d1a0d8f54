/*
 * Leads the player from an offer, through a connection check and a download, to a reload of the
 * game state. The loader reports progress and completion through events that are listened to only
 * while the window is shown. A flag remembers whether the download began, which decides what
 * hiding the window does.
 */
using System.Collections;

namespace Zennora.Game.Content.Windows;

/// <param name="reloadWhenDeclined">
/// For a house whose progress was rebuilt under it: it is drawn again from the saves even when the download is declined.
/// </param>
public sealed class ContentDownloadingWindowData(ContentGroup group, bool reloadWhenDeclined = false) : WindowData
{
    public ContentGroup Group => group;

    public bool ReloadWhenDeclined => reloadWhenDeclined;
}

/// <summary>Offers the download of a story day, shows how it gets on, and then reloads the game state to use it.</summary>
public sealed class ContentDownloadingWindowMediator : BaseWindowMediator<ContentDownloadingWindowView, ContentDownloadingWindowData>
{
    private const float FullBarSeconds = 0.7f;

    /// <summary>
    /// Tells a declined offer from a started download when the window hides.
    /// </summary>
    private bool _downloading;

    private ContentLoader Loader => _managersContexts.ContentManager.ContentLoader;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CLICK += OnClick;
    }

    public override void SetData(object? data)
    {
        base.SetData(data);
        // Clears the bar, so that a window given new data does not show earlier progress.
        Target.ResetProgress();
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Loader.DownloadingProgress += Target.UpdateProgressBar;
        Loader.OnLoadingComplete += OnRenovationLoaded;
        SetButtonInteractable(true);
        // Reset on each showing, or an earlier download would make a later refusal look like an
        // accepted offer.
        _downloading = false;
        Target.ProgressBarLabel = "TXT_LOADING".Localize(LocalesCategory.UI) + ":";
        Enter(ContentDownloadingStates.Alert, "TXT_CONTENT_UPDATE_DESC1");
    }

    protected override void HideStart()
    {
        base.HideStart();
        Loader.DownloadingProgress -= Target.UpdateProgressBar;
        Loader.OnLoadingComplete -= OnRenovationLoaded;
        // After a download, ReloadSoon does the reload itself once the windows are closed. Without
        // the flag, a house marked for reloading would be reloaded twice.
        if (!_downloading && Data is { ReloadWhenDeclined: true })
            _managersContexts.GameStateManager.Reload();
    }

    /// <summary>
    /// Left empty so that the back button does not close the window; the close button can be
    /// hidden, and this would be a way round it.
    /// </summary>
    protected override void BackButtonClick() { }

    private void Enter(ContentDownloadingStates state, string descriptionKey)
    {
        Target.State = state;
        Target.Description = descriptionKey.Localize(LocalesCategory.UI);
    }

    private void SetButtonInteractable(bool value)
    {
        // The close button goes together with the download button, so the player cannot leave
        // during the check or the download.
        Target.DownloadingButtonInteractable = value;
        Target.IsVisibleButtonClose(value);
    }

    private void OnClick()
    {
        SetButtonInteractable(false);
        // A failed check gives both buttons back and the window is still at its offer, so the
        // player can try again or decline.
        _managersContexts.InternetConnectionManager.Check(
            showLoadingWindow: false, LoadBundle, rewriteTrueAction: false,
            () => SetButtonInteractable(true), rewriteFalseAction: false, showConnectionLost: true);
    }

    private void LoadBundle()
    {
        _downloading = true;
        Enter(ContentDownloadingStates.Downloading, "TXT_CONTENT_UPDATE_DESC2");
        if (Data?.Group != ContentGroup.renovation)
            return;

        Log.Info(Channel.RenovationBundlesLoader, "[DownloadingWindowHelper][LoadRenovationBundles]");
        Loader.UpdateBundles();
    }

    private void OnRenovationLoaded()
    {
        // Dropped at the first completion, so that another one during the wait does not start a
        // second reload.
        Loader.OnLoadingComplete -= OnRenovationLoaded;
        Target.UpdateProgressBar(1);

        // On the application's object, so that hiding the window does not cancel it.
        Context.Behavior.StartRoutine(ReloadSoon());
    }

    private IEnumerator ReloadSoon()
    {
        // Leaves the full bar on view for 0.7 seconds before the windows close.
        yield return Wait.RealSeconds(FullBarSeconds);
        WindowsManager.CloseAll();
        _managersContexts.GameStateManager.Reload();
    }
}
