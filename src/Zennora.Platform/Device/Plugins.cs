using Zennora.Platform.Scenes;

namespace Zennora.Platform.Device;

/// <summary>Takes a plug-in's callbacks: a component that gets messages, or a proxy that was handed over as an argument.</summary>
public interface IPluginReceiver
{
    void Receive(string method, string text);
}

/// <summary>The bridge to a phone's plug-ins, by class id. Here, stand-ins register behind it.</summary>
public static class Plugins
{
    private static Dictionary<string, Plugin> Known => Engine.Module<Dictionary<string, Plugin>>();

    /// <summary>Starts a stand-in with no methods yet, in the place of any earlier one.</summary>
    public static Plugin Register(string classId) => Known[classId] = new Plugin(classId);

    /// <exception cref="InvalidOperationException">Nothing is registered under the id.</exception>
    public static Plugin Get(string classId) =>
        Known.GetValueOrDefault(classId) ?? throw new InvalidOperationException($"There is no plug-in '{classId}'.");

    /// <summary>Calls back to the receiver on the active node of this name, in the next frame. Any thread may call this.</summary>
    public static void Send(string nodeName, string method, string text = "") => Engine.Current.Post(() =>
    {
        if (Stage.Find(nodeName)?.Get<IPluginReceiver>() is { } receiver)
            receiver.Receive(method, text);
        else
            EngineLog.Warning($"Nobody named '{nodeName}' is there to receive '{method}'.");
    });

    /// <summary>Calls back to a proxy, in the next frame. Any thread may call this.</summary>
    public static void Send(IPluginReceiver proxy, string method, string text = "") =>
        Engine.Current.Post(() => proxy.Receive(method, text));
}
