/*
 * Sends purchases through PurchasingManager and the local store, from the click over the system
 * dialog to the grant and the store's confirmation. The constructor starts a game with 1000 coins
 * before each case, so tests go straight to OnPurchaseClick. Listen counts the callbacks and
 * Restart ends the run abruptly, while Store.Unconfirmed shows which paid purchases the store
 * still holds. Other tests cover reports, dialog texts, the catalogue and price texts.
 */
using Zennora.Game.Features.Adverts.CrossPromotion;
using Zennora.Game.Features.Shop;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Localisation;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tests.Level;
using Zennora.LocalServices.Shop;
using Zennora.Platform.Assets;
using Zennora.Platform.Device;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Shop;

/// <summary>Purchases through the local store: whatever goes wrong, a purchase is granted once or not at all.</summary>
public sealed class PurchaseTests : PlayerTest
{
    private const string Coins01 = "com.orvelle.zennora.coins_01";
    /// <summary>
    /// One grant takes the coins from 1000 to 2000 and a second to 3000, so a double grant shows in
    /// the balance alone.
    /// </summary>
    private const int Start = 1000, Pack = 1000;

    private int _failed, _completed;

    public PurchaseTests() => Begin(new SavedPlayer(Level: 20, Coins: Start));

    private static PurchasingManager Purchasing => Managers.PurchasingManager;

    /// <summary>
    /// Belongs to the harness's backend, not to the game's managers; a purchase left unconfirmed is
    /// still found here after Restart.
    /// </summary>
    private LocalStore Store => Harness.Backend.Store;

    /// <summary>
    /// The three kills stop a purchase ever later: while the dialog is open, once it is paid but
    /// not granted, and once it is granted but not confirmed to the store.
    /// </summary>
    public enum Mishap { Cancelled, Declined, ClickedTwice, KilledInTheDialog, KilledBeforeDelivery, KilledBeforeConfirmation }

    [Theory]
    [InlineData(Mishap.Cancelled, false)]
    [InlineData(Mishap.Declined, false)]
    [InlineData(Mishap.ClickedTwice, true)]
    [InlineData(Mishap.KilledInTheDialog, false)]
    [InlineData(Mishap.KilledBeforeDelivery, true)]
    [InlineData(Mishap.KilledBeforeConfirmation, true)]
    public void APurchaseEndsGrantedOnceOrNotAtAll(Mishap mishap, bool granted)
    {
        Listen();
        if (mishap == Mishap.Declined)
            Store.DeclineNext("PaymentDeclined");
        Purchasing.OnPurchaseClick(Coins01, true);
        if (mishap == Mishap.ClickedTwice)
            Purchasing.OnPurchaseClick(Coins01, true);
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);

        switch (mishap)
        {
            case Mishap.Cancelled:
                Tap("SystemDialogs/Dialog/Panel/Paper/Second");
                break;
            case Mishap.KilledInTheDialog:
                Restart();
                break;
            // Press answers the dialog and the short StepUntil halts as soon as the store holds
            // the purchase, so the kill falls before the coins are given. The next run has to
            // collect them from the store.
            case Mishap.KilledBeforeDelivery:
                SystemDialogs.Press(DialogButton.First);
                Harness.StepUntil(() => Store.Unconfirmed.Count == 1, 1);
                Assert.Equal(Start, Values.Coins);
                Restart();
                break;
            // The coins are in but the store still counts the purchase as open; the next run has
            // to get it confirmed without a second grant.
            case Mishap.KilledBeforeConfirmation:
                SystemDialogs.Press(DialogButton.First);
                Harness.StepUntil(() => Values.Coins == Start + Pack, 1);
                Assert.Single(Store.Unconfirmed);
                Restart();
                break;
            // Declined and ClickedTwice both confirm here; for Declined the refusal comes from the
            // store, set up before the click.
            default:
                Tap("SystemDialogs/Dialog/Panel/Paper/First");
                break;
        }

        StepSeconds(1);
        Assert.Null(SystemDialogs.Current);
        Assert.Empty(Store.Unconfirmed);
        Assert.Equal(granted ? Start + Pack : Start, Values.Coins);
        Assert.Equal(granted ? 1 : 0, Managers.PayerStatusManager.PaymentsCount);
        // The kill cases are left out because Listen subscribed in the run that was killed, so the
        // counts do not cover the run after it.
        if (mishap is not (Mishap.KilledInTheDialog or Mishap.KilledBeforeDelivery or Mishap.KilledBeforeConfirmation))
            Assert.Equal(granted ? (0, 1) : (1, 0), (_failed, _completed));
        // This leaves Cancelled and Declined, the two cases that log a failure; a purchase killed
        // in its dialog ends without one.
        if (!granted && mishap != Mishap.KilledInTheDialog)
            ExpectError("[PurchasingManager][OnPurchaseFailed]");

        // Nothing is left half done: the next purchase goes through.
        Purchasing.OnPurchaseClick(Coins01, true);
        Tap("SystemDialogs/Dialog/Panel/Paper/First");
        StepSeconds(1);
        Assert.Equal((granted ? Start + 2 * Pack : Start + Pack, granted ? 2 : 1),
            (Values.Coins, Managers.PayerStatusManager.PaymentsCount));
    }

    [Fact]
    public void APurchaseThatNothingGrantsIsRefusedOrLeftWithTheStoreAndCountsForNothing()
    {
        Listen();

        // Without a running season nothing takes the season pass: it is bought, and stays with the store through every start.
        const string pass = "com.orvelle.zennora.seasonepass_01";
        Purchasing.OnPurchaseClick(pass, true);
        Tap("SystemDialogs/Dialog/Panel/Paper/First");
        StepSeconds(1);
        Assert.Equal(1, _failed);
        Restart();
        StepSeconds(1);
        Assert.Equal((1, 0, 0), (_failed, _completed, Managers.PayerStatusManager.PaymentsCount));
        Assert.Equal(PromoPayerStatus.NotPayer, Managers.PayerStatusManager.Data.PromoPayer);
        // The pass is paid for but unconfirmed, so the store keeps it; confirming it without a
        // grant would lose the player's purchase.
        Assert.Equal(pass, Assert.Single(Store.Unconfirmed).ProductId);
        Assert.Equal(Start, Values.Coins);
    }

    [Fact]
    public void EachGrantedPurchaseIsReportedToTheCrossPromotionServiceOnce()
    {
        var reports = Harness.Backend.Adverts.CrossPromotion.Purchases;
        reports.Clear();
        ((IStoreListener)Purchasing).OnInitialized([new StoreItem(Coins01, true, 1.99m, "$1.99", "USD")]);
        Purchasing.OnPurchaseClick(Coins01, true);
        Tap("SystemDialogs/Dialog/Panel/Paper/First");
        StepSeconds(1);

        var report = Assert.Single(reports);
        Assert.Equal((1.99, "USD"), ((double)report[0]!, (string)report[1]!));
        Assert.Contains(Purchasing.LastTransactionID!, (string)report[2]!);
        Assert.False(string.IsNullOrEmpty((string?)report[3]));

        // A cancelled purchase grants nothing, so nothing is reported.
        Purchasing.OnPurchaseClick(Coins01, true);
        Tap("SystemDialogs/Dialog/Panel/Paper/Second");
        StepSeconds(1);
        Assert.Single(reports);
        ExpectError("[PurchasingManager][OnPurchaseFailed]");

        // A receipt whose signed text names no order is not passed on.
        var unordered = """{"Payload":"{\"json\":\"{}\",\"signature\":\"s\"}"}""";
        // Payload is a string of JSON that holds another one, whose own json text is an empty
        // object and so has no order. The event is sent directly, without a purchase, to reach the
        // receipt parsing alone.
        Marrowcast.PurchaseEvent(new StoreProduct(Coins01, 1.99m, "$1.99", "USD") { Receipt = unordered });
        Assert.Single(reports);
        ExpectError("[Marrowcast][PurchaseEventAndroid] Error: Can't parse receipt!");
    }

    [Fact]
    public void TheGoldenSpinBoughtInTheStoreWaitsInTheWheel()
    {
        var id = Managers.WheelOfFortuneManager.PaidDayConfig.Id;
        Purchasing.OnPurchaseClick(id, false);
        Tap("SystemDialogs/Dialog/Panel/Paper/First");
        Harness.StepUntil(() => Managers.WheelOfFortuneManager.PaidSpinAvailable, 3);
        // The spin is delivered to the wheel, so the coins stay at 1000 while the payment of 1.99
        // is recorded.
        Assert.Equal((true, Start, 1.99f), (Managers.WheelOfFortuneManager.WasPaid, Values.Coins, Managers.PayerStatusManager.MaxPayAmount));
    }

    [Theory]
    [InlineData(GameLanguage.English, "Confirm your purchase", "$1.99 for “Pocketful of Coins”.", "Log in with your social account")]
    [InlineData(GameLanguage.Spanish, "Confirma tu compra", "$1.99 por «Puñado de monedas».", "Entra con tu cuenta social")]
    [InlineData(GameLanguage.German, "Bestätige deinen Kauf", "$1.99 für „Handvoll Münzen“.", "Mit sozialem Konto anmelden")]
    [InlineData(GameLanguage.Russian, "Подтвердите покупку", "$1.99 за «Горсть монет».", "Вход через социальную сеть")]
    public void ThePhonesDialogsSpeakThePlayersLanguageAndNameAProductByItsTitle(
        GameLanguage language, string title, string body, string login)
    {
        LocaleManager.Instance.SetLanguage(language);

        Purchasing.OnPurchaseClick(Coins01, true);
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        Assert.Equal((title, body), (SystemDialogs.Current!.Title, SystemDialogs.Current.Body.Split('\n')[0]));
        SystemDialogs.Press(DialogButton.First);
        StepSeconds(1);

        Harness.Backend.Social.LogIn([], _ => { });
        Assert.Equal(login, SystemDialogs.Current?.Title);
        SystemDialogs.Press(DialogButton.First);

        // Every product has a title in every language.
        foreach (var product in Resources.LoadRecord<ProductCatalog>(ProductCatalog.Path)!.allProducts)
            Assert.NotEqual(product.title, product.title.Localize(LocalesCategory.UI));
        // LocaleManager.Instance is shared between tests, so English is put back for those that
        // follow.
        LocaleManager.Instance.SetLanguage(GameLanguage.English);
    }

    [Fact]
    public void EveryProductOfEveryTypeIsInTheStoresCatalogueAndBelongsToOneTypeOnly()
    {
        var catalogue = Resources.LoadRecord<ProductCatalog>(ProductCatalog.Path)!.allProducts.Select(product => product.id).ToList();
        var factory = new PurchasingProcessorsFactory(Managers);
        // Flattened over every processor type, so an id sold by two types appears twice and makes
        // the Distinct count smaller.
        var sold = factory.CreateTypesList().SelectMany(type => factory.CreateProcessor(type).GetPurchasesIDs()).ToList();

        Assert.Equal(catalogue.Count, catalogue.Distinct().Count());
        Assert.Equal(sold.Count, sold.Distinct().Count());
        // The free wheel's entries share the wheel's type, but are never bought.
        var free = Managers.WheelOfFortuneManager.FreeWheelConfig!.Configs.Select(entry => entry.Id);
        // The check goes from sold to catalogue: an id that no catalogue entry covers may only be
        // an entry of the free wheel.
        Assert.Empty(sold.Except(catalogue).Except(free));
        Assert.DoesNotContain("Free", sold);
    }

    /// <summary>
    /// A text with a currency sign is shown as it is; the bare "1,99" is replaced by the numeric
    /// price and the currency in capitals, giving "1.99 EUR"; an empty text stays empty, even with
    /// a price of 3.
    /// </summary>
    [Theory]
    [InlineData("$1.99", 1.99, "USD", "$1.99")]
    [InlineData("1,99", 1.99, "eur", "1.99 EUR")]
    [InlineData("", 3, "USD", "")]
    public void PricesAreTheStoresOwnTextUnlessItIsABareNumber(string text, double price, string currency, string shown)
    {
        ((IStoreListener)Purchasing).OnInitialized([new StoreItem(Coins01, true, (decimal)price, text, currency)]);
        Assert.Equal(shown, Purchasing.GetFormattedPrice(Coins01));

        // Unknown to the store, a product shows its configured price; unknown to both, nothing.
        Assert.Equal("4.99 USD", Purchasing.GetFormattedPrice("com.orvelle.zennora.coins_02"));
        Assert.Equal("0 USD", Purchasing.GetFormattedPrice("com.orvelle.zennora.nothing"));
        ExpectError("NOT FOUND CONFIG FOR: com.orvelle.zennora.nothing");
        ExpectError("HEEEE");
    }

    /// <summary>
    /// Subscribes on the manager of the current run, so it has to come before the click whose
    /// outcome is counted.
    /// </summary>
    private void Listen()
    {
        Purchasing.onPurchaseFailed.Add(() => _failed++);
        Purchasing.onPurchaseComplete.Add(_ => _completed++);
    }

    /// <summary>
    /// Uses Kill, not Quit, so that the run ends with the purchase wherever it was; Start without a
    /// span asks for no time away. Begin is not called again, so the new run continues from what
    /// was saved.
    /// </summary>
    private void Restart()
    {
        Harness.Kill();
        Harness.Start();
        Windows.CloseAll();
    }
}
