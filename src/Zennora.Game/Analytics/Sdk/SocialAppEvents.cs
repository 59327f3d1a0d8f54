/*
 * Forwards app events and purchases to the social network plug-in, which it looks up by class path
 * at each call. It keeps no state of its own.
 */
using Zennora.Platform.Device;

namespace Zennora.Game.Analytics.Sdk;

/// <summary>The bridge to the social network SDK's app events.</summary>
public static class SocialAppEvents
{
    public const string ClassPath = "com.orvelle.zennora.plugins.SocialAppEvents";

    private static Plugin Class => Plugins.Get(ClassPath);

    /// <summary>
    /// Asks the plug-in each time instead of remembering that Init was called.
    /// </summary>
    public static bool IsInitialized => Class.Call<bool>("isInitialized");

    public static void Init() => Class.Call("init");

    /// <param name="valueToSum">None for an event without a value.</param>
    public static void LogAppEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        Class.Call("logAppEvent", eventName, valueToSum, new OrderedDictionary<string, object>(parameters));

    /// <summary>
    /// Unlike LogAppEvent, a purchase must have an amount, and its currency is a separate argument,
    /// not one of the parameters.
    /// </summary>
    public static void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        Class.Call("logPurchase", amount, currency, new OrderedDictionary<string, object>(parameters));
}
