/*
 * Builds the progress window in its constructor and gives the mediator small setters for the parts
 * that change. Texts, locker state and bar flow in from SeasonEventProgressMediator, which
 * CreateMediator supplies. Clicks flow out through three listeners that the constructor ties to
 * the buttons.
 */
namespace Zennora.Game.Features.Events.Season;

/// <summary>The running season: its time, its track of stages, and the pass or the way to a level.</summary>
public sealed class SeasonEventProgressView : KitWindowView
{
    /// <summary>
    /// Field initialisers run before the constructor body, so these exist by the time the buttons
    /// are given them.
    /// </summary>
    public OneListener OnInfoClick = new(), OnPreviewLocationClick = new(), OnBuyButtonClick = new();

    private readonly Label _timertext, _freeText, _premiumText, _bottomDescriptionText, _priceLabel;
    private readonly Node _locker;

    public SeasonEventProgressView() : base(2100, 1300)
    {
        Window.Recolor(Tone.Gold, Tone.Coral);
        var timer = Window.AddPlate("Timer", Tone.Teal).At(Anchor.Top, -520, -145).Sized(520, 110);
        timer.AddPicture("Clock", "kit/clock").At(Anchor.Left, 60, 0).Sized(100);
        _timertext = timer.AddCaption("Time", 52, Tone.Teal).OneLine().At(40, 0).Sized(380, 90);
        var info = Window.AddRoundButton("Info", Tone.Blue, "kit/sign_info").At(Anchor.TopRight, -150, -145).Sized(120);
        var preview = Window.AddRoundButton("Preview", Tone.Teal, "kit/sign_play").At(Anchor.TopRight, -290, -145).Sized(120);
        preview.Node.Active = false;

        var rows = Window.AddNode("Rows").At(Anchor.Left, 130, -20).Sized(200, 700);
        _freeText = rows.AddCaption("Free", 46, Tone.Teal).OneLine().At(0, 215).Sized(200, 80);
        _premiumText = rows.AddCaption("Premium", 46, Tone.Gold).OneLine().At(0, -215).Sized(200, 80);
        rows.AddPicture("Ticket", "chests/ticket_gold").At(0, -120).Sized(120);
        // The size is written twice, for the node and for the scroll view built on it, so change
        // both together.
        ScrollView = new SeasonEventScrollView(Window.AddNode("Scroll").At(110, -20).Sized(1760, 720), 1760, 720);

        _bottomDescriptionText = Window.AddText("Bottom", 44).OneLine().At(Anchor.Bottom, -300, 140).Sized(1100, 90);
        BuyPremiumButton = Window.AddButton("Buy", Tone.Go).At(Anchor.Bottom, 620, 140).Sized(480, 160);
        // Relies on AddButton having made a label. SetPriceText writes the pass's price or the
        // word for playing into it.
        _priceLabel = BuyPremiumButton.Label!;

        // Starts hidden. The mediator raises it while rewards wait, to catch taps until the
        // rewards window is opened.
        _locker = Window.Root.AddTapArea("Locker").Node.Hidden();
        info.AddClickListener(OnInfoClick);
        preview.AddClickListener(OnPreviewLocationClick);
        BuyPremiumButton.AddClickListener(OnBuyButtonClick);
    }

    public SeasonEventScrollView ScrollView { get; }

    public ButtonLabel BuyPremiumButton { get; }

    public bool LockerActive => _locker.Active;

    public void SetLockerActve(bool active) => _locker.Active = active;

    public void SetTimerText(string text) => _timertext.Text = text;

    public void SetFreeText(string text) => _freeText.Text = text;

    public void SetPremiumText(string text) => _premiumText.Text = text;

    /// <summary>
    /// Writes into the scroll view, because the bonus caption belongs to the track and not to the
    /// window.
    /// </summary>
    public void SetCompletePremiumRewardText(string text) => ScrollView.BonusCaption.Text = text;

    public void SetBottomDescriptionText(string text) => _bottomDescriptionText.Text = text;

    public void SetPriceText(string text) => _priceLabel.Text = text;

    protected override BaseWindowMediator CreateMediator() => new SeasonEventProgressMediator();
}
