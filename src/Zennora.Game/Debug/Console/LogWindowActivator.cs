namespace Zennora.Game.Debug.Console;

/// <summary>The place of a window for the network log, which this build does not have: it opens nothing.</summary>
public sealed class LogWindowActivator : Component
{
    public static LogWindowActivator? _This
    {
        get => Engine.Module<Registered>().Activator;
        private set => Engine.Module<Registered>().Activator = value;
    }

    public static bool WindowOpened => true;

    public static void ShowLogWindow() { }

    public static void HideLogWindow() { }

    protected override void OnCreate()
    {
        if (_This is { IsAlive: true } other && other != this)
        {
            Remove();
            return;
        }

        _This = this;
    }

    protected override void OnDestroy()
    {
        if (_This == this)
            _This = null;
    }

    private sealed class Registered
    {
        public LogWindowActivator? Activator;
    }
}
