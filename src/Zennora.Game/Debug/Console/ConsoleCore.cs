namespace Zennora.Game.Debug.Console;

/// <summary>Passes console lines to the selector, once the console window has made one.</summary>
public static class ConsoleCore
{
    public static void Send(string message)
    {
        if (ConsoleSelector.This is { } selector)
            selector.Send(message);
        else
            Log.Warning(Channel.Log, "_consoleSelector is not init");
    }
}
