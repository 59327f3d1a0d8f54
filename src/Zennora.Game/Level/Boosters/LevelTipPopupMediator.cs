/*
 * Offers one booster before a retry, for use if the player owns it and for sale if not. The
 * mediator reads the booster from the window's data, fills the view in ShowStart and answers the
 * three clicks. Using and closing leave through HideStart, which opens the retry window, while
 * buying hands that step to the purchase.
 */
using Zennora.Game.Level.Windows;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Boosters;

public sealed class LevelTipData(BoosterType id) : WindowData
{
    public BoosterType Id => id;
}

public sealed class LevelTipPopupView() : BoosterOfferView("TITLE_SOCLOSE")
{
    public OneListener _onCloseClick = new();

    protected override BaseWindowMediator CreateMediator() => new LevelTipPopupMediator();

    /// <summary>
    /// Only signals the click; the window goes when the mediator's OnCloseClick calls Close.
    /// </summary>
    protected override void OnCloseButton() => _onCloseClick.Invoke();
}

/// <summary>Recommends a booster to a player who keeps losing without one. However it ends, the retry window follows.</summary>
public sealed class LevelTipPopupMediator : LevelWindowMediator<LevelTipPopupView>
{
    /// <summary>
    /// True while hiding this window must open the retry window.
    /// </summary>
    private bool _retriesOnHide;

    private BoosterType Booster => ((LevelTipData)WindowData!).Id;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.BuyButton.AddClickListener(OnBuyButtonCLick);
        Target.UseButton.AddClickListener(OnUseButtonClick);
        Target._onCloseClick += OnCloseClick;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        // Set on each show, because both a hide and a click on buy clear it.
        _retriesOnHide = true;

        var isOwned = Values.GetMatch2BoosterCount(Booster) > 0;
        var answer = string.Format(LocalizationKeys.UI.TXT_HARD_LEVEL_ANSWER, BoosterLook.Of(Booster).Name);
        // With 2 owned, no pack is passed and the use button shows; with 0, the pack's price is
        // looked up and the use button stays off.
        Target.Show(Booster, $"{LocalizationKeys.UI.TXT_HARD_LEVEL_QUESTION} {answer}", isOwned ? null : Boosters.FindPrice(Booster), isOwned);
    }

    protected override void HideStart()
    {
        base.HideStart();
        if (!_retriesOnHide)
            return;

        // Cleared before opening, so that a second HideStart without a new show opens nothing.
        _retriesOnHide = false;
        WindowsManager.ForceOpen(WindowType.m2_LevelRetryPopup);
    }

    // The purchase opens the retry window itself, and the bank may cover this one first.
    private void OnBuyButtonCLick()
    {
        _retriesOnHide = false;
        Boosters.BuyBooster(Booster, WindowType.m2_LevelRetryPopup);
    }

    private void OnUseButtonClick()
    {
        Boosters.SelectForStart(Booster);
        Close();
    }

    private void OnCloseClick()
    {
        // Refusing the tip also empties the boosters chosen for the start, before the retry window
        // opens.
        Boosters.NeedSelectForStartLevel.Clear();
        Close();
    }
}
