/*
 * Holds the names BackOffice uses to call the plug-in; a constant may be renamed freely, but its
 * text must match the plug-in's method exactly, including case, or the call no longer finds it.
 */
namespace Zennora.Game.Analytics.BackOfficeSDK;

/// <summary>The methods of the back-office plug-in.</summary>
public static class MethodNames
{
    public const string AppOpen = "appOpen";
    public const string Purchase = "purchase";
    public const string SetGameUserId = "setGameUserId";
    public const string SendEvent = "sendEvent";
    public const string SetLogEnable = "setLogEnable";
    public const string isInitialized = "isInitialized";
    public const string SetTrackerId = "setTrackerId";
    public const string SetReferrer = "setReferrer";
    public const string SetPushToken = "setPushToken";
    public const string GetInstallUID = "getInstallUID";
}
