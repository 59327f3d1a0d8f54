namespace Zennora.Platform.Tweens;

/// <summary>
/// Tweens, pauses and calls on one timeline, run on the sequence's own clock. It skips a tween whose target was destroyed and
/// goes on, so that a call which unlocks something is never lost.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _parts = [];
    private float _lastStart, _shown;

    internal Sequence() : base(null, 0) => Easing = Ease.Linear;

    // An endless sequence with nothing left to move would otherwise run for good.
    internal override bool IsOrphaned => base.IsOrphaned || (Rounds == Forever && HasLostAllTargets());

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.IsNested || tween == this)
            throw new InvalidOperationException("A tween can be part of one sequence only.");

        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    /// <summary>After everything so far.</summary>
    public Sequence Call(Action call) => Append(Call(0, call));

    public Sequence CallAt(float at, Action call) => Insert(at, Call(0, call));

    private protected override void Show(float time, float progress, int round, bool callbacks) =>
        MoveParts(Easing == Ease.Linear ? time : Math.Max(0, Easing.At(progress)) * Duration, callbacks);

    private protected override void Reset() => MoveParts(-1, callbacks: false);

    private protected override void TurnRound(bool wasBackwards, bool callbacks)
    {
        if (!wasBackwards)
            MoveParts(Duration, callbacks);
        if (wasBackwards || LoopMode != LoopMode.Yoyo)
            Reset();
    }

    private protected override void OnEnd()
    {
        foreach (var (_, tween) in _parts)
            tween.Kill();
    }

    // Going back undoes the parts last to first, so each leaves what the one before it made.
    private void MoveParts(float time, bool callbacks)
    {
        var forwards = time >= _shown;
        _shown = time;
        for (var i = 0; i < _parts.Count && IsActive; i++)
        {
            var (at, tween) = _parts[forwards ? i : _parts.Count - 1 - i];
            tween.MoveTo((double)time - at, callbacks);
        }
    }

    private bool HasLostAllTargets()
    {
        var lostOne = false;
        foreach (var (_, tween) in _parts)
        {
            if (tween.IsOrphaned || (tween is Sequence inner && inner.HasLostAllTargets()))
                lostOne = true;
            else if (tween.Target != null)
                return false;
        }

        return lostOne;
    }
}
