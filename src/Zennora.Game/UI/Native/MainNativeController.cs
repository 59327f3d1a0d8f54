using Zennora.Platform.Device;

namespace Zennora.Game.UI.Native;

/// <summary>Asks a question in the system's own two-button dialog, through the phone's plug-in.</summary>
public static class MainNativeController
{
    private const string PluginClass = "com.quorvin.daltamere.mainnative.MainNative";

    /// <param name="resultCallback">Gets 1 for <paramref name="cancelButton"/>, which comes first, and 0 for the other.</param>
    public static void ShowDialog(string title, string body, string acceptButton, string cancelButton, Action<int>? resultCallback) =>
        Plugins.Get(PluginClass).Call("showDialog", title, body, cancelButton, acceptButton, new AndroidResultCallback(resultCallback));
}
