namespace Zennora.Game.Debug.Tools;

/// <summary>A logging hook that is switched off: it takes its arguments and writes nothing.</summary>
public static class ControlledDebugger
{
    public enum LogColor { red, blue, green, none }

    public static void Log(string text, int permission, LogColor color) { }
}
