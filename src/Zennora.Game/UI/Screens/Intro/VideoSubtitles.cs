/*
 * Steps through a film's subtitles by the time its player passes in. Init refills the queue, and
 * must run before the ticks of each playing; every tick then first retires the line whose time is
 * over and next takes at most one due line. The label's text also serves as state: it is cleared
 * only when a fade-out completes or on a reset.
 */
namespace Zennora.Game.UI.Screens.Intro;

/// <summary>Shows a film's lines one at a time. It goes by the film's clock, so the two cannot drift apart.</summary>
public sealed class VideoSubtitles(SubtitlesSO subtitles, Label subtitleLabel) : Component
{
    private const float FadeSeconds = 1;

    private Queue<SubtitleData> _dataQueue = [];
    private SubtitleData? _currentData;
    private Tween? _labelAnimation;

    public void Init()
    {
        RemoveText();
        _dataQueue = new(subtitles.subtitlesData);
    }

    public void OnVideoTimeTick(double seconds)
    {
        // Hiding comes first: the other way round, a line that has just appeared could be judged
        // in place of the one that ran out.
        TryHideCurrent(seconds);
        TryShowNext(seconds);
    }

    public void Dispose() => RemoveText();

    protected override void OnDestroy() => KillAnimation();

    private void TryHideCurrent(double seconds)
    {
        if (_currentData == null || seconds < _currentData.time + _currentData.aliveTime)
            return;

        _currentData = null;
        HideSubtitle();
    }

    private void TryShowNext(double seconds)
    {
        if (!_dataQueue.TryPeek(out var next) || seconds < next.time)
            return;

        _currentData = _dataQueue.Dequeue();
        ShowSubtitle(next.text);
    }

    private void ShowSubtitle(string subtitleText)
    {
        KillAnimation();
        // An empty label fades in. If the last line is still there, perhaps half faded, the new
        // one replaces it at full white at once.
        if (subtitleLabel.Text == "")
            _labelAnimation = subtitleLabel.TweenAlpha(1, FadeSeconds);
        else
            subtitleLabel.Color = Color.White;
        subtitleLabel.Text = subtitleText.Localize(LocalesCategory.Subtitles);
    }

    private void HideSubtitle()
    {
        KillAnimation();
        _labelAnimation = subtitleLabel.TweenAlpha(0, FadeSeconds).OnComplete(RemoveText);
    }

    private void RemoveText() => subtitleLabel.Text = "";

    private void KillAnimation() => _labelAnimation?.Kill();
}
