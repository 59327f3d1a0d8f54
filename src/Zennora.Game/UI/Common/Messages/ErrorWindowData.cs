/*
 * Ready-made notices for a lost connection, a failing server and full storage. The constructors
 * fix the text keys and the picture, so a caller supplies callbacks at most.
 */
namespace Zennora.Game.UI.Common.Messages;

public sealed class LostConnectionInfoWindowData : CommonInfoWindowData
{
    /// <summary>Offers another try.</summary>
    public LostConnectionInfoWindowData(Action? windowClosed, Action? closeClicked, Action? actionClicked)
        : this("BTN_RETRY", windowClosed, closeClicked, actionClicked) { }

    /// <summary>Only tells.</summary>
    public LostConnectionInfoWindowData(Action? windowClosed = null) : this("BTN_CLOSE", windowClosed, null, null) { }

    /// <summary>
    /// Both public constructors end here, so they differ only in the button's key and in the
    /// callbacks they pass on.
    /// </summary>
    private LostConnectionInfoWindowData(string button, Action? windowClosed, Action? closeClicked, Action? actionClicked)
        : base("TITLE_WARNING", "TXT_CONNECTION_ERROR", button, LocalesCategory.UI, windowClosed, closeClicked, actionClicked) =>
        Picture = "common/unplugged";
}

public sealed class ServerErrorInfoWindowData : CommonInfoWindowData
{
    public ServerErrorInfoWindowData(Action? windowClosed, Action? closeClicked, Action? actionClicked)
        : base("TITLE_WARNING", "TXT_CONNECTION_ERROR_SERVER", "BTN_RETRY", LocalesCategory.UI, windowClosed, closeClicked, actionClicked) =>
        Picture = "common/sleeping_cloud";
}

public sealed class LowSpaceInfoWindowData : CommonInfoWindowData
{
    /// <summary>
    /// Names neither a category nor callbacks, so the base's defaults apply.
    /// </summary>
    public LowSpaceInfoWindowData() : base("TITLE_WARNING", "TXT_NOT_ENOUGH_STORAGE", "BTN_CLOSE") => Picture = "common/full_box";
}
