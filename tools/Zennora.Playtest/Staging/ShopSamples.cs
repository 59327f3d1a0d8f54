/*
 * Stages the bank, the single offers and the screen without windows for the gallery. Open calls
 * Start, which builds a saved player, starts the game and clears the greeting, and then forces the
 * wanted window open. The payer flag decides which saves the player gets, and so which offers run.
 * Switches on the harness must be set before Open or Start, since both start the game.
 */
using Zennora.Game.Features.Shop.Bank;
using Zennora.Game.Features.Shop.Offers;
using Zennora.Game.Framework;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

/// <summary>The shop and the offers, for a player who has not paid yet and for one who has.</summary>
internal static class ShopSamples
{
    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("bank", game => Open(game, payer: false, WindowType.Bank)),
        new("bank-payer", game => Open(game, payer: true, WindowType.Bank)),
        new("bank-more", ShowAllOffers, Seconds: 2.5f),
        new("bank-wheel", ShowWheelEntry, Seconds: 2),
        new("bank-store", ShowStoreDialog),
        new("starter-pack", game => Open(game, payer: false, WindowType.StarterPackWindow)),
        new("promo-pack", game => Open(game, payer: true, WindowType.PromoPackWindow)),
        new("multi-offer", game => Open(game, payer: true, WindowType.MultiOfferWindow), Seconds: 2.5f),
        new("hud-offers", game => Open(game, payer: true, WindowType.None)),
        new("hud-starter", game => Open(game, payer: false, WindowType.None)),
    ];

    /// <summary>At level 20, with the offers of the player's kind running and the greeting's windows closed.</summary>
    public static void Start(GameHarness game, bool payer)
    {
        var player = new SavedPlayer(Level: 20, Coins: 2400);
        if (payer)
        {
            // Both payment days share this one value, so the last payment and the largest never
            // disagree about the day.
            var paid = Clock.LocalNow.AddDays(-3);
            player.Saves["PayerStatus"] = new PaymentStatus
            {
                PromoPayer = PromoPayerStatus.Payer, PaymentsCount = 2, MaxPayAmount = 9.99f, LastPayAmount = 4.99f,
                LastMaxPayDay = paid, LastPayDay = paid,
            };
            // Starts now and lasts 30 hours, so the pack is still running while the sample is
            // staged.
            player.Saves["PromoPack"] = new PromoPack
            {
                Id = "com.orvelle.zennora.promopack_03", Status = PromoPackStatus.Active,
                StartTime = Clock.UtcNow, Duration = TimeSpan.FromHours(30)
            };
        }

        // Must precede StartAs, like the saves above, to be in place when the game starts.
        game.WithOffers = true;
        game.StartAs(player);
        // CloseAll can close only what is already open, so the greeting gets a second to appear.
        // The second after it lets the closing finish before a caller opens its own window.
        game.StepSeconds(1);
        Context.Managers.WindowsManager.CloseAll();
        game.StepSeconds(1);
    }

    private static void Open(GameHarness game, bool payer, WindowType window)
    {
        Start(game, payer);
        // The hud entries pass None and stop here, with the screen left as Start cleared it.
        if (window != WindowType.None)
            Context.Managers.WindowsManager.ForceOpen(window);
    }

    private static void ShowAllOffers(GameHarness game)
    {
        // The pause gives the bank time to come up, because the lookup below takes for granted
        // that its view is on the stage.
        Open(game, payer: true, WindowType.Bank);
        game.StepSeconds(1.5f);

        // The button lies below the fold of the short list.
        Stage.Find<BankWindowView>()!.ExpandOffers.OnExpand.Invoke();
    }

    private static void ShowWheelEntry(GameHarness game)
    {
        // Set before Open, which starts the game; afterwards would be too late for the start to
        // see it.
        game.WithWheelOfFortune = true;
        Open(game, payer: false, WindowType.Bank);
    }

    private static void ShowStoreDialog(GameHarness game)
    {
        Open(game, payer: false, WindowType.Bank);
        game.StepSeconds(1.5f);
        // Goes through the real button instead of opening the dialog directly. The path spells out
        // node names, so renaming a node on the way breaks this sample.
        game.TapWhenThere("Bank/Panel/Paper/List/Viewport/Content/Coins/Buy");
    }
}
