/*
 * Passes analytics calls to a native plug-in and brings its push callbacks back into the game. The
 * static methods only forward their arguments. Enabling push first makes sure that a receiver
 * component exists on the stage; the plug-in's messages reach its Receive method, which unpacks
 * the text and invokes the matching static action. Callbacks that arrive while an action is unset
 * are dropped, so set the actions before enabling push.
 */
using Zennora.Platform.Device;

namespace Zennora.Game.Analytics.Sdk;

/// <summary>
/// The value's name is what CurrencyAccrual passes to the plug-in, so renaming a value changes the
/// data sent.
/// </summary>
public enum AccrualType { Earned, Purchased }

/// <summary>
/// The bridge to the analytics SDK's plug-in: sessions, standard reports, custom events, the user's profile, and the push
/// interface, whose callbacks come back to the one object of this name.
/// </summary>
public sealed class AnalyticsSdk : Component, IPluginReceiver
{
    public const string ClassPath = "com.orvelle.zennora.plugins.AnalyticsSdk";

    /// <summary>
    /// Set in OnCreate, not in GetInstance. It can still point to a component whose node is gone,
    /// so check IsAlive before using it.
    /// </summary>
    private static AnalyticsSdk? instance;

    private static Plugin Class => Plugins.Get(ClassPath);

    /// <summary>
    /// Like the other three actions, this is a plain property: assigning with = replaces the
    /// earlier handler, and += keeps it.
    /// </summary>
    public static Action<string>? PushTokenReceived { get; set; }

    public static Action<string>? PushTokenFailed { get; set; }

    public static Action<IReadOnlyDictionary<string, string>>? PushReceived { get; set; }

    public static Action<string, string>? PushOpened { get; set; }

    public static bool PushEnabled
    {
        set
        {
            // Only an enabled push interface needs the receiver of its callbacks.
            if (value)
                GetInstance();
            // Comes after GetInstance so that the receiver is already there when the first
            // callback arrives.
            Class.Call("setPushEnabled", value);
        }
    }

    public static void Initialize(string appId, string secretKey) => Class.Call("initialize", appId, secretKey);

    public static void SetUserId(string userId) => Class.Call("setUserId", userId);

    public static void SetLogEnabled(bool enabled) => Class.Call("setLogEnabled", enabled);

    public static void StartSession() => Class.Call("startSession");

    public static void EndSession() => Class.Call("endSession");

    public static void Tutorial(int step) => Class.Call("tutorial", step);

    public static void CurrentLevel(int level) => Class.Call("currentLevel", level);

    public static void LevelUp(int level, IReadOnlyDictionary<string, int> resources) =>
        Class.Call("levelUp", level, new OrderedDictionary<string, int>(resources));

    /// <summary>
    /// The parameters go over as a list of pairs, which keeps their order and any repeated key.
    /// </summary>
    public static void CustomEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Class.Call("customEvent", eventName, parameters.ToList());

    public static void SetProfile(string property, object value) => Class.Call("setProfile", property, value);

    public static void RealPayment(string? transactionId, float price, string? productId, string? currency) =>
        Class.Call("realPayment", transactionId, price, productId, currency);

    public static void InAppPurchase(string? purchaseId, string purchaseType, int amount, int price, string currency) =>
        Class.Call("inAppPurchase", purchaseId, purchaseType, amount, price, currency);

    public static void CurrencyAccrual(string currency, int amount, AccrualType type) =>
        Class.Call("currencyAccrual", currency, amount, type.ToString());

    public static void StartProgression(string location, int difficulty, string source) =>
        Class.Call("startProgression", location, difficulty, source);

    public static void EndProgression(
        string location, bool success, int duration, IReadOnlyDictionary<string, int> spent, IReadOnlyDictionary<string, int> earned) =>
        Class.Call("endProgression", location, success, duration, new OrderedDictionary<string, int>(spent),
            new OrderedDictionary<string, int>(earned));

    /// <summary>
    /// Returns the living receiver, or adds a new node with one. The node takes the class name, by
    /// which callbacks find it, so renaming the class also renames their target.
    /// </summary>
    public static AnalyticsSdk GetInstance()
    {
        if (instance != null && instance.Node.IsAlive)
            return instance;

        return Stage.Add(new Node(nameof(AnalyticsSdk))).Add<AnalyticsSdk>();
    }

    /// <summary>
    /// Sorts callbacks by method name and ignores unknown ones.
    /// </summary>
    void IPluginReceiver.Receive(string method, string text)
    {
        switch (method)
        {
            case "pushTokenReceived": PushTokenReceived?.Invoke(text); break;
            case "pushTokenFailed": PushTokenFailed?.Invoke(text); break;
            // The text is the message, a line break, then the button. The split stops at two
            // parts, so later line breaks stay in the button text; without any line break the case
            // does not match and nothing is raised.
            case "pushOpened" when text.Split('\n', 2) is [var message, var button]: PushOpened?.Invoke(message, button); break;
            case "pushReceived": PushReceived?.Invoke(ParsePairs(text)); break;
        }
    }

    protected override void OnCreate()
    {
        // Keeps a single receiver: a second one destroys its own node and returns before it can
        // replace the living instance.
        if (instance != null && instance != this && instance.Node.IsAlive)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.Add<SurvivesRestart>();
    }

    /// <summary>
    /// Reads one key=value pair per line and splits at the first equals sign only. "a=1", "b=x=y"
    /// and "c" on three lines give a as "1" and b as "x=y", while "c" is dropped. A repeated key
    /// keeps its last value.
    /// </summary>
    private static OrderedDictionary<string, string> ParsePairs(string text)
    {
        var pairs = new OrderedDictionary<string, string>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            if (line.Split('=', 2) is [var key, var value])
                pairs[key] = value;
        return pairs;
    }
}
