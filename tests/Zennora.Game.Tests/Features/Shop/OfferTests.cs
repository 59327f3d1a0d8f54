/*
 * Plays through the shop's offers in a running game: starter packs, promo packs, the multi-pack
 * offer, the one-time offer and the bank's bundles. A test seeds the Saves of a SavedPlayer where
 * needed and then hands it to Begin, so seeding has to come first. Purchases go through the game's
 * windows and the store's dialog, by Tap or BuyInBank, and Away makes time pass by quitting and
 * starting the game again. Results are read back from the managers and the payer record.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Shop;
using Zennora.Game.Features.Shop.Bank;
using Zennora.Game.Features.Shop.Offers;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tests.Level;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Shop;

/// <summary>The offers follow each other as time passes and as the player pays, and each is bought by clicks.</summary>
public sealed class OfferTests : PlayerTest
{
    private const string Pack = "com.orvelle.zennora.";
    private const string Buy = "SystemDialogs/Dialog/Panel/Paper/First";
    /// <summary>
    /// 172800 seconds are 48 hours; the extra minute puts the clock past the end of a pack's time
    /// instead of exactly on it.
    /// </summary>
    private static readonly TimeSpan PackTime = TimeSpan.FromSeconds(172800 + 60);

    /// <summary>
    /// The flag is set in the constructor because xUnit builds the class anew for each case, before
    /// the test body calls Begin or Harness.Install.
    /// </summary>
    public OfferTests() => Harness.WithOffers = true;

    private static StarterPackManager Starter => Managers.StarterPackManager;

    private static PromoPackManager Promo => Managers.PromoPackManager;

    private static MultiOfferManager Multi => Managers.MultiOfferManager;

    private static PayerStatusManager Payers => Managers.PayerStatusManager;

    [Theory]
    [InlineData(PromoName.Professional)]
    [InlineData(PromoName.Advanced)]
    [InlineData(PromoName.Superior)]
    [InlineData(PromoName.Diamond)]
    [InlineData(PromoName.Luxury)]
    public void EachPromoTierInTheBankIsDressedInPicturesThatExist(PromoName tier)
    {
        Begin(new SavedPlayer(Level: 20));
        var pack = Managers.GameConfigs.promoPacks.configs.First(pack => pack.Name == tier);
        var view = new BankPromoPackItemView(new Node("Bank"));
        view.Init(pack, Managers);

        Assert.True(Harness.Errors.Count == 0, Harness.DescribeErrors());
        // The ribbon lies under the whole name, instead of peeking out above and below its middle.
        var (ribbon, name) = (view.Ribbon.DrawnArea.Transform(view.Ribbon.Node.LocalToWorld), view.Title.Node.WorldRect);
        // Only the horizontal ends are compared. The ribbon's drawn area is first taken through
        // its node's LocalToWorld, because the name's WorldRect is in world coordinates too.
        Assert.True(ribbon.Min.X <= name.Min.X && ribbon.Max.X >= name.Max.X, $"ribbon {ribbon}, name {name}");
    }

    [Fact]
    public void StarterPacksFollowEachOtherUntilTheFirstPurchaseHandsOverToThePromoPacks()
    {
        Begin(new SavedPlayer(Level: 20, Coins: 100));
        Assert.Equal((true, Pack + "starterpack_01", false), (Starter.EventAvailable, Starter.PackId, Promo.EventAvailable));

        Away(PackTime);
        Assert.Equal(Pack + "starterpack_02", Starter.PackId);

        Windows.ForceOpen(WindowType.StarterPackWindow);
        Tap("StarterPackWindow/Panel/Paper/Buy");
        Tap(Buy);
        Harness.StepUntil(() => !Windows.IsOpenedCurrentWindow(WindowType.StarterPackWindow) && Payers.PaymentsCount == 1, 5);
        StepSeconds(3);
        Assert.Equal(100 + 3000, Values.Coins);
        Assert.Equal(3, Values.GetMatch2BoosterCount(BoosterType.LinePowerUp));
        // The purchase ends the starter line at once: PackId becomes null instead of moving to
        // another pack, and the promo line opens at its first pack.
        Assert.Equal((false, null), (Starter.EventAvailable, Starter.PackId));
        Assert.Equal((true, Pack + "promopack_01"), (Promo.EventAvailable, Promo.PackId));
        Assert.Equal(2.99f, Payers.MaxPayAmount);
    }

    [Fact]
    public void PromoPacksClimbWhenBoughtFallWhenTheyRunOutAndGiveWayToStarterPacksAtTheBottom()
    {
        Begin(new SavedPlayer(Level: 20, Coins: 100));
        var offered = new List<string>();
        Promo.OnPromoPackChanged.Add(pack => offered.Add(pack.id));

        // The first purchase of any kind brings the first pack; another restarts its time; buying it moves up.
        BuyInBank("Coins");
        Assert.Equal((true, Pack + "promopack_01", false), (Promo.EventAvailable, Promo.PackId, Starter.EventAvailable));
        // Five seconds run off the pack's remaining time, so a restart shows as a larger
        // TimeToUpdate; without one the value would only have gone down.
        StepSeconds(5);
        var before = Promo.TimeToUpdate;
        BuyInBank("Coins");
        Assert.True(Promo.TimeToUpdate > before);
        Windows.ForceOpen(WindowType.PromoPackWindow);
        Tap("PromoPackWindow/Panel/Paper/Buy");
        Tap(Buy);
        Harness.StepUntil(() => Promo.PackId == Pack + "promopack_02", 5);
        Assert.Equal(3, Payers.PaymentsCount);

        Away(PackTime);
        Assert.Equal(Pack + "promopack_01", Promo.PackId);

        // The first pack withdraws the offer when it runs out, and the player counts as a non-payer again, for good.
        Away(PackTime);
        var removed = 0;
        // The listener is added after the Away in which the pack ran out, so the expected 0 means
        // that no withdrawal is announced in the three seconds that follow.
        Promo.OnPromoPackRemoved.Add(() => removed++);
        StepSeconds(3);
        Assert.Equal((false, PromoPackStatus.InActive, false, 0), (Promo.EventAvailable, Promo.Data.Status, Payers.IsPromoPayer, removed));
        Assert.Equal((true, Pack + "starterpack_01"), (Starter.EventAvailable, Starter.PackId));
        // Only the first coin purchase and the purchase of pack 01 are heard. The second coin
        // purchase adds no entry, as it restarts the time without changing the pack, and the later
        // fall from 02 back to 01 is absent too.
        Assert.Equal([Pack + "promopack_01", Pack + "promopack_02"], offered);
    }

    [Fact]
    public void TheTopPromoPackWaitsADayBeforeItIsOfferedAgain()
    {
        Harness.Install();
        var player = AsPayer(new SavedPlayer(Level: 20));
        player.Saves["PromoPack"] = new PromoPack
        {
            Id = Pack + "promopack_05", Status = PromoPackStatus.Active, StartTime = Clock.UtcNow, Duration = TimeSpan.FromDays(2),
        };
        Begin(player);
        var removed = 0;
        Promo.OnPromoPackRemoved.Add(() => removed++);
        ((Platform.Device.IStoreListener)Managers.PurchasingManager).OnPurchaseCompleted(new(Pack + "promopack_05", "t-1", "{}"));
        // The purchase is handed straight to the store listener, without a payment in the store's
        // dialog, so the receipt error belongs to the expected run and is declared here.
        ExpectError("[Marrowcast][PurchaseEventAndroid] Error: receipt is null or empty");
        // With no higher pack to climb to, the top one is withdrawn once and goes to Waiting, not
        // to InActive as the bottom pack does when it runs out.
        Assert.Equal((false, PromoPackStatus.Waiting, 1), (Promo.EventAvailable, Promo.Data.Status, removed));

        Away(TimeSpan.FromHours(25));
        Assert.Equal((true, Pack + "promopack_05", PromoPackStatus.Active), (Promo.EventAvailable, Promo.PackId, Promo.Data.Status));
    }

    /// <param name="inLevel">There the purchase also reaches the window, which shows again when the store's loading goes.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMultiPackOfferIsClaimedAndBoughtByClicksAndItsBonusIsGrantedOnce(bool inLevel)
    {
        Begin(AsPayer(new SavedPlayer(Level: 20, Coins: 100)));
        if (inLevel)
            Play();
        Assert.True(Multi.EventActive);
        // The bonus and the compass count are taken before any pack is claimed, since the offer is
        // over by the time they are compared.
        var bonus = Multi.CurrentOffer!.bonusReward;
        var compasses = Values.GetMatch2BoosterCount(BoosterType.ColorCompass);

        Windows.ForceOpen(WindowType.MultiOfferWindow);
        var view = Stage.Find<MultiOfferWindowView>()!;
        var window = (MultiOfferWindowMediator)view.BaseWindowMediator;
        Tap("MultiOfferWindow/Panel/Paper/Packs/Pack/Free/Claim");

        // The rewards window of the free pack comes and goes; then the pack plays its way to done, and only then fills the bar.
        var early = false;
        Harness.StepUntil(() =>
        {
            // The flag is gathered at every poll, because a bar that filled too soon would look
            // the same as a correct one once the pack is done.
            early |= view.ProgressShown > 0 && window.Items[0].State != "Done";
            return window.Items[0].State == "Done" && Windows.IsOpenedCurrentWindow(WindowType.MultiOfferWindow);
        }, 10);
        Harness.StepUntil(() => view.ProgressShown == 1, 3);
        Assert.False(early);
        foreach (var pack in Multi.CurrentOffer.packs.Skip(1))
        {
            var item = window.Items.Single(item => item.Id == pack.id);

            // Each bought pack first flies its rewards to the counters, over the offer, and then plays its way to done.
            bool Ready() => Windows.IsOpenedCurrentWindow(WindowType.MultiOfferWindow) && item.Group.Alpha == 1
                && item.PriceView.Buy.Interactable && LockWindow.Instance?.IsLocked != true;
            // Ready has to hold twice, two seconds apart, so that the tap does not land in a short
            // gap before a rewards window or a lock covers the offer again.
            Harness.StepUntil(Ready, 15);
            StepSeconds(2);
            Assert.True(Ready());
            Platform.Automation.Hand.Tap(item.PriceView.Buy.Node);
            Platform.Automation.Hand.Finish();
            Tap(Buy);
            Harness.StepUntil(() => Multi.PackAchieved(pack.id), 5);
        }

        Harness.StepUntil(() => !Windows.IsOpenedCurrentWindow(WindowType.MultiOfferWindow) && !Multi.EventActive, 15);
        StepSeconds(5);
        Assert.Equal(compasses + bonus.count, Values.GetMatch2BoosterCount(BoosterType.ColorCompass));
        // AsPayer starts the count at 1 and the two paid packs raise it to 3; claiming the free
        // pack is no payment.
        Assert.Equal((3, 0), (Payers.PaymentsCount, Multi.Data.ShownCount));
    }

    [Fact]
    public void TwoMultiPackOffersThatRunOutUnpaidStepTheRangeDown()
    {
        var player = AsPayer(new SavedPlayer(Level: 20));
        ((PaymentStatus)player.Saves["PayerStatus"]).MaxPayAmount = 9.99f;
        Begin(player);
        Assert.Equal(1, Multi.GetCurrentOfferIndex);

        for (var round = 1; round <= 2; round++)
        {
            // In each round the offer has run out after 1.01 days, and the next one is up after a
            // further 2.01; two rounds therefore cover 6.04 days without a payment.
            Away(TimeSpan.FromDays(1.01));
            Assert.False(Multi.EventActive);
            Away(TimeSpan.FromDays(2.01));
            Assert.True(Multi.EventActive);
        }

        // A largest payment of 9.99 put the player at index 1; after the second unpaid round the
        // index is 0.
        Assert.Equal((0, 0f, true), (Multi.GetCurrentOfferIndex, Multi.Data.MaxPayment, Multi.Data.MaxPaymentDecreased));
    }

    [Fact]
    public void AnOfferWhoseConfigurationIsGoneIsReplacedWithAFreshListOfPacks()
    {
        Harness.Install();
        var player = AsPayer(new SavedPlayer(Level: 20));
        player.Saves["MultiOffer"] = new MultiOffer
        {
            CurrentMultiOfferId = Guid.NewGuid(), PacksToAchieve = ["gone-1", "gone-2"], MultiOfferStartDate = Clock.LocalNow,
        };
        Begin(player);

        Assert.Equal([.. Multi.CurrentOffer!.packs.Select(pack => pack.id)], Multi.Data.PacksToAchieve);
        Assert.Equal(0, Multi.AchievedCount);
    }

    /// <summary>
    /// The rows sit on both sides of the limits, 6.99 and 7, 24.99 and 25, so a limit belongs to
    /// the upper range. The order of the two indexes counts as well: (2, 3) and (3, 2) are
    /// different answers.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 1)]
    [InlineData(true, 6.99f, 1, 0)]
    [InlineData(true, 7, 2, 3)]
    [InlineData(true, 24.99f, 3, 2)]
    [InlineData(true, 25, 4, 3)]
    public void TheShortBankPicksBundlesByWhatThePlayerLastPaid(bool payer, float last, int first, int second) =>
        Assert.Equal([first, second], BankWindowMediator.GetCollapsedBundles(payer, last));

    [Fact]
    public void ABundleBoughtInTheBankGrantsItsRewardsAndCoinsAndClosesTheBank()
    {
        Begin(new SavedPlayer(Level: 5, Coins: 100));
        BuyInBank("Bundle");
        Assert.Equal(100 + 1500, Values.Coins);
        Assert.Equal((1, 1), (Values.GetMatch2BoosterCount(BoosterType.LinePowerUp), Values.GetMatch2BoosterCount(BoosterType.RadialBomb)));
        Assert.Equal((1, 2.99f), (Payers.PaymentsCount, Payers.LastPayAmount));
    }

    [Fact]
    public void TheOneTimeOfferSellsItsCoinsBesideTheOfferOfMoves()
    {
        Begin(new SavedPlayer(Level: 5, Coins: 100));
        Play();
        Windows.Open(WindowType.m2_LevelPreFailPopup);
        var offer = Stage.Find<Game.Level.OutOfMoves.LevelPreFailWindowView>()!.OneTimeOffer;
        Harness.StepUntil(() => offer.Enable && offer.ButtonInteractable, 3);
        Assert.Equal("$0.99", offer.Price);

        // The hero's hint at the start of the level lies over everything until it goes.
        Managers.TooltipsManager.Close();
        Tap("m2_LevelPreFailPopup/Panel/OneTimeOffer/Buy");
        Tap(Buy);
        Harness.StepUntil(() => Values.Coins == 1600, 5);
        Harness.StepUntil(() => !offer.Enable, 5);
        Assert.Equal(Clock.LocalNow.Date, Managers.OneTimeOfferManager.LastBuy.Date);
    }

    /// <summary>
    /// Writes the payer record into the given player's Saves and returns the same object, so it has
    /// to be applied before Begin.
    /// </summary>
    private static SavedPlayer AsPayer(SavedPlayer player)
    {
        player.Saves["PayerStatus"] = new PaymentStatus
        {
            PromoPayer = PromoPayerStatus.Payer, PaymentsCount = 1, MaxPayAmount = 1.99f, LastPayAmount = 1.99f,
        };
        return player;
    }

    /// <summary>
    /// Buys the card whose node has this name in the bank's list. The bank is expected to close by
    /// itself after the purchase; CloseAll then clears what opened after it, so that calls can
    /// follow each other.
    /// </summary>
    private void BuyInBank(string card)
    {
        Windows.ForceOpen(WindowType.Bank);
        StepSeconds(1.5f);
        Tap($"Bank/Panel/Paper/List/Viewport/Content/{card}/Buy");
        Tap(Buy);
        Harness.StepUntil(() => !Windows.IsOpenedCurrentWindow(WindowType.Bank), 5);
        Windows.CloseAll();
        StepSeconds(1);
    }

    /// <summary>
    /// Lets time pass while the game is not running: the span goes to Harness.Start, so expiry is
    /// worked out by the next run and not by stepping. A test that needs events afterwards
    /// subscribes again.
    /// </summary>
    private void Away(TimeSpan time)
    {
        Harness.Quit();
        Harness.Start(time);
        Windows.CloseAll();
        StepSeconds(1);
    }
}
