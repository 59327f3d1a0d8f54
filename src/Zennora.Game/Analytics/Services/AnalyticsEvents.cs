/*
 * Holds the event objects that the analytics services fill and send: one each for the back office,
 * the analytics SDK, attribution and the social network. A caller creates an event with its name,
 * chains AddParam calls that change and return the same object, then calls a send method, which
 * passes the collected values to the matching static SDK class and writes them to the log. The
 * first two share IAnalyticsEvent, so generic code can build either, and they catch and log a
 * failed send. The attribution and social events let such an exception reach the caller.
 */
using System.Globalization;
using System.Text;
using Zennora.Game.Analytics.BackOfficeSDK;
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Sdk;
using Zennora.Game.Debug;

namespace Zennora.Game.Analytics.Services;

/// <summary>
/// Chooses the SDK call in FB_BaseAnalyticsEvent.SendEvent; a value with no case of its own there
/// goes out as an app event.
/// </summary>
public enum SendEventType { AppEvent, PurchaseEvent, DepositEvent }

/// <summary>An event of the back office or of the analytics SDK: named at its making, filled in order, then sent.</summary>
public interface IAnalyticsEvent<TSelf> where TSelf : IAnalyticsEvent<TSelf>
{
    /// <summary>
    /// Static abstract, so generic code can create an event through its type parameter alone,
    /// without knowing the concrete class.
    /// </summary>
    static abstract TSelf Named(AnalyticsEventNames name);

    TSelf AddParam(string key, string? value);

    TSelf AddParam(string key, int value);

    TSelf AddParam(string key, double value);

    TSelf AddParam(string key, bool value);

    void Send();
}

/// <summary>One back-office event: its name and its three typed maps.</summary>
public sealed class BO_BaseBackOfficeAnalyticsEvent : IAnalyticsEvent<BO_BaseBackOfficeAnalyticsEvent>
{
    public AnalyticsEventNames NameEvent;
    private readonly CustomParams _customParams = new();

    public CustomParams Params => _customParams;

    public static BO_BaseBackOfficeAnalyticsEvent Named(AnalyticsEventNames name) => new() { NameEvent = name };

    public BO_BaseBackOfficeAnalyticsEvent AddParam(string key, string? value)
    {
        _customParams.PutString(key, value);
        return this;
    }

    public BO_BaseBackOfficeAnalyticsEvent AddParam(string key, int value)
    {
        _customParams.PutInt(key, value);
        return this;
    }

    public BO_BaseBackOfficeAnalyticsEvent AddParam(string key, double value)
    {
        _customParams.PutDouble(key, value);
        return this;
    }

    /// <summary>
    /// Booleans travel through the int overload: true goes out as 1 and false as 0.
    /// </summary>
    public BO_BaseBackOfficeAnalyticsEvent AddParam(string key, bool value) => AddParam(key, value ? 1 : 0);

    /// <summary>The value of a public property, read by its name.</summary>
    public static object? CustomParams(object source, string propertyName) =>
        source.GetType().GetProperty(propertyName)?.GetValue(source);

    void IAnalyticsEvent<BO_BaseBackOfficeAnalyticsEvent>.Send() => BackOfficeSendEvent();

    public void BackOfficeSendEvent()
    {
        var name = NameEvent.ToString();
        try
        {
            BackOffice.SendEvent(name, _customParams);
        }
        catch (Exception exception)
        {
            // The failure is logged and stops here, so it can't interrupt the game code that
            // reported the event.
            Log.Exception(Channel.Error, exception);
        }

        // Reached after a caught exception too, so this entry shows what was to be sent, not that
        // the send succeeded.
        Log.Info(Channel.BackOfficeAnalytics, name + " -> \n" + _customParams.Log());
    }
}

/// <summary>One custom event of the analytics SDK, with a copy of its parameters for the log.</summary>
public sealed class SDK_BaseAnalyticsEvent : IAnalyticsEvent<SDK_BaseAnalyticsEvent>
{
    public AnalyticsEventNames NameEventType;
    /// <summary>
    /// The list handed to the SDK, in the order of the calls; the _params dictionary beside it
    /// serves the log and the readers of Params.
    /// </summary>
    private readonly List<KeyValuePair<string, object>> _customParams = [];
    private readonly OrderedDictionary<string, object> _params = [];

    public static SDK_BaseAnalyticsEvent Named(AnalyticsEventNames name) => new() { NameEventType = name };

    /// <summary>
    /// A null text becomes an empty string, since the stored values are non-null objects.
    /// </summary>
    public SDK_BaseAnalyticsEvent AddParam(string key, string? value) => Add(key, value ?? "");

    public SDK_BaseAnalyticsEvent AddParam(string key, int value) => Add(key, value);

    public SDK_BaseAnalyticsEvent AddParam(string key, double value) => Add(key, value);

    public SDK_BaseAnalyticsEvent AddParam(string key, bool value) => Add(key, value ? 1 : 0);

    public IReadOnlyDictionary<string, object> Params => _params;

    void IAnalyticsEvent<SDK_BaseAnalyticsEvent>.Send() => SendEvent();

    public void SendEvent()
    {
        var name = NameEventType.ToString();
        try
        {
            AnalyticsSdk.CustomEvent(name, _customParams);
        }
        catch (Exception exception)
        {
            Log.Exception(Channel.Error, exception);
        }

        Log.Info(Channel.SdkAnalytics, name + " -> \n" + this);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var (key, value) in _params)
            text.Append(key).Append(" = ").Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append('\n');
        return text.ToString();
    }

    /// <summary>
    /// Writes both collections, which must stay in step. Adding a key twice replaces its value in
    /// _params but appends a second pair to the list: "level" with 1 and then 2 leaves one logged
    /// entry and two sent pairs.
    /// </summary>
    private SDK_BaseAnalyticsEvent Add(string key, object value)
    {
        _params[key] = value;
        _customParams.Add(new(key, value));
        return this;
    }
}

/// <summary>One in-app event of the attribution SDK: a name and text values.</summary>
public sealed class AT_BaseAnalyticsEvent(string nameEvent)
{
    public string NameEvent = nameEvent;

    /// <summary>Shown in the log only.</summary>
    public string? InstallDate;

    public readonly OrderedDictionary<string, string> customParams = [];

    public AT_BaseAnalyticsEvent AddParam(string paramName, string paramValue)
    {
        // The indexer overwrites, so a repeated name keeps its first position and takes the last
        // value.
        customParams[paramName] = paramValue;
        return this;
    }

    public void SendEvent()
    {
        // If the SDK throws, the log entry below is skipped and the exception goes to the caller.
        AttributionSdk.SendEvent(NameEvent, customParams);
        Log.Info(Channel.AttributionAnalytics, NameEvent + " -> \n" + this);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var (key, value) in customParams)
            text.Append(key).Append(" = ").Append(value).Append('\n');
        if (InstallDate != null)
            text.Append("Install date: ").Append(InstallDate);
        return text.ToString();
    }
}

/// <summary>One app event of the social network. Sent only in builds with the network's data.</summary>
public sealed class FB_BaseAnalyticsEvent(string nameEvent)
{
    public string NameEvent = nameEvent;

    /// <summary>Shown in the log only.</summary>
    public string? InstallDate;

    /// <summary>
    /// Handed to the SDK apart from customParams: revenue by purchases and deposits, currency by
    /// purchases.
    /// </summary>
    public float revenue;
    public string currency = "";
    public readonly OrderedDictionary<string, object> customParams = [];

    public FB_BaseAnalyticsEvent AddParam(string paramName, object paramValue)
    {
        customParams[paramName] = paramValue;
        return this;
    }

    public void SendEvent(SendEventType type)
    {
        // Without either of the network's data defines, nothing is sent and nothing is logged.
        if (!Defines.FACEBOOK_DATA_PROD && !Defines.FACEBOOK_DATA_TEST)
            return;

        switch (type)
        {
            case SendEventType.DepositEvent: SendDepositEvent(); break;
            case SendEventType.PurchaseEvent: SendPurchaseEvent(); break;
            default: SendAppEvent(); break;
        }

        LogInfo();
    }

    public void SendAppEvent() => SocialAppEvents.LogAppEvent(NameEvent, null, customParams);

    public void SendPurchaseEvent() => SocialAppEvents.LogPurchase(revenue, currency, customParams);

    /// <summary>
    /// Uses the same SDK call as an app event, with revenue in the place where SendAppEvent passes
    /// null.
    /// </summary>
    public void SendDepositEvent() => SocialAppEvents.LogAppEvent(NameEvent, revenue, customParams);

    public void LogInfo() => Log.Info(Channel.FaceBookAnalytics, NameEvent + " -> \n" + EventInfo());

    /// <summary>
    /// Leaves out an empty currency, a zero revenue and a null install date. Currency "USD" and
    /// revenue 2.5 give the lines "Currency = USD" and "Revenue = 2.5", followed by the custom
    /// parameters.
    /// </summary>
    public string EventInfo()
    {
        var text = new StringBuilder();
        if (currency.Length > 0)
            text.Append("Currency = ").Append(currency).Append('\n');
        if (revenue != 0)
            text.Append("Revenue = ").Append(revenue.ToString(CultureInfo.InvariantCulture)).Append('\n');
        foreach (var (key, value) in customParams)
            text.Append(key).Append(" = ").Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append('\n');
        if (InstallDate != null)
            text.Append("Install date: ").Append(InstallDate);
        return text.ToString();
    }
}
