namespace Zennora.Game.UI.Screens;

/// <summary>Covers a change of scene. It goes when it has been asked to and its least time is over, whichever comes last.</summary>
public abstract class SplashWindowView : BaseWindowView
{
    private bool _timeToLiveOvered, _canClose;

    protected SplashWindowView() => Group = Node.Add<CanvasGroup>();

    public bool IsDelayedShow { get; protected init; }

    /// <summary>Seconds of the fade-in.</summary>
    public float DelayedShowTime { get; protected init; }

    public bool IsDelayedClose => HasHideAnimation;

    public float DelayedCloseTime => DelayedTime;

    /// <summary>Where a loading tip goes.</summary>
    public Node? TipPanel { get; protected init; }

    /// <summary>The real seconds for which it stays at least.</summary>
    protected float? TimeToLive { get; init; }

    protected bool ShowingFade { get; init; }

    /// <summary>A splash's mediator calls this first in its show start.</summary>
    public void Show()
    {
        Tween.KillAll(this);
        Node.Active = true;
        PrepareAlpha();
        if (ShowingFade)
            Group?.TweenAlpha(1, DelayedShowTime).OwnedBy(this);

        (_canClose, _timeToLiveOvered) = (false, TimeToLive == null);
        if (TimeToLive is { } seconds)
            Tween.Call(seconds, TimeToLiveOver).OwnedBy(this);
    }

    public void TimeToLiveOver()
    {
        _timeToLiveOvered = true;
        if (_canClose)
            Close();
    }

    public void Close()
    {
        _canClose = true;
        if (_timeToLiveOvered)
            BaseWindowMediator.Hide();
    }

    protected override void PlayShowAnimation()
    {
        base.PlayShowAnimation();
        PrepareAlpha();
    }

    private void PrepareAlpha() => Group?.Alpha = ShowingFade ? 0 : 1;
}
