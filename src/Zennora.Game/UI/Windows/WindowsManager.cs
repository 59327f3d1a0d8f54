namespace Zennora.Game.UI.Windows;

public sealed class WindowsManager : BaseManager
{
    public void Open(WindowType windowType, object? data = null) { }

    public void ForceOpen(WindowType windowType, object? data = null) { }

    public void Close() { }

    public void CloseAll() { }

    public bool IsOpenedCurrentWindow(WindowType type) => false;
}
