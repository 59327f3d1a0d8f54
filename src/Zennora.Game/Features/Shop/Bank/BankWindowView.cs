namespace Zennora.Game.Features.Shop.Bank;

/// <summary>The shop: the player's coins over a list of the wheel, the offers, the bundles and the coin packs.</summary>
public sealed class BankWindowView : KitWindowView
{
    private readonly Label _coins;

    public BankWindowView() : base(2100, 1300, "TITLE_BANK")
    {
        _coins = Window.AddCounter("Coins", "kit/coin", 440).At(Anchor.Top, 0, -175).Label;
        List = Window.AddList("List", 18);
        List.Node.Stretched(new Insets(36, 36, 36, 250));
        var column = List.Content;
        WheelPool = new ItemPool<BankWheelOfFortuneItemView>(() => new BankWheelOfFortuneItemView(column));
        StarterPool = new ItemPool<BankStarterPackItemView>(() => new BankStarterPackItemView(column));
        PromoPool = new ItemPool<BankPromoPackItemView>(() => new BankPromoPackItemView(column));
        BundlesPool = new ItemPool<BankBundlePackItemView>(() => new BankBundlePackItemView(column));
        CoinsPool = new ItemPool<BankCoinsPackItemView>(() => new BankCoinsPackItemView(column, CoinsPool!.Count));
        ExpandOffers = new ExpandOffers(column);

        // The shop slides up like a menu rather than popping like a message.
        Window.Animator.Add(ShowAnimationName, 0.4f).Y(Window.Panel, -330, (0.35f, -30, Ease.OutBack)).Alpha(Window.Group, 0, (0.15f, 1));
        Window.Animator.Add(HideAnimationName, 0.2f).Y(Window.Panel, -30, -330).Alpha(Window.Group, 1, 0);
    }

    public override string ShowAnimationName => "MainMenuAppear";

    public override string HideAnimationName => "MainMenuDisappear";

    public ScrollArea List { get; }

    public ExpandOffers ExpandOffers { get; }

    public ItemPool<BankWheelOfFortuneItemView> WheelPool { get; }

    public ItemPool<BankStarterPackItemView> StarterPool { get; }

    public ItemPool<BankPromoPackItemView> PromoPool { get; }

    public ItemPool<BankBundlePackItemView> BundlesPool { get; }

    public ItemPool<BankCoinsPackItemView> CoinsPool { get; }

    /// <summary>Outlives one opening, since the window is kept; the bank's own close clears it.</summary>
    public bool PacksExpanded { get; set; }

    public string Coins { get => _coins.Text; set => _coins.Text = value; }

    protected override BaseWindowMediator CreateMediator() => new BankWindowMediator();
}

/// <summary>Cards that are made once and then taken again; a released card is only switched off.</summary>
public sealed class ItemPool<T>(Func<T> make) where T : BankBasePackItemView
{
    private readonly List<T> _items = [];
    private int _taken;

    public int Count => _items.Count;

    public T Get()
    {
        if (_taken == _items.Count)
            _items.Add(make());
        return _items[_taken++];
    }

    public void ReleaseAll()
    {
        foreach (var item in _items)
            item.DisablePack();
        _taken = 0;
    }
}
