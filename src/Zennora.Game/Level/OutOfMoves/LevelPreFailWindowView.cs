namespace Zennora.Game.Level.OutOfMoves;

public sealed class LevelPreFailWindowView : OutOfMovesView
{
    public LevelPreFailWindowView() : base(1300)
    {
        Window.AddRays(440).At(Anchor.Top, 0, -540);
        var offer = Window.AddRow("Offer", 30).Across(Anchor.Top, -540, 300);
        BuyMovesLabel = AddMovesToken(offer).Label;
        var boosters = offer.AddPicture("Boosters", (Sprite?)null).Sized(280);
        BoosterComponent = new Captioned(boosters, boosters.AddCaption("Count", 76).OneLine().At(90, -90).Sized(180, 110));
        DescriptionLabel = Window.AddText("Description", 50).Across(Anchor.Top, -795, 150, 90);

        var buttons = Window.AddRow("Buttons", 24).Across(Anchor.Bottom, ButtonsY, 168);
        (ContinueButton, PriceLabel) = buttons.AddPriceButton("Continue", Tone.Go, "BTN_CONTINUE");
        ContinueButton.Sized(700, 168);
        WatchVideoButton = buttons.AddButton("Video", Tone.Blue, "BTN_PLAY_ON").Sized(440, 168);
    }

    public Label BuyMovesLabel { get; }

    public Captioned BoosterComponent { get; }

    public Label DescriptionLabel { get; }

    public ButtonLabel ContinueButton { get; }

    public Label PriceLabel { get; }

    public ButtonLabel WatchVideoButton { get; }

    protected override BaseWindowMediator CreateMediator() => new LevelPreFailWindowMediator();
}
