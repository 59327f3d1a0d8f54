namespace Zennora.Game.Flow.Services;

/// <summary>Reports every press on the screen, whatever it lands on.</summary>
public sealed class ScreenActivityManager : InputWatcher
{
    public OneListener SCREEN_CLICK = new();

    public bool IsTouchHandleAvailable => IsAvailable;

    protected override void OnStartWatching() => IsEnable = true;

    protected override void CheckClick()
    {
        if (Pointer.WentDown && IsTouchHandleAvailable)
            SCREEN_CLICK.Invoke();
    }
}
