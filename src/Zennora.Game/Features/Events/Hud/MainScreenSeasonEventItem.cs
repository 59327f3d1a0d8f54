/*
 * Shows the season's ticket on the main screen and moves it through two phases. While the season
 * runs, the ticket carries a countdown; afterwards, holders of the pass get an open button for as
 * long as furniture can be bought and is left to claim. The view only switches nodes and raises
 * CLICK and OPEN, while the mediator reads the season manager and decides. SetTimer handles the
 * first phase and hands over to BuyTime, which hides the item when the second one ends.
 */
using Zennora.Game.Features.Events.Season;
using Zennora.Game.UI.Common;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Events.Hud;

/// <summary>The season's ticket on the main screen: its time while it runs, then, for holders of the pass, the way to its furniture.</summary>
public sealed class MainScreenSeasonEventItemView : BaseMainScreenItemView
{
    public OneListener CLICK = new(), OPEN = new();

    private readonly ButtonLabel _openButton;
    private readonly Image _rays;
    private readonly Node _timer;
    private readonly Label _timerLabel;
    private readonly SeasonEventTicketView _ticket;

    public MainScreenSeasonEventItemView(Node root) : base(root)
    {
        _rays = root.AddRays(320);
        Button = root.AddPictureButton("Button", "chests/ticket_blue").Sized(200);
        Button.AddClickListener(CLICK);
        _ticket = new SeasonEventTicketView(Button.Look);
        var timer = Button.Look.AddCounter("Timer", "kit/clock", 250);
        timer.Node.At(Anchor.Bottom, 0, -20);
        (_timer, _timerLabel) = (timer.Node, timer.Label);
        _openButton = Button.Look.AddButton("Open", Tone.Go).At(Anchor.Bottom, 0, -20).Sized(230, 100);
        _openButton.Label!.OneLine();
        _openButton.AddClickListener(OPEN);
        // Must come after the timer and the button are created, since the setter touches both.
        ReadyToClaim = false;
    }

    public ButtonBehaviour Button { get; }

    public bool ReadyToClaim
    {
        set
        {
            // The button and the timer occupy the same place under the ticket, so exactly one of
            // them is active.
            _openButton.Node.Active = _rays.Node.Active = value;
            _timer.Active = !value;
        }
    }

    public string OpenButtonLabel
    {
        set => _openButton.Label!.Text = value;
    }

    public bool SetTicketView
    {
        set => _ticket.SetPremiumTicketView = value;
    }

    public string Timer
    {
        set => _timerLabel.Text = value;
    }

    public bool IsReadyToClaimShown => _openButton.Node.Active;

    public string TimerText => _timerLabel.Text;

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenSeasonEventItemMediator();
}

public sealed class MainScreenSeasonEventItemMediator : BaseMainScreenItemMediator<MainScreenSeasonEventItemView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.SeasonEvent;

    private SeasonEventManager Season => _managersContexts.SeasonEventManager;

    /// <summary>
    /// Despite the name, the pass is not checked: this holds for all players while the season runs.
    /// </summary>
    private bool EnabledForNonPayer => Season.EventExist && Season.EventIsActive;

    /// <summary>
    /// The pass holder's phase after the season. It can never be true together with
    /// EnabledForNonPayer, as the two need opposite values of EventIsActive.
    /// </summary>
    private bool CanBuyUniqueElements =>
        Season.EventExist && !Season.EventIsActive && Season.CanBuyUniqueElementsByTime && Season.SeasonEventPremium;

    private bool EnabledForPayer => CanBuyUniqueElements && Season.RemainingTimeForBuyUniqueElements > 0;

    private bool IsReadyToClaim => CanBuyUniqueElements && !Season.AllRenovationRewardsClaimed;

    private bool IsEnabled => EnabledForNonPayer || EnabledForPayer;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        // Listeners are added even if the item starts hidden, so that buying the pass can still
        // bring it up through OnPremiumBought.
        Season.OnTimeToUpdateChanged.Add(SetTimer);
        Season.OnPremiumPurchased.Add(OnPremiumBought);
        Target.CLICK.Add(OnClick);
        Target.OPEN.Add(OnOpen);
        if (IsEnabled)
            Target.Show();
        else
            Target.Hide();
    }

    public override void UnMediate()
    {
        base.UnMediate();
        RemoveAllListeners();
    }

    protected override void Show()
    {
        if (IsEnabled)
            UpdateData();
    }

    protected override void ShowEnd()
    {
        // Sets the timer at once instead of waiting for the next tick. If the remaining time is
        // already 0, this call also starts the buying phase.
        if (IsEnabled)
            SetTimer(Season.RemainingTime);
        else
            Target.Hide();
    }

    private void UpdateData()
    {
        Target.ReadyToClaim = IsReadyToClaim;
        Target.OpenButtonLabel = "BTN_OPEN".Localize(LocalesCategory.UI);
        Target.SetTicketView = Season.SeasonEventPremium;
        Season.IconEnabled = true;
    }

    private void SetTimer(int seconds)
    {
        Target.Timer = _managersContexts.TimeFormatManager.FormatDynamicTimer(Math.Max(0, seconds), withLetters: true, 2, 2);
        // Ticks of 1 second or more only refresh the text. At 0 or below, the label shows zero
        // thanks to the clamp above, and the season phase ends.
        if (seconds >= 1)
            return;

        Season.OnTimeToUpdateChanged.Remove(SetTimer);
        // Without the pass, with the buying time over or with everything claimed, there is no
        // second phase, so the item disappears and stops listening.
        if (!CanBuyUniqueElements || Season.AllRenovationRewardsClaimed)
        {
            RemoveAllListeners();
            HideAndSwitchOff();
            return;
        }

        Target.ReadyToClaim = true;
        // Removing before adding keeps a single subscription, because ShowEnd can lead here more
        // than once.
        Season.OnBuyElementsTimeChanged.Remove(BuyTime);
        Season.OnBuyElementsTimeChanged.Add(BuyTime);
        // Checks the current value directly: if the buying time is already 0, the item hides now
        // and not on a later tick.
        BuyTime(Season.RemainingTimeForBuyUniqueElements);
    }

    private void BuyTime(int seconds)
    {
        // Stays visible only while time is left and something remains to claim; claiming the last
        // piece therefore hides the item on the next tick, even with time remaining.
        if (seconds >= 1 && CanBuyUniqueElements && !Season.AllRenovationRewardsClaimed)
            return;

        Season.OnBuyElementsTimeChanged.Remove(BuyTime);
        HideAndSwitchOff();
    }

    private void HideAndSwitchOff()
    {
        Target.Hide();
        Season.IconEnabled = false;
    }

    private void RemoveAllListeners()
    {
        Season.OnTimeToUpdateChanged.Remove(SetTimer);
        Season.OnPremiumPurchased.Remove(OnPremiumBought);
        // BuyTime is attached in SetTimer and not in Mediate, but it has to be released here too
        // if the screen goes away during the buying phase.
        Season.OnBuyElementsTimeChanged.Remove(BuyTime);
        Target.CLICK.Remove(OnClick);
        Target.OPEN.Remove(OnOpen);
    }

    private void OnClick()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        // In the buying phase the whole ticket acts like the open button; otherwise it leads to
        // the season's progress.
        if (!CanBuyUniqueElements || Season.AllRenovationRewardsClaimed)
            _managersContexts.WindowsManager.ForceOpen(WindowType.SeasonEventProgressWindow);
        else
            OnOpen();
    }

    private void OnOpen() => _managersContexts.WindowsManager.Open(WindowType.SeasonEventPurchaseRenovationWindow);

    private void OnPremiumBought()
    {
        // Works once per mediation: the first purchase detaches the handler and shows the item.
        Season.OnPremiumPurchased.Remove(OnPremiumBought);
        Target.Show();
        Season.IconEnabled = true;
    }
}
