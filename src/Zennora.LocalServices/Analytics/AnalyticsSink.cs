/*
 * Answers the plug-in calls of four analytics services locally and keeps what they report, in
 * memory and in a file. Install creates a sink and registers a plug-in class for each service; the
 * handlers name their arguments through Arguments, Flatten or ParseMap and pass them to Record,
 * which adds to the list and then has Write append a line. Some handlers also reply to the game
 * with a message, and queries are answered without being recorded. The list and the two started
 * flags belong to the sink, while the file path and its limit are static.
 */
using System.Collections;
using System.Globalization;
using System.IO;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zennora.Game.Framework;
using Zennora.Platform.Device;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;

namespace Zennora.LocalServices.Analytics;

/// <summary>One value of a reported call: the map or argument group it came in, its key, and the value.</summary>
public sealed record AnalyticsValue(string Map, string Key, object? Value);

/// <summary>One call that a game's reporter made to an analytics service.</summary>
public sealed record AnalyticsRecord(string Service, string Call, string? Name, IReadOnlyList<AnalyticsValue> Values)
{
    /// <summary>
    /// The first value with the key wins, whatever its map: if a back-office event has level among
    /// both its doubles and its strings, this returns the double, which is added first. Get tells
    /// the two apart. Null means a missing key or a null value.
    /// </summary>
    public object? this[string key] => Values.FirstOrDefault(value => value.Key == key)?.Value;

    public IEnumerable<string> Keys(string map = "") => Values.Where(value => value.Map == map).Select(value => value.Key);

    public object? Get(string map, string key) => Values.FirstOrDefault(value => value.Map == map && value.Key == key)?.Value;
}

/// <summary>
/// Stands in for the four analytics services. Whatever the game reports stays on this computer: each call is one line of JSON
/// in a file of the data folder that starts afresh, keeping one older file, once it passes its size limit.
/// </summary>
public sealed class AnalyticsSink
{
    public const string BackOfficeClass = "com.fendrake.backoffice.plugin.BackOfficePlugin";
    public const string AnalyticsSdkClass = "com.orvelle.zennora.plugins.AnalyticsSdk";
    public const string AttributionClass = "com.orvelle.zennora.plugins.AttributionSdk";
    public const string SocialClass = "com.orvelle.zennora.plugins.SocialAppEvents";
    public const string BackOffice = "backOffice", AnalyticsSdk = "analyticsSdk", Attribution = "attribution", Social = "social";

    private const string Separator = "bo_sep\n", Hidden = "(hidden)";

    /// <summary>Arguments that are secrets: the file keeps that they were given, never what they are.</summary>
    private static readonly HashSet<string> Secrets = ["secretKey", "devKey"];
    private const int KeptInMemory = 5000;

    private readonly List<AnalyticsRecord> _records = [];
    /// <summary>
    /// Set by appOpen and by the social init, and returned by the isInitialized queries; Clear
    /// leaves them as they are.
    /// </summary>
    private bool _backOfficeOpen, _socialStarted;

    public static string FilePath => Path.Combine(Folders.Data, "LocalServer", "Analytics.jsonl");

    /// <summary>The calls of this run, oldest first.</summary>
    public IReadOnlyList<AnalyticsRecord> Records => _records;

    public static AnalyticsSink Install()
    {
        var sink = new AnalyticsSink();
        sink.InstallBackOffice();
        sink.InstallAnalyticsSdk();
        sink.InstallAttribution();
        sink.InstallSocial();
        return sink;
    }

    /// <summary>
    /// Empties only the list in memory; the file keeps its lines.
    /// </summary>
    public void Clear() => _records.Clear();

    /// <summary>
    /// The setting is in kilobytes, so 512 gives 524288 bytes. It is read again at each check.
    /// </summary>
    private static long Limit => AppSettings.Get<long>("analytics.sinkLimitKb") * 1024;

    private void InstallBackOffice()
    {
        var plugin = Plugins.Register(BackOfficeClass);
        plugin.On("appOpen", arguments =>
        {
            Record(BackOffice, "appOpen", null, Arguments(arguments, "appId", "gameUserId", "device"));
            // Set before the message goes out, so a receiver that asks isInitialized in reply gets
            // true.
            _backOfficeOpen = true;
            Plugins.Send("BackOffice", "receiveInitialize", "true");
        });
        plugin.On("sendEvent", arguments =>
        {
            var values = new List<AnalyticsValue>();
            // The three maps come as text, one argument for each value type. An argument that is
            // not a string adds no entries. The invariant culture reads 1.5 the same way whatever
            // the computer's regional settings.
            values.AddRange(ParseMap("d", arguments[1] as string, text => double.Parse(text, CultureInfo.InvariantCulture)));
            values.AddRange(ParseMap("l", arguments[2] as string, text => long.Parse(text, CultureInfo.InvariantCulture)));
            values.AddRange(ParseMap("s", arguments[3] as string, text => text));
            Record(BackOffice, "sendEvent", arguments[0] as string, values);
        });
        plugin.On("purchase", arguments => Record(BackOffice, "purchase", null, Arguments(arguments, "price", "currency", "productId", "transactionId")));
        // Each turn of the loop has its own setter variable, so each handler records under its own
        // call name.
        foreach (var setter in new[] { "setGameUserId", "setTrackerId", "setReferrer", "setPushToken", "setLogEnable" })
            plugin.On(setter, arguments => Record(BackOffice, setter, null, Arguments(arguments, "value")));
        plugin.Answer("isInitialized", _ => _backOfficeOpen);
        plugin.Answer("getInstallUID", _ => StableId.Of(DeviceInfo.Id).ToString());
    }

    private void InstallAnalyticsSdk()
    {
        var plugin = Plugins.Register(AnalyticsSdkClass);
        // The names go by position and must follow the order of the plug-in's arguments. Arguments
        // also matches them against Secrets: under another name, secretKey would be recorded in
        // the clear.
        Generic(plugin, AnalyticsSdk, "initialize", "appId", "secretKey");
        Generic(plugin, AnalyticsSdk, "setUserId", "userId");
        Generic(plugin, AnalyticsSdk, "setLogEnabled", "enabled");
        Generic(plugin, AnalyticsSdk, "startSession");
        Generic(plugin, AnalyticsSdk, "endSession");
        Generic(plugin, AnalyticsSdk, "tutorial", "step");
        Generic(plugin, AnalyticsSdk, "currentLevel", "level");
        Generic(plugin, AnalyticsSdk, "levelUp", "level", "resources");
        Generic(plugin, AnalyticsSdk, "setProfile", "property", "value");
        Generic(plugin, AnalyticsSdk, "realPayment", "transactionId", "price", "productId", "currency");
        Generic(plugin, AnalyticsSdk, "inAppPurchase", "purchaseId", "purchaseType", "amount", "price", "currency");
        Generic(plugin, AnalyticsSdk, "currencyAccrual", "currency", "amount", "type");
        Generic(plugin, AnalyticsSdk, "startProgression", "location", "difficulty", "source");
        Generic(plugin, AnalyticsSdk, "endProgression", "location", "success", "duration", "spent", "earned");
        // The event's pairs are recorded as if they were plain arguments. Null in place of the map
        // gives a record without values.
        plugin.On("customEvent", arguments => Record(AnalyticsSdk, "customEvent", arguments[0] as string, [.. Flatten("", arguments[1])]));
        plugin.On("setPushEnabled", arguments =>
        {
            Record(AnalyticsSdk, "setPushEnabled", null, Arguments(arguments, "enabled"));
            // Null or anything but a true bool sends no token; the call has been recorded either
            // way.
            if (arguments[0] is true)
                Plugins.Send("AnalyticsSdk", "pushTokenReceived", "local-" + StableId.Of(DeviceInfo.Id).ToString("N"));
        });
    }

    private void InstallAttribution()
    {
        var plugin = Plugins.Register(AttributionClass);
        Generic(plugin, Attribution, "setDevKey", "devKey");
        Generic(plugin, Attribution, "setAppId", "appId");
        Generic(plugin, Attribution, "init", "devKey");
        Generic(plugin, Attribution, "setCustomerUserId", "userId");
        plugin.On("sendEvent", arguments => Record(Attribution, "sendEvent", arguments[0] as string, [.. Flatten("", arguments[1])]));
    }

    private void InstallSocial()
    {
        var plugin = Plugins.Register(SocialClass);
        plugin.Answer("isInitialized", _ => _socialStarted);
        plugin.On("init", _ =>
        {
            _socialStarted = true;
            Record(Social, "init", null, []);
        });
        plugin.On("logAppEvent", arguments =>
        {
            // Without a sum there is no valueToSum entry at all, whereas Arguments would have
            // recorded a null.
            var values = arguments[1] is { } sum ? [new AnalyticsValue("", "valueToSum", sum)] : new List<AnalyticsValue>();
            values.AddRange(Flatten("params", arguments[2]));
            Record(Social, "logAppEvent", arguments[0] as string, values);
        });
        plugin.On("logPurchase", arguments =>
        {
            var values = Arguments(arguments[..2], "amount", "currency");
            // A map of their own keeps these pairs apart: a parameter that is also called currency
            // does not replace the purchase's currency in the file.
            values.AddRange(Flatten("params", arguments[2]));
            Record(Social, "logPurchase", null, values);
        });
    }

    private void Generic(Plugin plugin, string service, string call, params string[] names) =>
        plugin.On(call, arguments => Record(service, call, null, Arguments(arguments, names)));

    private static List<AnalyticsValue> Arguments(object?[] arguments, params string[] names)
    {
        var values = new List<AnalyticsValue>();
        // The shorter list sets the count: three names and two arguments give two values. A
        // collection becomes one value for each of its pairs, in a map called after the argument;
        // strings are enumerable too, so they are excepted and stay whole.
        for (var i = 0; i < Math.Min(names.Length, arguments.Length); i++)
            if (arguments[i] is IEnumerable and not string)
                values.AddRange(Flatten(names[i], arguments[i]));
            else
                values.Add(new AnalyticsValue("", names[i], Secrets.Contains(names[i]) ? Hidden : arguments[i]));
        return values;
    }

    private static IEnumerable<AnalyticsValue> Flatten(string map, object? pairs)
    {
        if (pairs is not IEnumerable items)
            yield break;

        // Key and Value are read by reflection because a dictionary's pairs have a different type
        // for each pair of type arguments, and a pair with int values cannot be cast to one with
        // object values. Items without both properties are skipped.
        foreach (var item in items)
            if (item?.GetType() is { IsGenericType: true } type && type.GetProperty("Key") is { } key && type.GetProperty("Value") is { } value)
                yield return new AnalyticsValue(map, Convert.ToString(key.GetValue(item), CultureInfo.InvariantCulture)!, value.GetValue(item));
    }

    private static IEnumerable<AnalyticsValue> ParseMap(string map, string? text, Func<string, object> parse)
    {
        // Splitting in two at most keeps later equals signs in the value: a=b=c gives key a and
        // value b=c. An entry without an equals sign is skipped. Parsing runs as the caller takes
        // the values, so a number that cannot be parsed throws before the event is recorded.
        foreach (var entry in (text ?? "").Split(Separator, StringSplitOptions.RemoveEmptyEntries))
            if (entry.Split('=', 2) is [var key, var value])
                yield return new AnalyticsValue(map, key, parse(value));
    }

    private void Record(string service, string call, string? name, IReadOnlyList<AnalyticsValue> values)
    {
        var record = new AnalyticsRecord(service, call, name, values);
        // At 5000 records the oldest leaves before the new one is added, so the list grows no
        // further. The new record is in the list before the file is touched, and stays there if
        // writing fails.
        if (_records.Count == KeptInMemory)
            _records.RemoveAt(0);
        _records.Add(record);
        Write(record);
    }

    private static void Write(AnalyticsRecord record)
    {
        var line = new JObject { ["time"] = Clock.LocalNow.ToString("O", CultureInfo.InvariantCulture), ["service"] = record.Service, ["call"] = record.Call };
        if (record.Name != null)
            line["name"] = record.Name;
        var groups = new JObject();
        foreach (var value in record.Values)
        {
            // Values without a map go under args, so logPurchase writes args with amount and
            // currency, and params beside it.
            var group = value.Map.Length == 0 ? "args" : value.Map;
            if (groups[group] is not JObject entries)
                groups[group] = entries = [];
            // FromObject throws on null, hence the explicit JSON null. A key repeated within a
            // group keeps its last value here, while the record in memory holds both.
            entries[value.Key] = value.Value == null ? JValue.CreateNull() : JToken.FromObject(value.Value);
        }

        line["values"] = groups;
        // Without formatting, and with line breaks in strings escaped by JSON, a record always
        // takes exactly one line.
        var text = line.ToString(Formatting.None) + "\n";
        var path = FilePath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Checked before appending, so the new line opens the fresh file: with a limit of 1000, a
        // file of 950 takes a line of 50 but is moved aside for one of 60. The move replaces the
        // older Analytics.old.jsonl.
        if (File.Exists(path) && new FileInfo(path).Length + text.Length > Limit)
            File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
        File.AppendAllText(path, text);
    }
}
