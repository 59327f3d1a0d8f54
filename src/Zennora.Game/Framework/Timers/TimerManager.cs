/*
 * Derives its own time from the real clock whenever the parent source ticks, and republishes the
 * parent's ticks to its subscribers. OnTick first updates the deltas and totals, then notifies, so
 * handlers read the values of the current frame. Post and fixed ticks are forwarded directly and
 * do not depend on Enabled. The constructor subscribes to the parent, so Dispose must be called to
 * let go of it.
 */
namespace Zennora.Game.Framework.Timers;

/// <summary>
/// A clock with a scale of its own over a tick source. While it is not enabled, time still passes,
/// but <see cref="TICK"/> and <see cref="ONE_SECOND_TICK"/> are silent.
/// </summary>
public sealed class TimerManager : IBehaviour, ITimer
{
    private readonly OneListener _tickListener = new(), _postTickListener = new(), _fixedTickListener = new();
    private readonly OneListener _oneSecondTickListener = new();
    private readonly ITick _parent;
    private long _lastTime = Clock.Milliseconds;
    /// <summary>
    /// Summed as doubles, since small frame deltas would lose precision in a large float total.
    /// </summary>
    private double _time, _unscaledTime;

    public TimerManager(ITick parent)
    {
        _parent = parent;
        parent.TICK += OnTick;
        parent.POST_TICK += _postTickListener.Invoke;
        parent.Fixed_TICK += _fixedTickListener.Invoke;
    }

    public event Action TICK { add => _tickListener.Add(value); remove => _tickListener.Remove(value); }

    public event Action POST_TICK { add => _postTickListener.Add(value); remove => _postTickListener.Remove(value); }

    public event Action FIXED_TICK { add => _fixedTickListener.Add(value); remove => _fixedTickListener.Remove(value); }

    /// <summary>At most once a frame, however long the frame was.</summary>
    public event Action ONE_SECOND_TICK { add => _oneSecondTickListener.Add(value); remove => _oneSecondTickListener.Remove(value); }

    public float Time => (float)_time;

    public float UnscaladeTime => (float)_unscaledTime;

    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    /// <summary>
    /// Negative values become zero. At zero DeltaTime is 0 and Time stands still, but TICK is still
    /// raised.
    /// </summary>
    public float TimeScale { get; set => field = Math.Max(0, value); } = 1;

    public float GetTime() => Clock.Milliseconds / 1000f;

    public override void Dispose()
    {
        // Removal works because the delegates are equal to those added in the constructor: same
        // method, same target.
        _parent.TICK -= OnTick;
        _parent.POST_TICK -= _postTickListener.Invoke;
        _parent.Fixed_TICK -= _fixedTickListener.Invoke;
        _oneSecondTickListener.RemoveAll();
        _tickListener.RemoveAll();
        _postTickListener.RemoveAll();
        _fixedTickListener.RemoveAll();
    }

    private void OnTick()
    {
        var (previous, now) = (_lastTime, Clock.Milliseconds);
        _lastTime = now;
        RealDeltaTime = (now - previous) / 1000f;
        DeltaTime = RealDeltaTime * TimeScale;
        _unscaledTime += RealDeltaTime;
        _time += DeltaTime;
        if (!Enabled)
            return;

        _tickListener.Invoke();
        // Fires when the real clock enters a new whole second, whatever TimeScale is. From 1999 to
        // 2001 ms it compares 2 with 1 and fires; from 2001 to 2999 it does not; from 1999 to 4200
        // it fires once.
        if (now / 1000 > previous / 1000)
            _oneSecondTickListener.Invoke();
    }
}
