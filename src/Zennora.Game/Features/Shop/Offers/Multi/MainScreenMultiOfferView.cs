/*
 * Puts the multi-pack offer on the main screen as a small item with a timer, a ribbon and a
 * discount text. The mediator reads MultiOfferManager and writes to the view: when mediated it
 * checks whether the offer is active, then either hides the item or subscribes to the offer's
 * events and shows it. Those subscriptions live in _whileActive, apart from the tester's event in
 * WhileMediated, so they can be dropped when the offer ends while the mediator stays attached.
 */
using System.Globalization;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Shop.Offers;

public sealed class MainScreenMultiOfferView(Node root) : OfferHudItemView(root, "shop/bank_icon_06", timed: true)
{
    public bool FreeRibbon { get; private set; }

    public void SetFreeRibbon() => SetRibbon(free: true);

    public void SetDiscountRibbon() => SetRibbon(free: false);

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenMultiOfferMediator();

    private void SetRibbon(bool free)
    {
        FreeRibbon = free;
        Ribbon.Sprite = Art.Get(free ? "shop/offer_ribbon_free" : "shop/offer_ribbon_sale");
        Ribbon.Node.Find("Discount")!.Require<Label>().OutlineFor(free ? Tone.Go : Tone.Coral);
    }
}

/// <summary>Shows while the multi-pack offer runs: free while a free pack comes first, else the best discount.</summary>
public sealed class MainScreenMultiOfferMediator : BaseMainScreenItemMediator<MainScreenMultiOfferView>
{
    private readonly Subscriptions _whileActive = new();

    public override RenovationHudItemType ItemType => RenovationHudItemType.MultiOffer;

    private MultiOfferManager Offer => _managersContexts.MultiOfferManager;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        WhileMediated.Add(Offer.OnCheatActivity, CheatActivating);
        CheatActivating();
    }

    public override void UnMediate()
    {
        base.UnMediate();
        _whileActive.Dispose();
    }

    protected override void Show()
    {
        SetDiscount();
        SetTimer(Offer.TimeToUpdate);
    }

    private void SetDiscount()
    {
        var discount = Offer.GetBestDiscount();
        if (discount == 0)
        {
            Target.Discount = "BTN_FREE".Localize(LocalesCategory.UI);
            Target.SetFreeRibbon();
        }
        else
        {
            Target.Discount = string.Format(CultureInfo.InvariantCulture, "-{0}%", discount);
            Target.SetDiscountRibbon();
        }
    }

    private void SetTimer(float seconds) => Target.Timer = _managersContexts.TimeFormatManager.FormatDynamicTimer(seconds, true, 2, 2);

    // Once three packs are taken the item stays away until the next showing of the screen, or a tester's reset.
    private void OnEventChanged()
    {
        // AchievedCount reaches 3 with the last of three packs, which hides the item even while
        // EventActive still holds. Before that, the pack just taken may have held the best
        // discount, so text and ribbon are worked out again.
        if (Offer.EventActive && Offer.AchievedCount <= 2)
        {
            SetDiscount();
            return;
        }

        _whileActive.Dispose();
        Target.Hide();
    }

    private void CheatActivating()
    {
        // Dropped first because this runs again on each OnCheatActivity; otherwise the handlers
        // would pile up and one click would open the window twice.
        _whileActive.Dispose();
        if (!Offer.EventActive)
        {
            Target.Hide();
            return;
        }

        _whileActive.Add(Offer.OnEventChanged, OnEventChanged);
        _whileActive.Add(Offer.OnTimeUpdated, SetTimer);
        _whileActive.Add(Target.OnClick, () => _managersContexts.WindowsManager.ForceOpen(WindowType.MultiOfferWindow));
        Target.Show();
    }
}
