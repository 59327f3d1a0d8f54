namespace Zennora.Game.Debug.Console;

/// <summary>The selector of this build: it runs no command line, and leaves a not-implemented line in the log instead.</summary>
public sealed class ConsoleSelector : IConsoleSelector
{
    public ConsoleSelector()
    {
        State.This = this;
        foreach (var waiting in State.Waiting.ToArray())
            waiting(this);
    }

    public static ConsoleSelector? This => State.This;

    /// <summary>A callback added once a selector is there is called at once and not kept.</summary>
    public static event Action<IConsoleSelector> OnReady
    {
        add
        {
            if (State.This is { } ready)
                value(ready);
            else
                State.Waiting.Add(value);
        }
        remove => State.Waiting.Remove(value);
    }

    private static Registry State => Engine.Module<Registry>();

    public void Send(string message) => Log.NotImplementedException();

    public void SendAllLogs(string text) => Log.NotImplementedException();

    public void SetIgnoreBlocking(bool on) => Log.Warning(Channel.Log, new NotSupportedException());

    public void SetQuality(int level) => Log.Warning(Channel.Log, new NotSupportedException());

    public void ShowLogNet() => LogWindowActivator.ShowLogWindow();

    public void Open() => ConsoleActivator.OpenConsole();

    public void Close() => ConsoleActivator.CloseConsole();

    private sealed class Registry
    {
        public readonly List<Action<IConsoleSelector>> Waiting = [];
        public ConsoleSelector? This;
    }
}
