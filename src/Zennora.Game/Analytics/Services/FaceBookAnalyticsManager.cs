/*
 * Forwards game milestones and store purchases to the social network's app events.
 * FaceBookAnalyticsManager is the entry: Init creates its two builders and must run before a
 * report, while InitSDK starts the SDK. A report passes from the manager to a builder, which fills
 * an FB_BaseAnalyticsEvent and sends it under a SendEventType. While SocialAppEvents is not
 * initialized the builders return without sending, and the event is not kept for later.
 * MarrowcastAnalyticsManager stands apart and passes a store purchase straight to the
 * cross-promotion service.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Sdk;
using Zennora.Game.Flow;

namespace Zennora.Game.Analytics.Services;

/// <summary>Store purchases as the social network's purchases.</summary>
public sealed class FB_NativeEventsAnalytics
{
    public void Payment(string purchasesName, string currency, float revenue)
    {
        if (!SocialAppEvents.IsInitialized)
            return;

        // Revenue and currency travel as properties of the event here, whereas
        // GenerateDepositEvent sends its currency as the fb_currency parameter.
        var e = new FB_BaseAnalyticsEvent("Payment") { revenue = revenue, currency = currency };
        e.AddParam("fb_content_type", purchasesName).SendEvent(SendEventType.PurchaseEvent);
    }
}

/// <summary>The game's milestones, under the social network's standard event names.</summary>
public sealed class FB_CustomEventsAnalytics
{
    /// <summary>
    /// The title goes out as fb_content_id and the sentence as fb_description. They tell which
    /// milestone was meant where the standard event name does not: level 200 is sent as
    /// fb_mobile_content_view and day 7 as fb_mobile_rate. Editing a text changes the reported
    /// value.
    /// </summary>
    public const string FIRST_DEPOSIT = "First Deposit";
    public const string FIRST_DEPOSIT_DESCRIPTION = "First user's deposit.";
    public const string SECOND_DEPOSIT = "Second Deposit";
    public const string SECOND_DEPOSIT_DESCRIPTION = "Second user's deposit.";
    public const string COMPLETE_TUTORIAL = "Complete Tutorial";
    public const string COMPLETE_TUTORIAL_DESCRIPTION = "Attributed user completed tutorial";
    public const string LEVEL_ONE_HUNDRED = "LEVEL 100";
    public const string LEVEL_ONE_HUNDRED_DESCRIPTION = "Level 100 started. Player have reached level 100";
    public const string LEVEL_TWO_HUNDRED = "LEVEL 200";
    public const string LEVEL_TWO_HUNDRED_DESCRIPTION = "Level 200 started. Player have reached level 200";
    public const string DAY_SEVEN_RETENTION = "DAY 7 Retention";
    public const string DAY_SEVEN_RETENTION_DESCRIPTION = "Player opens the game on the 7th day after the first run";
    public const string DAY_THIRTY_RETENTION = "Day 30 Retention";
    public const string DAY_THIRTY_RETENTION_DESCRIPTION = "Player opens the game on the 30th day after the first run";

    /// <summary>
    /// The productName becomes fb_content_type and bundleId becomes fb_payment_info_available. Most
    /// arguments are strings passed by position, so a swapped pair would still compile.
    /// </summary>
    public void InitiateCheckout(string productName, string currency, float price, string quantity, string bundleId) =>
        GenerateDepositEvent("fb_mobile_initiated_checkout", FIRST_DEPOSIT, FIRST_DEPOSIT_DESCRIPTION, productName, currency, price, quantity, bundleId);

    public void UnlockAchievement(string productName, string currency, float price, string quantity, string bundleId) =>
        GenerateDepositEvent("fb_mobile_achievement_unlocked", SECOND_DEPOSIT, SECOND_DEPOSIT_DESCRIPTION, productName, currency, price, quantity, bundleId);

    public void CompleteTutorial() => GenerateEvent("fb_mobile_tutorial_completion", COMPLETE_TUTORIAL, COMPLETE_TUTORIAL_DESCRIPTION);

    /// <summary>
    /// Neither the level nor the day is checked in these milestone methods; the caller must call at
    /// the right moment, as the content id is fixed.
    /// </summary>
    public void AchieveLevel() => GenerateEvent("fb_mobile_level_achieved", LEVEL_ONE_HUNDRED, LEVEL_ONE_HUNDRED_DESCRIPTION);

    public void ViewContent() => GenerateEvent("fb_mobile_content_view", LEVEL_TWO_HUNDRED, LEVEL_TWO_HUNDRED_DESCRIPTION);

    public void Rate(string installDate) => GenerateEvent("fb_mobile_rate", DAY_SEVEN_RETENTION, DAY_SEVEN_RETENTION_DESCRIPTION, installDate);

    public void Searched(string installDate) => GenerateEvent("fb_mobile_search", DAY_THIRTY_RETENTION, DAY_THIRTY_RETENTION_DESCRIPTION, installDate);

    public static void GenerateDepositEvent(
        string eventName, string contentId, string description, string purchasesName, string currency, float revenue, string quantity,
        string idPayment)
    {
        if (!SocialAppEvents.IsInitialized)
            return;

        new FB_BaseAnalyticsEvent(eventName) { revenue = revenue }.AddParam("fb_content_id", contentId).AddParam("fb_description", description)
            .AddParam("fb_content_type", purchasesName).AddParam("fb_num_items", quantity).AddParam("fb_payment_info_available", idPayment)
            .AddParam("fb_currency", currency).SendEvent(SendEventType.DepositEvent);
    }

    /// <summary>
    /// The tutorial and level milestones leave installDate null; the two retention events pass it.
    /// It is set as a property of the event, not added as a parameter.
    /// </summary>
    public static void GenerateEvent(string eventName, string contentId, string description, string? installDate = null)
    {
        if (!SocialAppEvents.IsInitialized)
            return;

        new FB_BaseAnalyticsEvent(eventName) { InstallDate = installDate }.AddParam("fb_content_id", contentId)
            .AddParam("fb_description", description).SendEvent(SendEventType.AppEvent);
    }
}

/// <summary>The game's reporter to the social network's app events.</summary>
public sealed class FaceBookAnalyticsManager(ManagersContexts managersContexts) : BaseAnalyticsManager(managersContexts)
{
    /// <summary>
    /// Null until InitAnalytics runs; a report made earlier throws a NullReferenceException, even
    /// with the SDK started.
    /// </summary>
    private FB_NativeEventsAnalytics _nativeEventsAnalytics = null!;
    private FB_CustomEventsAnalytics _customEventsAnalytics = null!;

    public void Init() => InitAnalytics();

    public void InitAnalytics()
    {
        _nativeEventsAnalytics = new();
        _customEventsAnalytics = new();
    }

    /// <summary>
    /// Kept apart from Init, so the builders can exist before the SDK is up. The check skips a
    /// second initialization once IsInitialized is true.
    /// </summary>
    public void InitSDK()
    {
        if (!SocialAppEvents.IsInitialized)
            SocialAppEvents.Init();
    }

    /// <summary>
    /// The currency is fixed because the amount is the dollar price; the deposit reports below send
    /// the local price with its own currency. The cast to float keeps about seven significant
    /// digits.
    /// </summary>
    public void Purchase(Purchase product) => _nativeEventsAnalytics.Payment(product.purchaseName, "USD", (float)product.purchasePriceUSD);

    /// <summary>
    /// The parameter order differs from InitiateCheckout, where the currency comes before the price
    /// and bundleId is last.
    /// </summary>
    public void FirstDeposit(string productName, string bundleId, double locPrice, string locCurrency, string quantity) =>
        _customEventsAnalytics.InitiateCheckout(productName, locCurrency, (float)locPrice, quantity, bundleId);

    public void SecondDeposit(string productName, string bundleId, double locPrice, string locCurrency, string quantity) =>
        _customEventsAnalytics.UnlockAchievement(productName, locCurrency, (float)locPrice, quantity, bundleId);

    public void TutorialComplete() => _customEventsAnalytics.CompleteTutorial();

    public void Reached100Level() => _customEventsAnalytics.AchieveLevel();

    public void Reached200Level() => _customEventsAnalytics.ViewContent();

    public void DaySevenRetention(string installDate) => _customEventsAnalytics.Rate(installDate);

    public void DayThirtyRetention(string installDate) => _customEventsAnalytics.Searched(installDate);
}

/// <summary>Tells the cross-promotion service of the store's purchases.</summary>
public sealed class MarrowcastAnalyticsManager(ManagersContexts managersContexts) : BaseAnalyticsManager(managersContexts)
{
    public void OnPurchase(Features.Shop.Purchases.StorePurchase purchaseEvent) =>
        Features.Adverts.CrossPromotion.Marrowcast.PurchaseEvent(purchaseEvent);
}
