using Zennora.Platform.Time;

namespace Zennora.Platform.Tweens;

/// <summary>Moves the tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public TweenRunner()
    {
        Engine.Current.On(FramePhase.Tweens, () => Run(late: false));
        Engine.Current.On(FramePhase.LateUpdate, () => Run(late: true));
    }

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>A copy, so that callbacks may start tweens with the same key; null when there are none.</summary>
    public List<Tween>? Find(object key)
    {
        List<Tween>? found = null;
        foreach (var tween in _tweens)
            if (tween is { IsActive: true, IsNested: false } && tween.Answers(key))
                (found ??= []).Add(tween);
        return found;
    }

    /// <summary>A copy of every tween that still runs on its own.</summary>
    public List<Tween> Running() => [.. _tweens.Where(static tween => tween is { IsActive: true, IsNested: false })];

    private static void Advance(Tween tween)
    {
        try
        {
            if (!tween.IsPaused)
                tween.Advance(tween.IgnoresTimeScale ? Clock.RealDelta : Clock.Delta);
            else if (tween.IsOrphaned)
                tween.Kill();
        }
        catch (Exception exception)
        {
            // Left running, it would throw again in every frame.
            EngineLog.Exception(exception);
            tween.Kill();
        }
    }

    private void Run(bool late)
    {
        // What a callback starts waits for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            if (_tweens[i] is { IsActive: true, IsNested: false } tween && tween.IsLate == late)
                Advance(tween);

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
