using Zennora.Platform.Scenes;

namespace Zennora.Platform.Tweens;

/// <summary>
/// A change over time, and the handle to it. It starts by itself with the next tween phase, and reads its start value only
/// then, after any delay. Once it has ended, every call on it is harmless. <see cref="TweenSettings"/> has the options.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A number of loops.</summary>
    public const int Forever = -1;

    // Keeps the rounding of sixtieths from adding a frame.
    private const double Margin = 1e-4;

    private double _time;
    private int _round;
    private bool _hasBegun, _isUnderWay, _isAtEnd;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        Engine.Module<TweenRunner>().Add(this);
    }

    /// <summary>Seconds of one round.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds of the delay and all rounds.</summary>
    public float TotalDuration => DelaySeconds + (Rounds == Forever ? float.PositiveInfinity : Duration * Rounds);

    /// <summary>True until it completes or is killed, also while it waits or is paused.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !IsPaused;

    internal object? Target { get; }
    internal object? Tag { get; set; }
    internal object? Owner { get; set; }
    internal Ease Easing { get; set; } = Ease.Default;
    internal float DelaySeconds { get; set; }
    internal int Rounds { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool IgnoresTimeScale { get; set; }
    internal bool IsLate { get; set; }
    internal bool IsPaused { get; private set; }

    /// <summary>Its sequence moves it, and the runner does not.</summary>
    internal bool IsNested { get; set; }

    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal virtual bool IsOrphaned => IsDestroyed(Target) || IsDestroyed(Owner);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Puts the start values back and pauses.</summary>
    public void Rewind()
    {
        MoveTo(-1, callbacks: false);
        _time = 0;
        Pause();
    }

    /// <summary>Ends it where it is, or with <paramref name="complete"/> as <see cref="Complete"/> does.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        else
            End();
    }

    /// <summary>Jumps to the end. An endless tween has none, and only stops.</summary>
    /// <param name="callbacks">False skips all but the kill callback, also those inside a sequence.</param>
    public void Complete(bool callbacks = true)
    {
        if (float.IsFinite(TotalDuration))
            MoveTo(TotalDuration, callbacks);
        End();
    }

    internal bool Answers(object key) => key.Equals(Target) || key.Equals(Tag) || key.Equals(Owner);

    internal void Advance(float seconds)
    {
        MoveTo(_time += seconds, callbacks: true);
        if (_isAtEnd)
            End();
    }

    /// <summary>Shows the moment <paramref name="time"/>, counted from before the delay. It may lie before the last one.</summary>
    internal void MoveTo(double time, bool callbacks)
    {
        if (IsActive && IsOrphaned)
            End();
        if (!IsActive)
            return;

        time -= DelaySeconds;
        if (time < -Margin)
        {
            if (_isUnderWay)
                Reset();
            (_isUnderWay, _isAtEnd, _round) = (false, false, 0);
            return;
        }

        var reachesEnd = Rounds != Forever && time >= (double)Duration * Rounds - Margin;
        if (reachesEnd && _isAtEnd)
            return;

        if (!_isUnderWay)
            SetOff(callbacks);
        if (IsActive)
            ShowRound(Math.Max(0, time), reachesEnd, callbacks);
        Raise(Updated, callbacks);

        _isAtEnd = reachesEnd;
        if (reachesEnd)
            Raise(Completed, callbacks);
    }

    /// <summary>Reads the start values; called once.</summary>
    private protected virtual void Begin() { }

    /// <param name="time">Seconds into the round.</param>
    /// <param name="progress">The same as a share of the round, not yet eased.</param>
    private protected abstract void Show(float time, float progress, int round, bool callbacks);

    /// <summary>Shows what was there before it began.</summary>
    private protected virtual void Reset() => Show(0, 0, 0, callbacks: false);

    /// <summary>Called between two rounds.</summary>
    private protected virtual void TurnRound(bool wasBackwards, bool callbacks) { }

    private protected virtual void OnEnd() { }

    private static bool IsDestroyed(object? thing) => thing is Node { IsAlive: false } or Component { IsAlive: false };

    private void SetOff(bool callbacks)
    {
        _isUnderWay = true;
        Raise(Started, callbacks);
        if (_hasBegun || !IsActive)
            return;

        _hasBegun = true;
        Begin();
    }

    private void ShowRound(double time, bool reachesEnd, bool callbacks)
    {
        // Endless rounds of no length would never let the frame end, so they take a frame each.
        var round = reachesEnd ? Rounds - 1 : Duration == 0 ? _round++ : (int)(time / Duration);
        for (; _round < round && IsActive; _round++)
            TurnRound(IsBackwards(_round), callbacks);
        if (!IsActive)
            return;

        var isWhole = reachesEnd || Duration == 0;
        var within = isWhole ? Duration : (float)(time % Duration);
        var progress = isWhole ? 1 : within / Duration;
        if (IsBackwards(round))
            Show(Duration - within, 1 - progress, round, callbacks: false);
        else
            Show(within, progress, round, callbacks);
    }

    private bool IsBackwards(int round) => LoopMode == LoopMode.Yoyo && round % 2 == 1;

    private void Raise(Action? callback, bool callbacks)
    {
        if (callbacks && IsActive)
            EngineLog.Guard(callback);
    }

    private void End()
    {
        if (!IsActive)
            return;

        IsActive = false;
        OnEnd();
        if (!IsDestroyed(Target) && !IsDestroyed(Owner))
            EngineLog.Guard(Killed);
    }
}
