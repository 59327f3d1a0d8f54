namespace Zennora.Game.Features.Shop.Offers;

/// <summary>The panel beside the offer of more moves that sells coins for money. It is hidden until the window has shown.</summary>
public sealed class OneTimeOfferView : Component
{
    public const string AppearState = "Appear", DisappearState = "Disappear";

    public OneListener BUY_CLICK = new(), DISSABLE_VIEW = new();

    /// <summary>The bought coins have reached the counter: the balance before, and after.</summary>
    public OneListener<int, int> END_RECEIVE = new();

    private readonly Label _title, _rewardCount, _profit, _description, _price;
    private readonly ButtonLabel _buy;
    private OneTimeOfferMediator? _mediator;

    public OneTimeOfferView(Node node)
    {
        node.Sized(580, 880).Hidden().Add(this);
        Group = node.Add<CanvasGroup>();
        this.AddFrame(Tone.Gold);
        _title = this.AddCaption("Title", 60, Tone.Gold).OneLine().At(Anchor.Top, 0, -70).Sized(490, 100);
        this.AddRays(460).At(0, 150);
        OfferCoin = this.AddPicture("Coin", "shop/bank_icon_03").At(0, 150).Sized(300).Node;
        _rewardCount = this.AddCaption("Count", 84, Tone.Gold).OneLine().At(0, -40).Sized(520, 120);
        var badge = this.AddBadge("Profit").At(Anchor.TopRight, -70, -190);
        badge.Node.Sized(170, 160);
        _profit = badge.Label;
        _description = this.AddText("Description", 44).At(0, -150).Sized(520, 90);
        _buy = this.AddButton("Buy", Tone.Go).At(Anchor.Bottom, 0, 120).Sized(500, 168);
        _price = _buy.Label!;
        _buy.AddClickListener(() => BUY_CLICK.Invoke());

        Animator = node.Add(new Animator { DefaultState = null });
        Animator.Add(AppearState, 0.35f).Scale(node, 0.6f, (0.3f, 1, Ease.OutBack)).Alpha(Group, 0, (0.15f, 1));
        Animator.Add(DisappearState, 0.25f).Scale(node, 1, 0.7f).Alpha(Group, 1, 0).AtEnd(DisableView);
    }

    public Animator Animator { get; }

    public CanvasGroup Group { get; }

    /// <summary>Where the bought coins set out from.</summary>
    public Node OfferCoin { get; }

    /// <summary>The coin of the window's counter, where they land; the window sets it.</summary>
    public Node? HudCoin { get; set; }

    public float EffectDelay { get; set; } = 0.8f;

    public string Tittle { set => _title.Text = value; }

    public string RewardCount { set => _rewardCount.Text = value; }

    public string Profit { set => _profit.Text = value; }

    public string Dicription { set => _description.Text = value; }

    public string Price { get => _price.Text; set => _price.Text = value; }

    public bool Enable { get => Node.Active; set => Node.Active = value; }

    public bool ButtonInteractable { get => _buy.Interactable; set => _buy.Interactable = value; }

    public void InitView(ManagersContexts managers) => _mediator ??= new OneTimeOfferMediator(this, managers);

    public void ShowView() => _mediator?.TryShowOffer();

    public void DisableView() => DISSABLE_VIEW.Invoke();

    public void EndEffect(int start, int end) => END_RECEIVE.Invoke(start, end);

    /// <summary>A coin to fly, placed under the panel.</summary>
    public Node CreateCoin() => this.AddPicture("FlyingCoin", "kit/coin").Sized(120).Node;
}
