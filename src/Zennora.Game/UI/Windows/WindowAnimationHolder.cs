/*
 * Plays a window's clips side by side, each after its own delay. The holder passes Init, Play and
 * Stop on to its handlers; a handler adds up time on the tick event until its delay has passed,
 * then unsubscribes and starts its clip. Init has to come before Play: without a tick source
 * nothing is subscribed and no clip starts.
 */
namespace Zennora.Game.UI.Windows;

public sealed record WindowAnimationItem(float Delay, Clip Clip, Animator Player);

/// <summary>Plays one clip after its delay.</summary>
public sealed class WindowAnimationHandler(WindowAnimationItem item)
{
    private ITick? _ticks;
    private float _timer;

    public float Duration => item.Delay + item.Clip.Length;

    public void Init(ManagersContexts managers) => _ticks = managers.GlobalTimersManagers.TickManager;

    public void Play()
    {
        Reset();
        _ticks?.TICK += Handle;
    }

    public void Stop()
    {
        Reset();
        _ticks?.TICK -= Handle;
    }

    public void Reset()
    {
        _timer = 0;
        item.Player.Stop();
    }

    private void Handle()
    {
        _timer += Clock.Delta;
        if (_timer < item.Delay)
            return;

        // Stop also stops the player, so after Play it would cut off the clip just started.
        Stop();
        item.Player.Play(item.Clip);
    }
}

/// <summary>Clips that start together, each after a delay of its own.</summary>
public sealed class WindowAnimationHolder(params WindowAnimationHandler[] items)
{
    /// <summary>
    /// Delays and lengths of 0.2 + 1 and 0.5 + 0.4 give 1.2; no handlers give 0.
    /// </summary>
    public float Duration => items.Select(static item => item.Duration).DefaultIfEmpty().Max();

    public void Init(ManagersContexts managers) => Array.ForEach(items, item => item.Init(managers));

    public void Play() => Array.ForEach(items, static item => item.Play());

    public void Stop() => Array.ForEach(items, static item => item.Stop());
}
