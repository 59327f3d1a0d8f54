/*
 * Sells leftover season furniture for coins. On showing, the mediator takes one pooled item per
 * reward on sale and gives it the reward and its price. A tap travels through the item's BUY_CLICK
 * to OnBuyClick, which stores the choice and either calls TryBuy at once or opens the bank and
 * tries again when that closes. The mediator's two listeners then pass the result back to the
 * items, which redraw their marks and unlock their buttons.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.Player;
using Zennora.Game.Renovation.Scene;
using DesignReward = Zennora.Game.Net.Design.Reward;

namespace Zennora.Game.Features.Events.Season;

/// <summary>After the season: its furniture that a holder of the pass did not reach, for coins, while the overtime lasts.</summary>
public sealed class SeasonEventPurchaseWindowView : KitWindowView
{
    private readonly Label _description, _timerTitle;
    private readonly Node _timerObject;

    public SeasonEventPurchaseWindowView() : base(1900, 1200)
    {
        Window.Recolor(Tone.Gold, Tone.Coral);
        _description = Window.AddText("Description", 52).At(0, 390).Sized(1600, 110);
        var timer = Window.AddPlate("Timer", Tone.Teal).At(0, 270).Sized(520, 110);
        timer.AddPicture("Clock", "kit/clock").At(Anchor.Left, 60, 0).Sized(100);
        _timerTitle = timer.AddCaption("Time", 52, Tone.Teal).OneLine().At(40, 0).Sized(380, 90);
        _timerObject = timer.Node;
        var list = Window.AddRow("Items", 30).At(0, -120).Sized(1750, 620);
        Pool = Node.Add(new ComponentBasePoolFactory(Template.Of(() => new SeasonEventPurchaseWindowItem()), list.Node));
    }

    public string Description { set => _description.Text = value; }

    public bool EnableTimer { get => _timerObject.Active; set => _timerObject.Active = value; }

    public string Time { set => _timerTitle.Text = value; }

    public ComponentBasePoolFactory Pool { get; }

    protected override BaseWindowMediator CreateMediator() => new SeasonEventPurchaseWindowMediator();
}

/// <summary>One piece of furniture, its price, and a mark once it is bought.</summary>
public sealed class SeasonEventPurchaseWindowItem : Component
{
    /// <summary>
    /// XX gives way to the reward's value, so value 3 yields the key TITLE_SEASON_EVENT_ITEM_3,
    /// which is then localized.
    /// </summary>
    public const string TitleNameFormat = "TITLE_SEASON_EVENT_ITEM_XX";

    public OneListener<int, DesignReward> BUY_CLICK = new();

    private readonly Label _title, _rewardCount;
    private readonly Image _rewardImage;
    private readonly ButtonLabel _buyButton;
    private readonly Node _achievedMark;
    private ManagersContexts? _managersContexts;
    /// <summary>
    /// Null until SetView runs; until then UpdateClaimed counts the item as not bought and OnBuy
    /// ignores the tap.
    /// </summary>
    private DesignReward? _reward;
    private int _rewardPrice;

    public SeasonEventPurchaseWindowItem()
    {
        var node = new Node("Item").Sized(400, 600);
        node.Add(this);
        node.AddCard("Card").Stretched();
        _title = node.AddCaption("Title", 44, Tone.Wood).Across(Anchor.Top, -70, 110);
        _rewardImage = node.AddPicture("Image", (Sprite?)null).At(0, 50).Sized(280);
        _rewardImage.PreserveAspect = true;
        _rewardCount = node.AddCaption("Count", 48).OneLine().At(130, -60).Sized(100, 70);
        var (button, price) = node.AddPriceButton("Buy", Tone.Go);
        _buyButton = button.At(Anchor.Bottom, 0, 90).Sized(340, 140);
        // The button's own label is switched off and the price label put in its place, so that the
        // two texts do not show together.
        _buyButton.Label!.Node.Active = false;
        _buyButton.Label = price;
        // Lies at the same spot as the buy button, which is why UpdateClaimed shows just one of
        // the two.
        _achievedMark = node.AddPicture("Achieved", "kit/check").At(Anchor.Bottom, 0, 90).Sized(130).Node;
        _buyButton.AddClickListener(OnBuy);
    }

    public string LocalizeTitle { set => _title.Text = value; }

    public string RewardCount { set => _rewardCount.Text = value; }

    public Sprite? RewardImage { set => _rewardImage.Sprite = value; }

    public string ButtonLabel { set => _buyButton.Text = value; }

    public bool EnableBuyButton { set => _buyButton.Node.Active = value; }

    public bool EnableAchieveMark { set => _achievedMark.Active = value; }

    public void Init(ManagersContexts managersContexts) => _managersContexts = managersContexts;

    /// <summary>
    /// Init has to come first, because the season manager is read from the contexts without a null
    /// check.
    /// </summary>
    public void SetView(DesignReward reward, int price)
    {
        (_reward, _rewardPrice) = (reward, price);
        var season = _managersContexts!.SeasonEventManager;
        LocalizeTitle = TitleNameFormat.Replace("XX", $"{reward.Value}").Localize(LocalesCategory.UI);
        ButtonLabel = $"{price}";
        RewardImage = season.GetSeasonEventRenovationIcon(reward.Value);
        RewardCount = "1";
        UpdateClaimed();
        // A pooled item may come back with its button still blocked by an earlier OnBuy.
        ButtonInteractable(true);
    }

    public void UpdateClaimed()
    {
        var bought = _reward != null && _managersContexts!.SeasonEventManager.IsRewardPurchased(_reward);
        (EnableBuyButton, EnableAchieveMark) = (!bought, bought);
    }

    public void ButtonInteractable(bool interactable) => _buyButton.Interactable = interactable;

    public void Enable() => Node.Active = true;

    public void Disable()
    {
        Node.Active = false;
        // The item goes back to the pool after this. A handler left on it would join the one added
        // at the next showing, and one tap would then be handled twice.
        BUY_CLICK.RemoveAll();
    }

    private void OnBuy()
    {
        if (_reward == null)
            return;

        // Blocked before the listeners run, so a second tap cannot start the same purchase again.
        // The mediator unblocks it through BUTTON_INTERACTABLE_CHANGED.
        ButtonInteractable(false);
        BUY_CLICK.Invoke(_rewardPrice, _reward);
    }
}

public sealed class SeasonEventPurchaseWindowMediator : BaseWindowMediator<SeasonEventPurchaseWindowView, SeasonEventPurchaseWindowData>
{
    public const string RoomNameFormat = "Room_Data_XX";

    public OneListener REWARD_CLAIMED = new();
    public OneListener<bool> BUTTON_INTERACTABLE_CHANGED = new();

    private readonly List<SeasonEventPurchaseWindowItem> _list = [];
    private RoomFurnitureData? _roomData;
    /// <summary>
    /// Set together with _rewardPrice on a tap and cleared with it after a sale, so a value here
    /// means a purchase is still open.
    /// </summary>
    private DesignReward? _currentReward;
    private int _rewardPrice;

    /// <summary>
    /// Checked both at ShowStart, to decide whether to fill the window, and at ShowEnd, to decide
    /// whether it stays open.
    /// </summary>
    public bool CanShowWindow => Season is { EventExist: true, SeasonEventPremium: true, CanBuyUniqueElementsByTime: true, AllRenovationRewardsClaimed: false };

    public List<DesignReward> RewardsForBuy => Season.RewardsForBuy;

    private SeasonEventManager Season => _managersContexts.SeasonEventManager;

    private GameValuesManager Values => _managersContexts.GameValuesManager;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        _roomData = managersContexts.PrefabManager.GetPrefab<RoomFurnitureData>(RoomNameFormat.Replace("XX", $"{SeasonEventManager.EVENT_ROOM_ID}"));
        Season.OnBuyElementsTimeChanged += SetTimer;
        Target.CLOSE_BUTTON_CLICK += OnCloseClick;
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Season.OnBuyElementsTimeChanged -= SetTimer;
        Target.CLOSE_BUTTON_CLICK -= OnCloseClick;
    }

    /// <summary>The price of the furniture's second look; nothing where the room's data has none.</summary>
    public int TryGetFurniturePrice(int id) =>
        _roomData?.furnitureData.Find(furniture => furniture.id == id)?.data is { Count: > 1 } variants ? variants[1].price : 0;

    /// <summary>
    /// Compares the coins with the price of the last tapped item, so _rewardPrice must be set
    /// before the call.
    /// </summary>
    public bool PriceIsValid() => Values.IsEnough(GameValueType.coins, _rewardPrice);

    public void TryBuy()
    {
        // Comes off before the checks, so one visit to the bank leads to one attempt, whatever its
        // outcome.
        WindowsManager.CLOSE -= OnWindowClosed;
        // With too few coins the choice is kept, and OnWindowClosed takes that as the sign to
        // unlock the buttons.
        if (_currentReward is not { } reward || !PriceIsValid())
            return;

        var price = _rewardPrice;
        // Has to precede REWARD_CLAIMED below, because the items then ask IsRewardPurchased
        // whether to show the mark or the button.
        Season.MarkRewardPurchased(reward);
        Values.RemoveCoins(price, true);
        Match2AnalyticsEvents.OnFurniturePurchase(new InGamePurchase
        {
            analyticsPurchaseType = AnalyticsPurchaseType.Furniture,
            purchaseId = $"{SeasonEventManager.EVENT_ROOM_ID}_{reward.Value}_4",
            purchaseAmount = 1,
            purchasePrice = price,
            roomId = SeasonEventManager.EVENT_ROOM_ID,
            configIndex = 0,
            royalRushActive = 0,
            source = FurnitureSource.SeasonEvent,
        });
        var granted = Season.ParseReward(reward);
        _managersContexts.RewardsManager.Parser.AddReward(granted, true, true);
        // Kept in a local, so the callback reopens the window with this showing's data, whatever
        // Data holds by then.
        var data = Data;
        // The callback opens the same window again for the remaining pieces; if none are left,
        // ShowEnd closes it.
        Season.TryStartScenario([granted], () => WindowsManager.ForceOpen(WindowType.SeasonEventPurchaseRenovationWindow, data));
        REWARD_CLAIMED.Invoke();
        (_currentReward, _rewardPrice) = (null, 0);
        BUTTON_INTERACTABLE_CHANGED.Invoke(true);
        Close();
    }

    public void SetTimer(int seconds)
    {
        Target.Time = _managersContexts.TimeFormatManager.FormatDynamicTimer(seconds, withLetters: true, maxCounter: 2, minCounter: 2);
        // Below one second the countdown is over: the text is written a last time, then the timer
        // is hidden and its updates stop.
        if (seconds >= 1)
            return;

        Target.EnableTimer = false;
        Season.OnBuyElementsTimeChanged -= SetTimer;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        // Leaves the window unfilled; ShowEnd makes the same check and closes it.
        if (!CanShowWindow)
            return;

        Target.TitleLabel = Season.SeasonEventLocalization.Localize(LocalesCategory.UI);
        Target.Description = "TXT_SEASON_EVENT_LAST_CHANCE".Localize(LocalesCategory.UI);
        Target.EnableTimer = true;
        // Hiding does not give the items back, so those of an earlier showing are released here
        // before new ones are taken.
        ClearItems();
        foreach (var reward in RewardsForBuy)
        {
            if (Target.Pool.Get<SeasonEventPurchaseWindowItem>() is not { } item)
                continue;

            item.Init(_managersContexts);
            item.SetView(reward, TryGetFurniturePrice(reward.Value));
            item.Enable();
            item.BUY_CLICK += OnBuyClick;
            // The items share these two listeners, so one sale refreshes the marks on all of them
            // and one tap blocks all their buttons.
            REWARD_CLAIMED += item.UpdateClaimed;
            BUTTON_INTERACTABLE_CHANGED += item.ButtonInteractable;
            _list.Add(item);
        }
    }

    protected override void ShowEnd()
    {
        base.ShowEnd();
        if (CanShowWindow)
        {
            // Writes the time at once instead of leaving the text as it was until the next change
            // event.
            SetTimer(Season.RemainingTimeForBuyUniqueElements);
            return;
        }

        // Nothing left to sell: closed, not merely hidden, so that nobody waits for it.
        ClearItems();
        Close();
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        // Without this, a bank closed after this window has gone would still set off the purchase.
        WindowsManager.CLOSE -= OnWindowClosed;
    }

    /// <summary>
    /// Ignored, so that leaving goes by the close button, whose handler informs the opener through
    /// Data.
    /// </summary>
    protected override void BackButtonClick() { }

    private void OnBuyClick(int price, DesignReward reward)
    {
        BUTTON_INTERACTABLE_CHANGED.Invoke(false);
        (_rewardPrice, _currentReward) = (price, reward);
        // With 500 coins a price of 400 is paid at once; with 300 the bank opens and the choice
        // waits for it to close.
        if (PriceIsValid())
        {
            TryBuy();
            return;
        }

        WindowsManager.CLOSE += OnWindowClosed;
        WindowsManager.Open(WindowType.Bank);
    }

    private void OnWindowClosed(WindowType window)
    {
        // The event reports other windows too; those are passed over and the handler stays
        // subscribed for the bank.
        if (window != WindowType.Bank)
            return;

        TryBuy();

        // Still short: every item may be tried again.
        if (_currentReward != null)
            BUTTON_INTERACTABLE_CHANGED.Invoke(true);
    }

    private void OnCloseClick() => Data?.OnCloseWindow?.Invoke();

    private void ClearItems()
    {
        // Each item drops its tap handler before the pool takes it back at the end.
        foreach (var item in _list)
            item.Disable();
        _list.Clear();
        // RemoveAll drops listeners added from outside as well, so such a listener must subscribe
        // again after each showing's ClearItems.
        REWARD_CLAIMED.RemoveAll();
        BUTTON_INTERACTABLE_CHANGED.RemoveAll();
        Target.Pool.ReleaseAllInstances();
    }
}
