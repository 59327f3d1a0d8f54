using System.Collections;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>Grows a bubble, keeps it for its time, and shrinks it away. A bubble of time T stands at full size for T + 0.6 s.</summary>
public sealed class TooltipAnimator(Component monobehaviour, Node tooltipRect)
{
    private readonly Component _monobehaviour = monobehaviour;
    private readonly Node _tooltipRect = tooltipRect;
    private readonly float _hidingTime = 0.1f, _inOutTime = 0.3f;
    private Routine? _tooltipCoroutine;
    private bool _isPlaying;
    private float _defaultAliveTime = 2;
    private static long s_shown;

    /// <summary>Grows with each bubble that starts to show: of two bubbles up, the one with the smaller number came first.</summary>
    public long ShownOrder { get; private set; }

    public bool IsPlaying() => _isPlaying;

    public Node GetRect() => _tooltipRect;

    public Routine? GetAnimation() => _tooltipCoroutine;

    public float AliveTime => _defaultAliveTime;

    public void SetAliveTime(float time) => _defaultAliveTime = time;

    /// <summary>A time of 0 takes the default; one below 0 keeps the bubble up until it is hidden.</summary>
    public void Animate(float delay, float aliveTime, Action? OnDone)
    {
        if (aliveTime == 0)
            aliveTime = _defaultAliveTime;
        _tooltipCoroutine = Run(Show(delay, aliveTime, OnDone));
    }

    public void Hide(Action? OnDone) => _tooltipCoroutine = Run(Shrink(OnDone));

    /// <summary>Stops where it is, without a report.</summary>
    public void StopAnimation()
    {
        _tooltipCoroutine?.Stop();
        _tooltipCoroutine = null;
        _tooltipRect.KillTweens();
    }

    /// <summary>The bubble stops following at once, while it shrinks.</summary>
    public void StopPlaying() => _isPlaying = false;

    private Routine? Run(IEnumerator steps) => _monobehaviour.IsAlive && _monobehaviour.Node.ActiveInHierarchy ? _monobehaviour.StartRoutine(steps) : null;

    private IEnumerator Show(float delay, float aliveTime, Action? OnDone)
    {
        if (delay != 0)
            yield return Wait.Seconds(delay);
        if (_isPlaying)
            yield return Scale(0, _hidingTime);

        _isPlaying = true;
        ShownOrder = ++s_shown;
        yield return Scale(1, _inOutTime);
        if (aliveTime <= 0)
            yield break;

        yield return Scale(0, _inOutTime, aliveTime + 2 * _inOutTime);
        _isPlaying = false;
        OnDone?.Invoke();
    }

    private IEnumerator Shrink(Action? OnDone)
    {
        yield return Scale(0, _hidingTime);
        OnDone?.Invoke();
    }

    private IEnumerator Scale(float to, float seconds, float delay = 0)
    {
        var tween = _tooltipRect.TweenScale(to, seconds).Delay(delay);
        yield return Wait.Until(() => !tween.IsActive);
    }
}
