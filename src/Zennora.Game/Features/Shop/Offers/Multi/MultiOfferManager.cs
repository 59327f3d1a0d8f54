/*
 * Runs the offer's life cycle from a saved record, Data, and the offer in memory, CurrentOffer.
 * Init calls CheckOffer, which first settles the saved offer and then starts a new one if none is
 * left; SetTimer then ticks every second until time runs out. Purchases arrive through
 * AddPurchase, which strikes the pack off PacksToAchieve. Data.MaxPayment picks the configuration,
 * and MaxPaymentDecreased says that it was set by stepping down and must not be overwritten with
 * the player's real maximum. An expired offer stays in CurrentOffer through its cooldown, because
 * its durations are still needed.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.States;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>
/// A timed offer of three packs, chosen by the most the player has paid at once. Taking all three grants a bonus and ends the
/// offer; one that runs out is followed by a cooldown. Two that run out unpaid in a row step the range down; buying the third
/// pack of a lowered offer steps it up again. Its dates are by the device's local clock.
/// </summary>
public sealed class MultiOfferManager() : ProfileSectionManager<MultiOffer>(profile => profile.MultiOffer)
{
    public const string FreePackId = "Free";
    private const int StartLevel = 12, EngagedDays = 2, RenovationVisitsCounted = 3;

    public OneListener<float> OnTimeUpdated = new();
    public OneListener OnEventChanged = new(), OnCheatActivity = new();

    /// <summary>
    /// Position of the configuration that matches Data.MaxPayment. It is not saved, so
    /// CheckCurrentOffer or SetOfferData must set it before a step down or the analytics use it.
    /// </summary>
    private int _offerIndex;

    public override string DATA_NAME => "MultiOffer";

    public MultiOfferData? CurrentOffer { get; private set; }

    /// <summary>Whether the feature was open to the player when it was last set up.</summary>
    public bool EventEnable { get; private set; }

    public bool EventActive { get; private set; }

    /// <summary>The pack recorded last; the window clears it once its animation has played.</summary>
    public string LastAchievedPack { get; set; } = "";

    /// <summary>Entries into the house in this run, up to four.</summary>
    public int OfferInfoShowingCount { get; private set; }

    public int GetCurrentOfferIndex => _offerIndex;

    public int OfferDuration => CurrentOffer?.duration ?? 0;

    public int CooldownDelay => CurrentOffer?.cooldownDelay ?? 0;

    public bool EventAvailable
    {
        get
        {
            // Settings may still be null before the content has loaded; comparing with true treats
            // that as closed.
            if (Settings?.MultiOffer.Enable != true)
                return false;
            if (Payers.IsPayer)
                return true;

            var installed = DateHelper.DateTimeNow - _managersContexts.UserManager.AppInstallDateTime;
            // The cast drops the part day, so more than 2 means at least three full days: 2.9 days
            // gives 2 and fails, 3.0 passes. Payers never reach this test.
            return _managersContexts.GameValuesManager.CurrentLevel >= StartLevel && (int)installed.TotalDays > EngagedDays;
        }
    }

    /// <summary>
    /// Turns negative once the offer has run out, so callers test for above zero; without an offer
    /// it is exactly 0.
    /// </summary>
    public float TimeToUpdate => CurrentOffer == null ? 0 : (float)(Data.MultiOfferStartDate.AddSeconds(CurrentOffer.duration) - DateHelper.DateTimeNow).TotalSeconds;

    public double CoolDownLeft => (Data.MultiOfferStartReloadingDate.AddSeconds(CooldownDelay) - DateHelper.DateTimeNow).TotalSeconds;

    /// <summary>
    /// Counts what is missing from the list of packs still to take: three packs with one left gives
    /// 2.
    /// </summary>
    public int AchievedCount => (CurrentOffer?.packs.Count ?? 0) - Data.PacksToAchieve.Count;

    private Content.Settings.CDNGameSettings? Settings => _managersContexts.ContentManager.ContentStorage.GetGameSettings();

    private MultiOfferConfigs Configs => _managersContexts.GameConfigs.multiOffers;

    private PayerStatusManager Payers => _managersContexts.PayerStatusManager;

    private TimerManager Ticks => _managersContexts.GlobalTimersManagers.TimerManager;

    /// <summary>
    /// A pack is taken when its id is absent from the list, so an unknown id, or any id while the
    /// list is empty, also counts as taken.
    /// </summary>
    public bool PackAchieved(string id) => !Data.PacksToAchieve.Contains(id);

    /// <summary>The largest discount before the first free pack that is still to take; 0 shows the free ribbon.</summary>
    public int GetBestDiscount()
    {
        // Packs are read in order. With 30%, 50% and then a free pack the result is 50; once both
        // paid packs are taken the free one comes first and the result is 0. It is also 0 when
        // nothing is left.
        var best = 0;
        foreach (var pack in CurrentOffer?.packs ?? [])
        {
            if (PackAchieved(pack.id))
                continue;
            if (pack.type == MultiOfferPackType.Free)
                break;
            best = Math.Max(best, pack.discount);
        }

        return best;
    }

    public void AddPurchase(string id)
    {
        // Purchases of all products arrive here, so the removal doubles as a filter: it fails for
        // an id that is not part of the offer, or for a pack already taken.
        if (!Data.PacksToAchieve.Remove(id))
            return;

        LastAchievedPack = id;
        // Must follow the removal, since it asks whether the third pack has been taken.
        // LastAchievedPack is likewise set before the event, so that listeners can read it.
        TryIncreaseMaxPaymentRange();
        OnEventChanged.Invoke();
        DataUpdated();
        DataHandler.InvokeSaveData();
    }

    /// <summary>
    /// Ends the offer without a cooldown of its own: with the start date at its minimum, the next
    /// check finds both the offer and its cooldown long over. The event comes last so that
    /// listeners see EventActive already false.
    /// </summary>
    public void OnAchieveBonusReward()
    {
        Ticks.ONE_SECOND_TICK -= OnTimerTick;
        ResetCurrentOffer();
        SetDefaultValues();
        EventActive = false;
        OnEventChanged.Invoke();
    }

    protected override void OnAdopted() => Init();

    public override T? OldData<T>() where T : class => OldData<T>("MultiOfferData");

    public override void Dispose()
    {
        base.Dispose();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(Init);
        _managersContexts.PurchasingManager.onPurchaseComplete.Remove(OnPurchaseComplete);
        Ticks.ONE_SECOND_TICK -= OnTimerTick;
        _managersContexts.GameStateManager.STATE_CHANGED.Remove(OnGameStateChanged);
        Payers.OnMaxPayChanged.Remove(UpdateMaxPayment);
    }

    /// <summary>For testers: a fresh record, and an offer of the lowered range from now.</summary>
    public void Reset()
    {
        // The flag keeps CheckNewOffer from replacing the fresh record's MaxPayment with the
        // player's real maximum.
        Data = new MultiOffer { MaxPaymentDecreased = true };
        ResetOffer();
        Data.ShownCount = 0;
        SetTimer();
        CheatDone();
    }

    /// <summary>For testers: ends the cooldown, or leaves ten seconds of the running offer.</summary>
    public void ResetTimer()
    {
        if (CurrentOffer != null && Data.CooldownStarted)
        {
            // Moving the cooldown's start back by its whole length leaves no time on it, so
            // CheckOffer settles the old offer. ResetOffer then starts one regardless of the
            // starting delay.
            Data.MultiOfferStartReloadingDate = Data.MultiOfferStartReloadingDate.AddSeconds(-CooldownDelay);
            CheckOffer();
            ResetOffer();
        }
        else if (CurrentOffer != null)
        {
            // For a duration of 3600 the start is set 3590 seconds ago, which leaves 10.
            Data.MultiOfferStartDate = DateHelper.DateTimeNow.AddSeconds(-(CurrentOffer.duration - 10));
        }
        else
        {
            CheckOffer();
            Data.MaxPaymentDecreased = true;
            Data.ShownCount = 0;
            ResetOffer();
        }

        SetTimer();
        CheatDone();
    }

    /// <summary>For testers: the offer of the next lower range, from now.</summary>
    public void DecreaseOffer()
    {
        // The step down must come before ResetOffer, which picks the configuration by the
        // MaxPayment changed here.
        TryDecreaseMaxPaymentRange();
        ResetOffer();
        Data.ShownCount = 0;
        CheatDone();
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        OfferInfoShowingCount = 0;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Add(Init);
        _managersContexts.PurchasingManager.onPurchaseComplete.Add(OnPurchaseComplete);
        _managersContexts.GameStateManager.STATE_CHANGED.Add(OnGameStateChanged);
        Payers.OnMaxPayChanged.Add(UpdateMaxPayment);
    }

    private void Init()
    {
        // Without settings the method leaves its subscription in place and runs again when loading
        // completes. Once they are there it unsubscribes, so a later load does not set the offer
        // up twice.
        if (Settings?.MultiOffer == null)
            return;

        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(Init);
        EventEnable = EventAvailable;
        if (!EventEnable)
            return;

        CheckOffer();
        if (EventActive)
            SetTimer();
    }

    private void OnPurchaseComplete(StoreProduct product) => AddPurchase(product.Id);

    private void CheckOffer()
    {
        if (Configs.configs.Length == 0)
            return;

        // The order matters: CheckNewOffer does nothing while CurrentOffer is set, and only
        // CheckCurrentOffer clears one whose cooldown is over.
        CheckCurrentOffer();
        CheckNewOffer();
    }

    private void CheckCurrentOffer()
    {
        // When the saved id no longer has a configuration this is null, and CheckNewOffer may
        // start another offer in its place.
        CurrentOffer = Configs.GetConfig(Data.CurrentMultiOfferId.ToString());
        if (CurrentOffer == null)
            return;

        // Also for an offer that has ended: a new run knows its range only from here, and the step down needs it.
        _offerIndex = Configs.GetConfigIndexByMaxPayment(Data.MaxPayment);
        if (TimeToUpdate > 0)
        {
            EventActive = true;
        }
        else if (CheckCoolDownActivity())
        {
            CheckPaymentsWhileOffer();
            // Two unpaid runs are needed: the first ends with a count of 1, which CheckNewOffer
            // carries over, and the second ends with 2. This must precede ResetCurrentOffer, as
            // the payment check still reads the offer and its remaining packs.
            if (!Data.PaymentsDuringOffer && Data.ShownCount == 2)
            {
                TryDecreaseMaxPaymentRange();
                Data.ShownCount = 0;
            }

            ResetCurrentOffer();
        }
        else
        {
            EventActive = false;
        }
    }

    private bool CheckCoolDownActivity()
    {
        // The offer ran out while the game was closed.
        if (!Data.CooldownStarted)
        {
            // Adding 1L does the sum in 64 bits, so an int at its maximum cannot overflow before
            // Bounds.Saturated receives it.
            Data.ShownCount = Bounds.Saturated(Data.ShownCount + 1L);
            Data.CooldownStarted = true;
            // The cooldown counts from the moment the offer was due to end, not from now, so time
            // spent away is part of it.
            Data.MultiOfferStartReloadingDate = Data.MultiOfferStartDate.AddSeconds(OfferDuration);
        }

        if (CoolDownLeft > 0)
            return false;

        Data.CooldownStarted = false;
        Data.MultiOfferStartReloadingDate = DateTime.MinValue;
        DataUpdated();
        return true;
    }

    private void CheckPaymentsWhileOffer()
    {
        var start = Data.MultiOfferStartDate;
        var paid = Payers.LastPayDay;
        // The window covers the offer and its cooldown, both ends included: 3600 and 7200 seconds
        // reach to 10800 after the start. Any payment in it counts, not only one for a pack, and
        // it clears the count of unpaid runs.
        Data.PaymentsDuringOffer = paid >= start && paid <= start.AddSeconds(OfferDuration + CooldownDelay);
        if (Data.PaymentsDuringOffer)
        {
            Data.ShownCount = 0;
            TryIncreaseMaxPaymentRange();
        }

        DataUpdated();
    }

    private void ResetCurrentOffer()
    {
        CurrentOffer = null;
        Data.PacksToAchieve = [];
        Data.MultiOfferStartDate = DateTime.MinValue;
        DataUpdated();
    }

    private void CheckNewOffer()
    {
        if (CurrentOffer != null)
            return;

        // Unless the range was lowered, it follows the player's real maximum payment at each new
        // offer.
        if (!Data.MaxPaymentDecreased)
        {
            Data.MaxPayment = Bounds.Payment(Payers.MaxPayAmount);
            Data.MaxPaymentDate = Payers.LastMaxPayDay;
        }

        if (Configs.GetConfigByMaxPayment(Data.MaxPayment) is not { } config)
            return;

        // The delay runs from the player's last maximum payment, so a new offer waits for a while
        // after a record purchase.
        if (Payers.LastMaxPayDay.AddSeconds(config.startingDelay) <= DateHelper.DateTimeNow)
        {
            Data.PaymentsDuringOffer = false;
            SetOfferData(config);
            // Keeps a single unpaid run, so that a second one can bring the count to 2; any other
            // value starts again from 0.
            Data.ShownCount = Data.ShownCount == 1 ? 1 : 0;
            Data.MultiOfferStartDate = DateHelper.DateTimeNow;
            EventActive = true;
            SendOfferAvailableAnalytics();
            DataUpdated();
        }
        else
        {
            EventActive = false;
        }
    }

    private void SetOfferData(MultiOfferData? config)
    {
        if (config == null)
            return;

        if (!Guid.TryParse(config.Id, out var id))
        {
            Log.Info(Channel.Error, $"[MultiOfferManager] Cannot cast string id to guid: '{config.Id}' is not a GUID");
            CurrentOffer = null;
            return;
        }

        Data.CurrentMultiOfferId = id;
        // The packs are cloned, so a change to the running offer's packs does not reach the
        // configuration.
        CurrentOffer = new MultiOfferData
        {
            Id = config.Id,
            Enabled = config.Enabled,
            duration = config.duration,
            startingDelay = config.startingDelay,
            cooldownDelay = config.cooldownDelay,
            paymentRange = config.paymentRange,
            packs = [.. config.packs.Select(pack => pack.Clone())],
            bonusReward = config.bonusReward,
        };
        _offerIndex = Configs.GetConfigIndexByMaxPayment(Data.MaxPayment);

        // A fresh list: a saved offer whose configuration is gone may have left its packs behind.
        Data.PacksToAchieve = [.. config.packs.Select(pack => pack.id)];
    }

    private void TryDecreaseMaxPaymentRange()
    {
        // The lowest range, at index 0, has nothing below it. Otherwise MaxPayment becomes the
        // lower range's minimum, so the next lookup by payment lands in that range.
        if (_offerIndex <= 0 || Configs.GetConfigPaymentRangeByIndex(_offerIndex - 1) is not { } lower)
            return;

        Data.MaxPayment = Bounds.Payment(lower.min);
        Data.MaxPaymentDecreased = true;
    }

    private void TryIncreaseMaxPaymentRange()
    {
        if (!Data.MaxPaymentDecreased || CurrentOffer is not { packs.Count: > 2 } offer)
            return;

        var third = offer.packs[2];
        // The third pack is meant by position, not id. With a lowered MaxPayment of 5 and a third
        // pack at 10, the value becomes 10. If the player's real maximum is 20 the range still
        // counts as lowered; if it is 10 or less, the flag is cleared and the real maximum leads
        // again.
        if (PackAchieved(third.id) && third.priceWithDiscount >= Data.MaxPayment)
        {
            Data.MaxPayment = Bounds.Payment(third.priceWithDiscount);
            Data.MaxPaymentDate = DateHelper.DateTimeNow;
            if (Data.MaxPayment >= Payers.MaxPayAmount)
            {
                Data.MaxPaymentDecreased = false;
                Data.MaxPaymentDate = Payers.LastMaxPayDay;
            }
        }

        DataUpdated();
    }

    private void SetTimer()
    {
        // Removing the handler first keeps a restart from ticking twice a second. The direct call
        // informs listeners at once and may itself end the offer, which is why EventActive is read
        // only afterwards.
        Ticks.ONE_SECOND_TICK -= OnTimerTick;
        OnTimerTick();
        if (EventActive)
            Ticks.ONE_SECOND_TICK += OnTimerTick;
    }

    private void OnTimerTick()
    {
        var seconds = TimeToUpdate;
        OnTimeUpdated.Invoke(seconds);
        if (seconds > 0)
            return;

        // All state is changed before OnEventChanged, so listeners already see the offer as over.
        // CurrentOffer is left in place, since the cooldown's length and the later settling depend
        // on it.
        Ticks.ONE_SECOND_TICK -= OnTimerTick;
        EventActive = false;
        Data.ShownCount = Bounds.Saturated(Data.ShownCount + 1L);
        Data.CooldownStarted = true;
        Data.MultiOfferStartReloadingDate = DateHelper.DateTimeNow;
        OnEventChanged.Invoke();
        DataUpdated();
    }

    private void SetDefaultValues()
    {
        Data.PaymentsDuringOffer = false;
        Data.ShownCount = 0;
        Data.MultiOfferStartReloadingDate = DateTime.MinValue;
        DataUpdated();
    }

    private void UpdateMaxPayment()
    {
        // An offer that is cooling down is dropped, while a running one goes on. Clearing the
        // lowered flag lets the next new offer take up the new maximum.
        if (Data.CooldownStarted)
            ResetCurrentOffer();
        Data.MaxPaymentDecreased = false;
        Data.MaxPaymentDate = DateTime.MinValue;
        SetDefaultValues();
        DataUpdated();
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state != GameState.Renovation)
            return;

        // The fourth entry makes the count 4, above 3, and ends the subscription, so counting
        // stops there.
        if (++OfferInfoShowingCount > RenovationVisitsCounted)
            _managersContexts.GameStateManager.STATE_CHANGED.Remove(OnGameStateChanged);
    }

    /// <summary>
    /// Starts an offer at once, without the checks for availability and starting delay that a
    /// regular start goes through.
    /// </summary>
    private void ResetOffer()
    {
        Data.CooldownStarted = false;
        Data.PaymentsDuringOffer = false;
        Data.PacksToAchieve = [];
        SetOfferData(Configs.GetConfigByMaxPayment(Data.MaxPayment));
        Data.MultiOfferStartDate = DateHelper.DateTimeNow;
        EventActive = true;
        SendOfferAvailableAnalytics();
    }

    private void SendOfferAvailableAnalytics()
    {
        // The index counts from 0, so the first range is reported as MultiOffer_1.
        Match2AnalyticsEvents.OnPromoAvailable($"MultiOffer_{_offerIndex + 1}");
        DataUpdated();
    }

    private void CheatDone()
    {
        DataUpdated();
        OnCheatActivity.Invoke();
    }
}
