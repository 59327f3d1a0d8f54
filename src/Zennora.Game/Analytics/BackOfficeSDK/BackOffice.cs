/*
 * Turns static calls into calls on the plug-in class by the names in MethodNames. AppOpen has to
 * come first: it makes sure the receiving object exists, caches the plug-in and opens it, and
 * until then Require refuses reports. The answer comes back as text through Receive, which raises
 * Initialize.
 */
using Zennora.Platform.Device;

namespace Zennora.Game.Analytics.BackOfficeSDK;

public delegate void OnInitialized(bool initialized);

/// <summary>
/// The game's only door to the back-office plug-in: static calls into its class, and the one object of this name that takes
/// its callback.
/// </summary>
public sealed class BackOffice : Component, IPluginReceiver
{
    public const string AndroidClassPath = "com.fendrake.backoffice.plugin.BackOfficePlugin";

    /// <summary>
    /// Null until AppOpen has run, and so also the mark of an opened plug-in.
    /// </summary>
    private static Plugin? _cacheJavaClass;
    /// <summary>
    /// Set in OnCreate. It can outlast its node, which is why each use also checks IsAlive.
    /// </summary>
    private static BackOffice? instance;

    /// <summary>
    /// Static, so a subscriber stays attached until it removes itself.
    /// </summary>
    public static event OnInitialized? Initialize;

    /// <summary>
    /// A value set before AppOpen is dropped, not kept for later, so it must be set again
    /// afterwards. The same holds for the next three setters that use Require.
    /// </summary>
    public static string? GameUserId
    {
        set => Require(nameof(GameUserId))?.Call(MethodNames.SetGameUserId, value);
    }

    public static string? TrackerId
    {
        set => Require(nameof(TrackerId))?.Call(MethodNames.SetTrackerId, value);
    }

    public static string? PushToken
    {
        set => Require(nameof(PushToken))?.Call(MethodNames.SetPushToken, value);
    }

    public static string? Referrer
    {
        set => Require(nameof(Referrer))?.Call(MethodNames.SetReferrer, value);
    }

    public static string? ClientVersion
    {
        set { }
    }

    /// <summary>
    /// Gives null before AppOpen, without a warning.
    /// </summary>
    public static string? InstallUID => _cacheJavaClass?.Call<string?>(MethodNames.GetInstallUID);

    public static bool LogEnable
    {
        // Works before AppOpen by looking the class up. The result is not cached, because a filled
        // cache would make Require let reports through too early.
        set => (_cacheJavaClass ?? Plugins.Get(AndroidClassPath)).Call(MethodNames.SetLogEnable, value);
    }

    public static bool IsInitialized => (_cacheJavaClass ?? Plugins.Get(AndroidClassPath)).Call<bool>(MethodNames.isInitialized);

    public static void AppOpen(string appId) => AppOpen(appId, null);

    /// <summary>A second call opens the class again.</summary>
    public static void AppOpen(string appId, string? gameUserId)
    {
        // The receiver must exist before appOpen is called, or the plug-in's answer could find no
        // object.
        GetInstance();
        _cacheJavaClass = Plugins.Get(AndroidClassPath);
        _cacheJavaClass.Call(MethodNames.AppOpen, appId, gameUserId, DeviceInfo.GraphicsVendor + " " + DeviceInfo.GraphicsName);
    }

    public static void Purchase(double price, string? currency, string? productId, string? transactionId) =>
        Require(nameof(Purchase))?.Call(MethodNames.Purchase, price, currency, productId, transactionId ?? "");

    /// <summary>
    /// The parameters travel as three texts, for doubles, longs and strings; null parameters give
    /// three nulls.
    /// </summary>
    public static void SendEvent(string eventName, CustomParams? eventParams) =>
        Require(nameof(SendEvent))?.Call(
            MethodNames.SendEvent, eventName, eventParams?.DoubleMap(), eventParams?.LongMap(), eventParams?.StringMap());

    public static void LevelAttempt(LevelAttemptInfo info) => SendEvent("EventsLevelAttempts", info.toCustomParams());

    public static void ProductMovement(ProductMovementInfo info) => SendEvent("EventsProductMovement", info.toCustomParams());

    /// <summary>
    /// Returns the living instance, or adds a node under the class's name, whose OnCreate fills the
    /// field.
    /// </summary>
    public static BackOffice GetInstance()
    {
        if (instance != null && instance.Node.IsAlive)
            return instance;

        return Stage.Add(new Node(nameof(BackOffice))).Add<BackOffice>();
    }

    /// <summary>
    /// Text for any method name other than this exact one is ignored.
    /// </summary>
    void IPluginReceiver.Receive(string method, string text)
    {
        if (method == "receiveInitialize")
            receiveInitialize(text);
    }

    public void receiveInitialize(string data)
    {
        try
        {
            // Only text that parses as true counts: " True " gives true, while "1" gives false.
            Initialize?.Invoke(bool.TryParse(data.Trim(), out var initialized) && initialized);
        }
        catch (Exception exception)
        {
            EngineLog.Error("[BackOffice][receiveInitialize] Error:" + exception.Message);
        }
    }

    protected override void OnCreate()
    {
        // The first living object wins and a later one destroys its own node, leaving the field
        // unchanged.
        if (instance != null && instance != this && instance.Node.IsAlive)
        {
            EngineLog.Warning("[BackOffice][Awake] Warning! Duplicate object for BackOffice!");
            Node.Destroy();
            return;
        }

        instance = this;
        Node.Add<SurvivesRestart>();
    }

    // Reports made before the plug-in is open are expected while the game starts, so they are dropped with a warning.
    private static Plugin? Require(string operation)
    {
        if (_cacheJavaClass == null)
            EngineLog.Warning($"[BackOffice][{operation}] Error: before sending an event, you need to call the method \"AppOpen\"");
        // On null the caller's ?.Call is skipped along with its arguments, so SendEvent does not
        // even render the maps.
        return _cacheJavaClass;
    }
}
