/*
 * Passes the pressed button of the system dialog to the game's callback as a number, 1 for the
 * first and 0 for the second, after Receive has matched the call by its method name.
 */
using Zennora.Platform.Device;

namespace Zennora.Game.UI.Native;

/// <summary>The game's end of the plug-in's interface "com.quorvin.daltamere.mainnative.IShowNativeWindowCallback".</summary>
public sealed class AndroidResultCallback(Action<int>? onGetResult) : IPluginReceiver
{
    /// <summary>
    /// Receive compares against this exact name, so a rename here changes which call is accepted.
    /// </summary>
    public void onFirstButtonClick() => onGetResult?.Invoke(1);

    public void onSecondButtonClick() => onGetResult?.Invoke(0);

    void IPluginReceiver.Receive(string method, string text)
    {
        if (method == nameof(onFirstButtonClick))
            onFirstButtonClick();
        else if (method == nameof(onSecondButtonClick))
            onSecondButtonClick();
    }
}
