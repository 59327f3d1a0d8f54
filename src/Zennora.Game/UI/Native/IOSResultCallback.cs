using Zennora.Platform.Device;

namespace Zennora.Game.UI.Native;

/// <summary>Takes the one answer of a dialog on iOS, where a plug-in calls back to an object by its name.</summary>
public sealed class IOSResultCallback(Action<int>? onGetResult) : Component, IPluginReceiver
{
    public static IOSResultCallback Create(Action<int>? callback) =>
        Stage.Add(new Node(nameof(IOSResultCallback))).Add(new IOSResultCallback(callback));

    /// <param name="text">The pressed button's index.</param>
    public void OnDialogCallback(string text)
    {
        Node.Destroy();
        onGetResult?.Invoke(short.Parse(text));
    }

    void IPluginReceiver.Receive(string method, string text)
    {
        if (method == nameof(OnDialogCallback))
            OnDialogCallback(text);
    }
}
