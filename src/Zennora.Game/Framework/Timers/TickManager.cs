/*
 * Passes the three phases of a frame on to subscribers. Whoever drives it calls Tick, PostTick and
 * FixedTick, and each call invokes the listener behind the matching event. The phases share
 * nothing, so a handler has to be removed from the same event that it was added to.
 */
namespace Zennora.Game.Framework.Timers;

public sealed class TickManager : ITick
{
    private readonly OneListener _tickListener = new(), _postTickListener = new(), _fixedTickListener = new();

    public event Action TICK { add => _tickListener.Add(value); remove => _tickListener.Remove(value); }

    public event Action POST_TICK { add => _postTickListener.Add(value); remove => _postTickListener.Remove(value); }

    public event Action Fixed_TICK { add => _fixedTickListener.Add(value); remove => _fixedTickListener.Remove(value); }

    public void Tick() => _tickListener.Invoke();

    public void PostTick() => _postTickListener.Invoke();

    public void FixedTick() => _fixedTickListener.Invoke();

    public void Clear()
    {
        _postTickListener.RemoveAll();
        _tickListener.RemoveAll();
        _fixedTickListener.RemoveAll();
    }
}
