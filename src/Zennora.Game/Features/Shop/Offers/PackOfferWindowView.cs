/*
 * Builds the shared layout of the pack windows once, in the constructor, and hands its changeable
 * parts out as properties for a mediator to fill. Rewards are the one part rebuilt at run time:
 * Clear empties the row, then AddReward makes one PromoPackRewardItemView per reward, whose nodes
 * hang under that row. A tap on the buy button goes out through CLICK.
 */
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>The one pack on offer now: its icon, its coins and rewards, its discount and its buy button.</summary>
public abstract class PackOfferWindowView : KitWindowView
{
    public OneListener CLICK = new();

    private readonly Node _rewards;
    private readonly ButtonLabel _buy;

    protected PackOfferWindowView() : base(1600, 1180)
    {
        Backgrounds = [Window.AddInset("Showcase").At(Anchor.Top, 0, -310).Sized(1440, 420)];
        Window.AddRays(520).At(Anchor.Top, -380, -310);
        PackIcon = Window.AddPicture("Icon", (Sprite?)null).At(Anchor.Top, -380, -310).Sized(380);
        var discount = Window.AddBadge("Discount").At(Anchor.Top, -170, -180);
        discount.Node.Sized(220, 150);
        DiscountLabel = discount.Label;
        CoinsLabel = Window.AddCounter("Coins", "kit/coin", 520).At(Anchor.Top, 280, -260).Label;
        _rewards = Window.AddRow("Rewards", 24).Across(Anchor.Top, -650, 190).Node;
        _buy = Window.AddButton("Buy", Tone.Go).At(Anchor.Bottom, 0, 130).Sized(560, 168);
        _buy.Label!.OneLine();
        // The button is bound to the listener held in CLICK at this moment, so handlers must be
        // added to it and the field not replaced later.
        _buy.AddClickListener(CLICK);
    }

    public Image PackIcon { get; }

    public Label CoinsLabel { get; }

    public Label DiscountLabel { get; }

    public List<Image> Backgrounds { get; }

    public Image Ribbon => Window.Ribbon.Picture;

    public bool BuyButtonInteractable { get => _buy.Interactable; set => _buy.Interactable = value; }

    public string BuyLabel { get => _buy.Label!.Text; set => _buy.Label!.Text = value; }

    /// <summary>
    /// Finds each label by the node name "Count", which must stay equal to the caption name given
    /// in PromoPackRewardItemView.
    /// </summary>
    public IEnumerable<string> RewardTexts => _rewards.Children.Select(item => item.Find("Count")!.Require<Label>().Text);

    public void Clear()
    {
        // Loops over a copy, so that destroying an item cannot disturb the enumeration.
        foreach (var item in _rewards.Children.ToArray())
            item.DestroyNow();
    }

    /// <summary>
    /// The view object is dropped at once; the nodes it adds under the row are what remains, and
    /// Clear finds them there.
    /// </summary>
    public void AddReward(Reward reward, ManagersContexts managers) => _ = new PromoPackRewardItemView(_rewards, reward, managers);
}

/// <summary>One reward of the pack: its outlined picture and its count.</summary>
public sealed class PromoPackRewardItemView
{
    public PromoPackRewardItemView(Node parent, Reward reward, ManagersContexts managers)
    {
        var configurator = managers.RewardsManager.Configurator;
        var slot = parent.AddNode($"{reward.type}").Sized(170, 190);
        slot.AddPicture("Icon", configurator.GetSpriteWithOutline(reward.type)).At(0, 22).Sized(140);
        slot.AddCaption("Count", 46).OneLine().Saying(configurator.GetCount(reward)).At(Anchor.Bottom, 0, 26).Sized(170, 60);
    }
}
