namespace Zennora.Game.Debug.Tools;

/// <summary>Log lines that stand out in the console, on the channel <see cref="Zennora.Game.Framework.Logging.Channel.Info"/>.</summary>
public static class ColorDebug
{
    public static void Red(string text) => Write("<color=red>", text, bold: false);

    public static void RedSolid(string text) => Write("<color=red>", text, bold: true);

    public static void Blue(string text) => Write("<color=blue>", text, bold: false);

    public static void BlueSolid(string text) => Write("<color=blue>", text, bold: true);

    public static void Green(string text) => Write("<color=green>", text, bold: false);

    public static void GreenSolid(string text) => Write("<color=green>", text, bold: true);

    public static void Orange(string text) => Write("<color=#FF6600FF>", text, bold: false);

    public static void OrangeSolid(string text) => Write("<color=#FF6600FF>", text, bold: true);

    /// <summary>The text as it is logged: the colour inside the bold.</summary>
    public static string Tagged(string colorTag, string text, bool bold) =>
        bold ? "<b>" + colorTag + text + "</color></b>" : colorTag + text + "</color>";

    private static void Write(string colorTag, string text, bool bold) => Log.Info(Channel.Info, Tagged(colorTag, text, bold));
}
