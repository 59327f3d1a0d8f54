using Zennora.Platform.Device;

namespace Zennora.LocalServices;

/// <summary>Stands in for the phone's plug-in that shows a two-button dialog.</summary>
public static class NativeDialogPlugin
{
    public static void Install() => Plugins.Register("com.quorvin.daltamere.mainnative.MainNative").On("showDialog", ShowDialog);

    private static void ShowDialog(object?[] arguments)
    {
        if (arguments is not [string title, string body, string first, string second, IPluginReceiver proxy])
            throw new ArgumentException("showDialog takes a title, a body, two captions and a callback.");

        SystemDialogs.Ask(title, body, first, second, button =>
            proxy.Receive(button == DialogButton.First ? "onFirstButtonClick" : "onSecondButtonClick", ""));
    }
}
