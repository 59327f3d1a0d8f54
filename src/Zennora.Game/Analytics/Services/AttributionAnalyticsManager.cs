/*
 * Reports the game's milestones and purchases to the install-attribution SDK.
 * AttributionAnalyticsManager is the entry point: it passes the app open and purchases to
 * AT_NativeEventsAnalytics and the named milestones to AT_CustomEventsAnalytics, and both build an
 * AT_BaseAnalyticsEvent and send it at once. Init must run before these reports, because it
 * creates the two helpers they go through. InitSDK and CustomerUserId talk to the static SDK class
 * directly and don't use the helpers.
 */
using System.Globalization;
using Zennora.Game.Analytics.Sdk;
using Zennora.Game.Flow;

namespace Zennora.Game.Analytics.Services;

/// <summary>The attribution SDK's own events: the app open and the purchase.</summary>
public sealed class AT_NativeEventsAnalytics
{
    public const string APP_OPEN = "af_app_open";
    public const string APP_PURCHASE = "af_purchase";

    public void AppOpen() => new AT_BaseAnalyticsEvent(APP_OPEN).SendEvent();

    public void Payment(string? purchasesName, string? currency, double revenue, string quantity, string? transactionId)
    {
        // Formatted once for both the event and the log, independent of culture: 4.99 becomes
        // "4.99" even where the device writes a decimal comma.
        var amount = revenue.ToString(CultureInfo.InvariantCulture);
        // The event takes only non-null text, so a missing name, currency or transaction id goes
        // out as an empty string.
        new AT_BaseAnalyticsEvent(APP_PURCHASE).AddParam("af_currency", currency ?? "").AddParam("af_revenue", amount)
            .AddParam("af_quantity", quantity).AddParam("af_purchase", purchasesName ?? "").AddParam("af_order_id", transactionId ?? "")
            .SendEvent();
        Log.Info(Channel.AttributionAnalytics,
            $"EventsPurchase ->\naf_currency = {currency}\naf_revenue = {amount}\naf_quantity = {quantity}\naf_order_id = {transactionId}\naf_purchase = {purchasesName}\n");
    }
}

/// <summary>The game's milestones, as attribution events without values.</summary>
public sealed class AT_CustomEventsAnalytics
{
    public const string FIRST_DEPOSIT = "1_st_deposit";
    public const string SECOND_DEPOSIT = "2_st_deposit";
    public const string COMPLETE_TUTORIAL = "complete_tutorial";
    public const string REACHED_LEVEL_ONE_HUNDRED = "reached_level_100";
    public const string REACHED_LEVEL_TWO_HUNDRED = "reached_level_200";
    public const string DAY_SEVEN_RETENTION = "day_7_retention";
    public const string DAY_THIRTY_RETENTION = "day_30_retention";
    public const string PREDICT_3D_100L = "predict_3d_100l";

    /// <summary>
    /// The event carries no parameters, so installDate changes only the log entry; with null that
    /// line is left out.
    /// </summary>
    public void Send(string eventName, string? installDate = null) => new AT_BaseAnalyticsEvent(eventName) { InstallDate = installDate }.SendEvent();
}

/// <summary>The game's reporter to the install-attribution SDK. Nothing here catches: its callers do.</summary>
public sealed class AttributionAnalyticsManager(ManagersContexts managersContexts) : BaseAnalyticsManager(managersContexts)
{
    private const int FastPlayerDays = 3;

    private AT_NativeEventsAnalytics _nativeEventsAnalytics = null!;
    private AT_CustomEventsAnalytics _customEventsAnalytics = null!;

    public void Init() => InitAnalytics();

    /// <summary>
    /// Running this again replaces the two helpers, which hold no state of their own.
    /// </summary>
    public void InitAnalytics()
    {
        _nativeEventsAnalytics = new();
        _customEventsAnalytics = new();
    }

    /// <summary>
    /// The key and the app id are handed over before Init is called, so they are in place when it
    /// runs.
    /// </summary>
    public void InitSDK(string devKey, string appId)
    {
        AttributionSdk.SetDevKey(devKey);
        AttributionSdk.SetAppId(appId);
        AttributionSdk.Init(devKey);
    }

    public void AppOpen() => _nativeEventsAnalytics.AppOpen();

    public void CustomerUserId(string id) => AttributionSdk.SetCustomerUserId(id);

    public void Purchase(string? productId, string? currency, double revenue, string quantity, string? transactionId) =>
        _nativeEventsAnalytics.Payment(productId, currency, revenue, quantity, transactionId);

    public void FirstDeposit() => _customEventsAnalytics.Send(AT_CustomEventsAnalytics.FIRST_DEPOSIT);

    public void SecondDeposit() => _customEventsAnalytics.Send(AT_CustomEventsAnalytics.SECOND_DEPOSIT);

    public void TutorialComplete() => _customEventsAnalytics.Send(AT_CustomEventsAnalytics.COMPLETE_TUTORIAL);

    public void Reached100Level()
    {
        _customEventsAnalytics.Send(AT_CustomEventsAnalytics.REACHED_LEVEL_ONE_HUNDRED);
        // The limit is inclusive: with a day count of 3 the player sends both reached_level_100
        // and predict_3d_100l, with 4 only the first.
        if (GetDaysFromInstallCount <= FastPlayerDays)
            _customEventsAnalytics.Send(AT_CustomEventsAnalytics.PREDICT_3D_100L);
    }

    public void Reached200Level() => _customEventsAnalytics.Send(AT_CustomEventsAnalytics.REACHED_LEVEL_TWO_HUNDRED);

    public void DaySevenRetention(string installDate) => _customEventsAnalytics.Send(AT_CustomEventsAnalytics.DAY_SEVEN_RETENTION, installDate);

    public void DayThirtyRetention(string installDate) => _customEventsAnalytics.Send(AT_CustomEventsAnalytics.DAY_THIRTY_RETENTION, installDate);
}
