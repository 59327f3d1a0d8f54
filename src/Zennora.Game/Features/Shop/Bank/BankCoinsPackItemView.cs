using Zennora.Game.Content.Configs;

namespace Zennora.Game.Features.Shop.Bank;

/// <summary>Coins alone, for money.</summary>
public sealed class BankCoinsPackItemView : BankBasePackItemView
{
    private readonly Image _icon;
    private readonly Label _coins;
    private readonly ButtonLabel _buy;

    public BankCoinsPackItemView(Node parent, int index) : base(parent, "Coins")
    {
        Node.Size = new Vector2(0, 220);
        _icon = Node.AddPicture("Icon", Art.Get($"shop/bank_icon_0{Math.Clamp(index + 1, 1, 6)}")).At(Anchor.Left, 170, 0).Sized(200);
        _coins = Node.AddCaption("Value", 76, Tone.Gold).OneLine().Aligned(TextAlign.Left).At(Anchor.Left, 620, 0).Sized(600, 110);
        _buy = Node.AddButton("Buy", Tone.Go).At(Anchor.Right, -220, 0).Sized(380, 150);
        _buy.Label!.OneLine();
        _buy.AddClickListener(() => OnBuyClick.Invoke(Data.id));
    }

    public CoinShopItemData Data { get; private set; } = new();

    public string Coins => _coins.Text;

    public string Price => _buy.Label!.Text;

    public void Init(CoinShopItemData item, ManagersContexts managers)
    {
        Data = item;
        _coins.Text = item.coinValue.Formatted();
        _buy.Label!.Text = managers.PurchasingManager.GetFormattedPrice(item.id).ToUpperInvariant();
    }

    public override float GetPrice() => Data.price;

    public override void ButtonsActivity(bool isActive) => _buy.Interactable = isActive;
}
