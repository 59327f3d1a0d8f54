/*
 * Builds the window's node tree once, in the constructor, and afterwards only changes texts and
 * switches nodes on and off as the mediator asks. The gift's bar has three parts, each with a fill
 * and a glow held at the same index in two lists. SetProgress takes a count of packs, while
 * EnableProgressFx takes the position of one part, counted from one. The mediator therefore passes
 * the same achieved count to both.
 */
namespace Zennora.Game.Features.Shop.Offers;

/// <summary>The three packs of the multi-pack offer, the gift for taking them all, the coins and the time left.</summary>
public sealed class MultiOfferWindowView : KitWindowView
{
    public const string GiftAchieve = "Achieve";

    private readonly Label _timer, _coins, _giftTitle, _giftDescription, _giftCount, _giftProgress;
    private readonly Node _packs;
    /// <summary>
    /// Filled together in the constructor: entry i of both lists belongs to part i of the bar.
    /// </summary>
    private readonly List<Node> _progress = [], _progressFx = [];

    public MultiOfferWindowView() : base(2000, 1300, "TITLE_MULTI_OFFER")
    {
        _timer = Window.AddCounter("Timer", "kit/clock", 400).At(Anchor.TopLeft, 260, -170).Label;
        _coins = Window.AddCounter("Coins", "kit/coin", 400).At(Anchor.TopRight, -260, -170).Label;
        _packs = Window.AddRow("Packs", 40).Across(Anchor.Top, -590, 680).Node;

        var gift = Window.AddInset("Gift").At(Anchor.Bottom, 0, 170).Sized(1500, 250);
        GiftEffect = gift.AddRays(380).At(Anchor.Left, 150, 0).Node;
        GiftIcon = gift.AddPicture("Icon", "shop/bank_icon_06").At(Anchor.Left, 150, 10).Sized(210);
        _giftCount = gift.AddCaption("Count", 48, Tone.Gold).OneLine().At(Anchor.Left, 210, -70).Sized(160, 64);
        _giftTitle = gift.AddCaption("Title", 56, Tone.Wood).OneLine().Aligned(TextAlign.Left).At(Anchor.TopLeft, 640, -52).Sized(700, 80);
        _giftDescription = gift.AddText("Description", 40).Aligned(TextAlign.Left).At(Anchor.Left, 640, -10).Sized(700, 70);
        var bar = gift.AddRow("Progress", 10).At(Anchor.Left, 640, -80).Sized(700, 60).Node;
        for (var i = 0; i < 3; i++)
        {
            var part = bar.AddPicture($"Part{i}", "kit/bar").Sized(220, 46).Tinted(Tone.Stone.Light);
            var fill = part.AddPicture("Fill", Tone.Go.Piece("bar")).Stretched();
            var fx = part.AddPicture("Fx", "kit/glow").Sized(300, 120).Tinted(Tone.Gold.Light);
            // The glow stays dark until EnableProgressFx lights it for the pack just taken.
            fx.Node.Active = false;
            _progress.Add(fill.Node);
            _progressFx.Add(fx.Node);
        }

        _giftProgress = gift.AddCaption("Progress", 56, Tone.Go).OneLine().At(Anchor.Right, -120, 0).Sized(200, 80);
        // There is no default state; the gift moves when the mediator plays GiftAchieve.
        GiftAnimator = gift.Node.Add(new Animator { DefaultState = null });
        // The icon grows to 1.3 by 0.3 seconds, holds until 0.9 and is back at its own size at
        // 1.2, the full length of the state.
        GiftAnimator.Add(GiftAchieve, 1.2f).Scale(GiftIcon.Node, 1, (0.3f, 1.3f, Ease.OutBack), (0.9f, 1.3f), (1.2f, 1, Ease.InQuad));
    }

    public Node Packs => _packs;

    public Image GiftIcon { get; }

    public Node GiftEffect { get; }

    public Animator GiftAnimator { get; }

    public string Timer { get => _timer.Text; set => _timer.Text = value; }

    public string Coins { get => _coins.Text; set => _coins.Text = value; }

    public string GiftTitle { set => _giftTitle.Text = value; }

    public string GiftDescription { set => _giftDescription.Text = value; }

    public string GiftCount { set => _giftCount.Text = value; }

    public string GiftProgress { get => _giftProgress.Text; set => _giftProgress.Text = value; }

    /// <summary>
    /// Read back from the nodes themselves, so it gives 2 after SetProgress(2).
    /// </summary>
    public int ProgressShown => _progress.Count(part => part.Active);

    public bool CloseButtonShown => CloseButton?.Node.Active == true;

    /// <summary>
    /// With 2 achieved, parts 0 and 1 are filled and part 2 is empty. Zero empties the bar, and a
    /// count above three just fills it.
    /// </summary>
    public void SetProgress(int achieved)
    {
        for (var i = 0; i < _progress.Count; i++)
            _progress[i].Active = i < achieved;
    }

    /// <summary>
    /// The index counts from one, so 2 lights the entry at 1. Anything outside 1 to 3, such as the
    /// zero of an offer with no pack taken, is ignored.
    /// </summary>
    public void EnableProgressFx(int index, bool on)
    {
        if (index >= 1 && index <= _progressFx.Count)
            _progressFx[index - 1].Active = on;
    }

    public void EnableCloseButton(bool on) => IsVisibleButtonClose(on);

    protected override BaseWindowMediator CreateMediator() => new MultiOfferWindowMediator();
}
