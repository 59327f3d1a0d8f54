/*
 * Forwards calls to the install-attribution plug-in: keys and ids for setting up, then named
 * events with text values. It keeps no state, and looks the plug-in up by its class path at each
 * call.
 */
using Zennora.Platform.Device;

namespace Zennora.Game.Analytics.Sdk;

/// <summary>The bridge to the install-attribution SDK's plug-in.</summary>
public static class AttributionSdk
{
    public const string ClassPath = "com.orvelle.zennora.plugins.AttributionSdk";

    private static Plugin Class => Plugins.Get(ClassPath);

    public static void SetDevKey(string devKey) => Class.Call("setDevKey", devKey);

    public static void SetAppId(string appId) => Class.Call("setAppId", appId);

    public static void Init(string devKey) => Class.Call("init", devKey);

    public static void SetCustomerUserId(string userId) => Class.Call("setCustomerUserId", userId);

    /// <summary>
    /// The values are copied into a dictionary of a concrete type before they are handed to the
    /// plug-in.
    /// </summary>
    public static void SendEvent(string eventName, IReadOnlyDictionary<string, string> values) =>
        Class.Call("sendEvent", eventName, new OrderedDictionary<string, string>(values));
}
