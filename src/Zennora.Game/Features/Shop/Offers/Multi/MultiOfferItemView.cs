/*
 * Draws one pack of the offer as a card holding three stacked state views, of which one is shown
 * at a time. The owner calls InitItem to hand over the pack, then Activate to choose and fill the
 * state; Activate relies on the managers that InitItem stores. Clicks go out through CLAIM_CLICK
 * and BUY_CLICK, and OnAchieve later plays the card into its done state. The state views share a
 * base class that stores the pack, lets the subclass fill itself in, and only then switches its
 * node on.
 */
using System.Globalization;
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>
/// One pack of the multi-pack offer, in one of three states: free to claim, for sale, or done. A pack just taken keeps its
/// state until it has played its way to done.
/// </summary>
public sealed class MultiOfferItemView : Component
{
    public const string Appear = "Appear", Disappear = "Disappear", FreeToDone = "FreeToDone", PriceToDone = "PriceToDone";

    public OneListener<List<Reward>> CLAIM_CLICK = new();
    public OneListener<string> BUY_CLICK = new();

    private readonly MultiOfferFreeStateItemView _free;
    private readonly MultiOfferPriceStateItemView _price;
    private readonly MultiOfferDoneStateItemView _done;
    private MultiOfferStateItemView? _current;
    private ManagersContexts? _managers;

    public MultiOfferItemView(Node parent)
    {
        var root = parent.AddNode("Pack").Sized(560, 680);
        root.Add(this);
        Group = root.Add<CanvasGroup>();
        root.AddFrame(Tone.Teal);
        _free = new MultiOfferFreeStateItemView(root);
        _price = new MultiOfferPriceStateItemView(root);
        _done = new MultiOfferDoneStateItemView(root);
        // Both handlers read Pack when clicked, not when added, so they stay right after InitItem
        // gives the card another pack.
        _free.Claim.AddClickListener(() => CLAIM_CLICK.Invoke(Pack.rewards));
        _price.Buy.AddClickListener(() => BUY_CLICK.Invoke(Id));

        Animator = root.Add(new Animator { DefaultState = null, Enabled = false });
        Animator.Add(Appear, 0.3f).Alpha(Group, 0, (0.2f, 1)).Scale(root, 0.8f, (0.3f, 1, Ease.OutBack));
        Animator.Add(Disappear, 0.2f).Alpha(Group, 1, 0);
        Animator.Add(FreeToDone, 0.6f).Scale(root, 1, (0.25f, 1.08f, Ease.OutQuad), (0.6f, 1, Ease.OutBack));
        Animator.Add(PriceToDone, 0.6f).Scale(root, 1, (0.25f, 1.08f, Ease.OutQuad), (0.6f, 1, Ease.OutBack));
    }

    public CanvasGroup Group { get; }

    public Animator Animator { get; }

    /// <summary>
    /// Starts as an empty pack rather than null, so Id can be read before InitItem.
    /// </summary>
    public MultiOfferPackData Pack { get; private set; } = new();

    public string Id => Pack.id;

    public bool Achieved { get; private set; }

    /// <summary>"Free", "Price" or "Done": what the pack shows now.</summary>
    public string State => _current?.Name ?? "";

    public MultiOfferPriceStateItemView PriceView => _price;

    public void InitItem(ManagersContexts managers, MultiOfferPackData pack)
    {
        (_managers, Pack) = (managers, pack);
        var offer = managers.MultiOfferManager;
        // The pack recorded last is already taken in the data but counts as not achieved here.
        // Activate then shows its old state, which gives OnAchieve something to animate from.
        Achieved = offer.PackAchieved(pack.id) && pack.id != offer.LastAchievedPack;
    }

    public void Activate()
    {
        // Activate replaces _current without deactivating it, so all three views are switched off
        // first; otherwise two states could show on top of each other.
        ResetViews();
        // Achieved outranks the pack type. A type that is neither paid nor free leaves _current
        // null: the card shows no state and State is an empty string.
        _current = Achieved ? _done : Pack.type switch
        {
            MultiOfferPackType.Paid => _price,
            MultiOfferPackType.Free => _free,
            _ => null,
        };
        _current?.Activate(Pack, _managers!);
    }

    public void Deactivate()
    {
        _current?.Deactivate();
        _current = null;
    }

    public void ResetViews()
    {
        _free.ResetView();
        _price.ResetView();
        _done.ResetView();
    }

    public void Enable()
    {
        Node.Active = true;
        Group.Alpha = 1;
        Animator.Enabled = true;
    }

    /// <summary>
    /// Only hides the card by its alpha and stops the animator; the node stays active, unlike a
    /// state view, which switches its node off.
    /// </summary>
    public void Disable()
    {
        Group.Alpha = 0;
        Animator.Enabled = false;
    }

    public void ButtonsActivity(bool isActive)
    {
        _free.Claim.Interactable = isActive;
        _price.Buy.Interactable = isActive;
    }

    public void UpdateLocalization() => _current?.UpdateLocalization();

    /// <summary>The pack with this id plays its way to done; the others may be pressed again.</summary>
    public void OnAchieve(string id)
    {
        if (id != Id)
        {
            ButtonsActivity(true);
            return;
        }

        // The clip is chosen by the pack's id, while Activate chooses the state by its type, so a
        // free pack needs the id "Free" to play the free clip.
        Animator.Play(id == MultiOfferManager.FreePackId ? FreeToDone : PriceToDone);
        // The views are swapped halfway through the clip. For a length of 0.6 seconds that is at
        // 0.3, just after the card has swollen to 1.08 at 0.25, so the change happens near the
        // peak. Achieved stays false until then.
        Tween.Call(Animator.Length / 2, () =>
        {
            Achieved = true;
            ResetViews();
            _current = _done;
            _done.Activate(Pack, _managers!);
            ButtonsActivity(true);
        }).OwnedBy(Node);
    }
}

/// <summary>What the states of a pack share: the pack they show, and being shown.</summary>
public abstract class MultiOfferStateItemView(Node parent, string name)
{
    /// <summary>
    /// Hidden from the start, so a new card shows nothing until Activate. The node's name doubles
    /// as Name and so as the card's State.
    /// </summary>
    protected Node Root { get; } = parent.AddNode(name).Stretched().Hidden();

    public string Name => Root.Name;

    protected MultiOfferPackData? Pack { get; private set; }

    protected ManagersContexts? Managers { get; private set; }

    /// <summary>
    /// The pack and managers are stored before the hooks run because the overrides read them, and
    /// the node is switched on last, once its texts and pictures are filled in.
    /// </summary>
    public void Activate(MultiOfferPackData pack, ManagersContexts managers)
    {
        (Pack, Managers) = (pack, managers);
        OnActivate();
        UpdateLocalization();
        Root.Active = true;
    }

    public void Deactivate()
    {
        // Cleared before OnDeactivate, so an override of that hook finds no pack. ResetView, by
        // contrast, hides the view but keeps its pack.
        Pack = null;
        OnDeactivate();
        Root.Active = false;
    }

    public void ResetView()
    {
        Root.Active = false;
        OnReset();
    }

    public virtual void UpdateLocalization() { }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    protected virtual void OnReset() { }
}

public sealed class MultiOfferFreeStateItemView : MultiOfferStateItemView
{
    private readonly Label _title, _count;
    private readonly Image _icon;

    public MultiOfferFreeStateItemView(Node parent) : base(parent, "Free")
    {
        _title = Root.AddCaption("Title", 72, Tone.Go).OneLine().At(Anchor.Top, 0, -90).Sized(460, 110);
        Root.AddRays(400).At(Anchor.Top, 0, -290);
        _icon = Root.AddPicture("Icon", (Sprite?)null).At(Anchor.Top, 0, -290).Sized(220);
        _count = Root.AddCaption("Count", 72, Tone.Wood).OneLine().At(Anchor.Top, 0, -460).Sized(400, 90);
        Claim = Root.AddButton("Claim", Tone.Go).At(Anchor.Top, 0, -590).Sized(420, 150);
    }

    public ButtonLabel Claim { get; }

    public string Count => _count.Text;

    public override void UpdateLocalization()
    {
        // Matches only a pack with at least one reward and takes the first; further rewards of a
        // free pack are not shown here. With no pack or an empty list the texts stay as they were.
        if (Pack is not { rewards: [var reward, ..] })
            return;

        // The multiplication sign is the Cyrillic letter U+0445, which looks like a Latin x but
        // does not compare equal to one.
        _count.Text = "\u0445" + reward.count.ToString(CultureInfo.InvariantCulture);
        _title.Text = "BTN_FREE".Localize(LocalesCategory.UI);
        Claim.Label!.Text = "BTN_CLAIM".Localize(LocalesCategory.UI);
    }

    protected override void OnActivate()
    {
        if (Pack is { rewards: [var reward, ..] })
            _icon.Sprite = Managers!.RewardsManager.Configurator.GetSpriteWithOutline(reward.type);
    }
}

public sealed class MultiOfferPriceStateItemView : MultiOfferStateItemView
{
    private readonly Label _coins, _discount, _oldPrice;
    private readonly Node _rewards;

    public MultiOfferPriceStateItemView(Node parent) : base(parent, "Price")
    {
        var badge = Root.AddBadge("Discount").At(Anchor.TopRight, -70, -70);
        badge.Node.Sized(190, 130);
        _discount = badge.Label;
        Root.AddPicture("Coins", "shop/bank_icon_02").At(Anchor.Top, 0, -135).Sized(190);
        _coins = Root.AddCaption("CoinsCount", 64, Tone.Gold).OneLine().At(Anchor.Top, 0, -258).Sized(440, 80);
        _rewards = Root.AddRow("Rewards", 6).Across(Anchor.Top, -372, 140).Node;
        _oldPrice = Root.AddText("OldPrice", 42).OneLine().At(Anchor.Top, 0, -478).Sized(400, 56);
        _oldPrice.AddPicture("Strike", "kit/rounded").Sized(230, 7).Tinted(Tone.Coral.Body);
        Buy = Root.AddButton("Buy", Tone.Go).At(Anchor.Top, 0, -590).Sized(420, 150);
        Buy.Label!.OneLine();
    }

    public ButtonLabel Buy { get; }

    public string OldPrice => _oldPrice.Text;

    public string NewPrice => Buy.Label!.Text;

    public string Coins => _coins.Text;

    /// <summary>
    /// Prices, discount and rewards are written here and not in UpdateLocalization, so a language
    /// change alone leaves them untouched until the next Activate.
    /// </summary>
    protected override void OnActivate()
    {
        if (Pack is not { } pack || Managers is not { } managers)
            return;

        var purchasing = managers.PurchasingManager;
        var price = purchasing.GetLocalizedPrice(pack.id);
        var currency = purchasing.GetLocalizedCurrency(pack.id);
        _discount.Text = string.Format(CultureInfo.InvariantCulture, "-{0}%", pack.discount);
        // Rebuilds the old price in the store's currency from the ratio of the configured prices.
        // With a base of 10, a discounted price of 5 and a store price of 4, the ratio is 0.5 and
        // the old price shows as 8. A base of zero would divide by zero, so the store price is
        // used as it is.
        var before = pack.priceBase == 0 ? price : price / (decimal)(pack.priceWithDiscount / pack.priceBase);
        _oldPrice.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.##} {1}", before, currency);
        Buy.Label!.Text = purchasing.GetFormattedPrice(pack.id).ToUpperInvariant();

        // Icons of an earlier activation would otherwise pile up. The array is a copy, so
        // destroying nodes does not disturb the list being walked.
        foreach (var item in _rewards.Children.ToArray())
            item.DestroyNow();
        var configurator = managers.RewardsManager.Configurator;
        foreach (var reward in pack.rewards)
        {
            // Coins have their own large label above the row, so they get no icon in it.
            if (reward.type == Net.Profile.RewardType.Coins)
            {
                _coins.Text = reward.count.Formatted();
                continue;
            }

            var item = _rewards.AddNode($"{reward.type}").Sized(130, 140);
            item.AddPicture("Icon", configurator.GetSpriteWithOutline(reward.type)).At(0, 16).Sized(100);
            item.AddCaption("Count", 38).OneLine().Saying(configurator.GetCount(reward)).At(Anchor.Bottom, 0, 18).Sized(130, 46);
        }
    }
}

public sealed class MultiOfferDoneStateItemView : MultiOfferStateItemView
{
    private readonly Label _title;

    public MultiOfferDoneStateItemView(Node parent) : base(parent, "Done")
    {
        _title = Root.AddCaption("Title", 72, Tone.Go).OneLine().At(Anchor.Top, 0, -90).Sized(460, 110);
        Root.AddPicture("Icon", "kit/check").At(Anchor.Top, 0, -340).Sized(260);
    }

    public override void UpdateLocalization() => _title.Text = "TITLE_DONE".Localize(LocalesCategory.UI);
}
