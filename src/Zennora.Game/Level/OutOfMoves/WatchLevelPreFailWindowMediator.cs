/*
 * Offers extra moves on two cards side by side, one for coins and one for a video. The view builds
 * the cards and creates its mediator. The mediator binds the buttons in Mediate and fills in the
 * counts and the price in ShowStart. The video count read there is both shown on the card and
 * passed on by the click, so the two agree.
 */
namespace Zennora.Game.Level.OutOfMoves;

public sealed class WatchLevelPreFailWindowView : OutOfMovesView
{
    public WatchLevelPreFailWindowView() : base(1500)
    {
        // The paid button gets no text key because ShowStart writes the price on it; the video
        // button keeps its localized caption.
        var halves = Window.AddRow("Offers", 36).Across(Anchor.Bottom, 380, 690);
        (PaidMovesLabel, PaidButton) = AddHalf(halves.AddCard("Paid"), "TXT_VIDEO_ADS_GET_MOVES_BY_COINS", Tone.Gold, null);
        (VideoMovesLabel, VideoButton) = AddHalf(halves.AddCard("Video", Tone.Go), "TXT_VIDEO_ADS_GET_MOVES_BY_VIDEO", Tone.Go, "BTN_FREE");
        PaidButton.Look.AddPicture("Coin", "kit/coin").At(Anchor.Left, 100, 9).Sized(88);
        PaidButton.Label!.Stretched(new Insets(150, 26, 34, 8));
        VideoButton.Look.AddPicture("Play", "kit/sign_play").At(Anchor.Left, 90, 9).Sized(72);
        VideoButton.Label!.Stretched(new Insets(136, 26, 34, 8));
    }

    public Label PaidMovesLabel { get; }

    public ButtonLabel PaidButton { get; }

    public Label VideoMovesLabel { get; }

    public ButtonLabel VideoButton { get; }

    protected override BaseWindowMediator CreateMediator() => new WatchLevelPreFailWindowMediator();

    private static (Label Moves, ButtonLabel Button) AddHalf(Image card, string descriptionKey, Tone tone, string? buttonKey)
    {
        card.Sized(660, 690).AddText("Description", 46).Localized(descriptionKey).Across(Anchor.Top, -90, 130, 40);
        return (AddMovesToken(card).At(0, 40).Label, card.AddButton("Take", tone, buttonKey).At(Anchor.Bottom, 0, 125));
    }
}

/// <summary>The first offer of a level when a video is ready: moves for coins beside moves for free.</summary>
public sealed class WatchLevelPreFailWindowMediator : OutOfMovesMediator<WatchLevelPreFailWindowView>
{
    public int VideoMovesCount { get; private set; }

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.PaidButton.AddClickListener(ExtraMoves.BuyMoves);
        // The lambda reads VideoMovesCount when clicked, so it gets the value from the latest
        // ShowStart and not the 0 held before the first one.
        Target.VideoButton.AddClickListener(() => WatchFor(VideoMovesCount));
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        var paid = ExtraMoves.GetPriceConfig();
        (Target.PaidMovesLabel.Text, Target.PaidButton.Text) = ($"+{paid.Count}", $"{paid.Price}");

        // A video for no moves would close the window over a board that cannot be played.
        VideoMovesCount = Adverts.GetPlacementReward(Placement).Count;
        Target.VideoMovesLabel.Text = $"+{VideoMovesCount}";
        // AddHalf puts the button on the card, so switching off the button's parent hides the
        // description and the count with it.
        Target.VideoButton.Node.Parent!.Active = VideoMovesCount > 0;
    }
}
