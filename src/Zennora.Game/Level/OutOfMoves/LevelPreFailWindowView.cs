/*
 * Lays out the window for the package offer: the moves and boosters on top, the description below,
 * then the coin and video buttons. The labels and the booster picture start without their values,
 * which the mediator fills in from the chosen offer on each showing. The goals, the coin counter
 * and the close event come from the base view.
 */
using Zennora.Game.Features.Shop.Offers;

namespace Zennora.Game.Level.OutOfMoves;

public sealed class LevelPreFailWindowView : OutOfMovesView
{
    public LevelPreFailWindowView() : base(1300)
    {
        Window.AddRays(440).At(Anchor.Top, 0, -540);
        var offer = Window.AddRow("Offer", 30).Across(Anchor.Top, -540, 300);
        BuyMovesLabel = AddMovesToken(offer).Label;
        // Has no sprite until the mediator picks one by the number of boosters, or hides the node
        // when there are none.
        var boosters = offer.AddPicture("Boosters", (Sprite?)null).Sized(280);
        BoosterComponent = new Captioned(boosters, boosters.AddCaption("Count", 76).OneLine().At(90, -90).Sized(180, 110));
        DescriptionLabel = Window.AddText("Description", 46).Across(Anchor.Top, -795, 150, 40);

        var buttons = Window.AddRow("Buttons", 24).Across(Anchor.Bottom, ButtonsY, 168);
        (ContinueButton, PriceLabel) = buttons.AddPriceButton("Continue", Tone.Go, "BTN_CONTINUE");
        ContinueButton.Sized(660, 168);
        WatchVideoButton = buttons.AddButton("Video", Tone.Blue, "BTN_PLAY_ON").Sized(480, 168);
        WatchVideoButton.Label!.Stretched(new Insets(110, 26, 34, 8));
        WatchVideoButton.Look.AddPicture("Play", "kit/sign_play").At(Anchor.Left, 80, 9).Sized(72);
        // The icon is found by its path, so renaming a node on the way breaks the lookup.
        OneTimeOffer = new OneTimeOfferView(Window.Panel.AddNode("OneTimeOffer").At(940, -60)) { HudCoin = Node.Find("Coins/Icon") };
    }

    public OneTimeOfferView OneTimeOffer { get; }

    public Label BuyMovesLabel { get; }

    public Captioned BoosterComponent { get; }

    public Label DescriptionLabel { get; }

    public ButtonLabel ContinueButton { get; }

    public Label PriceLabel { get; }

    public ButtonLabel WatchVideoButton { get; }

    protected override BaseWindowMediator CreateMediator() => new LevelPreFailWindowMediator();
}
