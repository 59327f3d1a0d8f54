/*
 * Draws the download offer and its progress. The button and the bar sit in the same place, and the
 * state set by the mediator shows one and hides the other. Clicks go out through a listener, while
 * texts, progress and the button's use come in through setters.
 */
using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.Content.Windows;

public enum ContentDownloadingStates { Alert, Downloading }

public sealed class ContentDownloadingWindowView : MessageWindowView
{
    // The bar never looks empty.
    private const float LeastShown = 0.05f;

    public OneListener CLICK = new();

    private readonly Node _downloadingView;
    private readonly SliderOverride _progressBar;
    private readonly Label _progressBarLabel, _progressBarPercentage;
    private readonly ButtonLabel _downloadingButton;

    public ContentDownloadingWindowView()
    {
        Picture = "connection/delivery_van";
        Window.Title.Localized("TITLE_UPDATE");
        _downloadingButton = Window.AddButton("Download", Tone.Go, "BTN_DOWNLOAD").At(Anchor.Bottom, 0, ButtonsY).Sized(560, 168);
        _downloadingButton.AddClickListener(CLICK);

        // Parent of the label and the bar, so switching this one node shows or hides both.
        _downloadingView = Window.AddNode("Downloading").At(Anchor.Bottom, 0, ButtonsY).Sized(960, 168);
        _progressBarLabel = _downloadingView.AddText("Label", 52).OneLine().At(Anchor.Left, 125).Sized(250, 90);
        _progressBar = _downloadingView.AddBar("Bar").At(Anchor.Right, -345).Sized(690, 90);
        _progressBarPercentage = _progressBar.AddCaption("Percentage", 48).Stretched();
    }

    public string ProgressBarLabel { set => _progressBarLabel.Text = value; }

    public bool DownloadingButtonInteractable { set => _downloadingButton.Interactable = value; }

    public ContentDownloadingStates State
    {
        get;
        set
        {
            // The stored value begins as Alert without this setter having run, so the state has to
            // be assigned once before the two nodes match it.
            field = value;
            _downloadingButton.Node.Active = value == ContentDownloadingStates.Alert;
            _downloadingView.Active = value == ContentDownloadingStates.Downloading;
        }
    }

    public void ResetProgress() => UpdateProgressBar(0);

    public void UpdateProgressBar(float value)
    {
        // Only the bar is held between 0.05 and 1; the caption uses the value as given. At 0.02
        // the bar shows a twentieth while the text says 2%.
        _progressBar.Value = Math.Clamp(value, LeastShown, 1);
        _progressBarPercentage.Text = $"{value * 100:N0}%";
    }

    protected override BaseWindowMediator CreateMediator() => new ContentDownloadingWindowMediator();
}
