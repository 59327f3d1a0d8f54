/*
 * Decides at the game's start whether a saved season is kept, dropped or replaced by a new one,
 * then follows its time and credits stars to it. Initialize hooks the listeners, and Init runs
 * once when content has loaded, because the choice needs the design model. A season passes through
 * two spans, the running time and the time to buy furniture, each with its own one-second tick.
 * Both ends are worked out afresh from the schedule and the clock, so only the season's id has to
 * be saved for them.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Debug.QaStart;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Transport;
using Zennora.Platform.Device;

namespace Zennora.Game.Features.Events.Season;

/// <summary>
/// The season pass: its saved progress, when a season starts and ends, the stars that levels credit to it, what its stages
/// owe, and the pass itself. Seasons are started, resumed and forgotten only when the game starts.
/// </summary>
public sealed partial class SeasonEventManager() : ProfileSectionManager<SeasonEventProgress>(profile => profile.SeasonEvent)
{
    public const int EVENT_ROOM_ID = 30;

    public OneListener OnRenovationScenarioComplete = new(), OnRewardPurchased = new(), OnEventEnded = new(), OnPremiumPurchased = new();
    public OneListener<int> OnTimeToUpdateChanged = new(), OnBuyElementsTimeChanged = new();
    public OneListener<bool> OnIconEnabled = new();

    /// <summary>
    /// A date long past, so that without a schedule both remaining times are negative and the
    /// season counts as over.
    /// </summary>
    private static readonly DateTime NoTime = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private Dictionary<SeasonEventType, int> _renovationIndexMap = [];
    /// <summary>
    /// The two tick flags tell whether the matching handler is hooked to the timer.
    /// </summary>
    private bool _iconAvailability, _ticking, _buyTicking;

    public override string DATA_NAME => "SeasonEvent";

    /// <summary>
    /// Stays true after the running time is over, as long as the progress is kept; EventIsActive
    /// tells whether the season runs.
    /// </summary>
    public bool EventExist => Data.ActiveEventId != Guid.Empty;

    public Guid EventId => Data.ActiveEventId;

    public SeasonEventSchedule? CurrentEventSchedule => Design.GetSeasonEventSchedule(Data.ActiveEventId);

    public DateTime EventExpirationDate => CurrentEventSchedule is { } entry ? entry.StartTime.AsUtc() + entry.Duration : NoTime;

    public int RemainingTime => SecondsTo(EventExpirationDate);

    public bool EventIsActive => RemainingTime > 0;

    /// <summary>
    /// The time to buy starts where the season ends, so this date is still ahead during the season
    /// too.
    /// </summary>
    public DateTime BuyRewardsExpirationDate =>
        CurrentEventSchedule == null ? NoTime : EventExpirationDate + Design.GetSeasonTimeForBuyUniqueElements();

    public int RemainingTimeForBuyUniqueElements => SecondsTo(BuyRewardsExpirationDate);

    public bool CanBuyUniqueElementsByTime => RemainingTimeForBuyUniqueElements > 0;

    /// <summary>
    /// The id must match as well, so a pass saved for another season does not count.
    /// </summary>
    public bool SeasonEventPremium => Data.Premium is { Active: true } premium && premium.Id == Data.ActiveEventId;

    /// <summary>
    /// Christmas is only the fallback without a schedule, so it does not prove that such a season
    /// runs.
    /// </summary>
    public SeasonEventType SeasonEventType => CurrentEventSchedule?.Type ?? SeasonEventType.Christmas;

    public string SeasonEventLocalization =>
        CurrentEventSchedule is { } entry ? Design.GetSeasonEventInfo(entry.Type)?.LocalizationKey ?? "" : "";

    /// <summary>Written by the main screen's season item.</summary>
    public bool IconEnabled
    {
        get => _iconAvailability;
        set
        {
            _iconAvailability = value;
            // Invoked on each write, even when the value stays the same.
            OnIconEnabled.Invoke(value);
        }
    }

    private DesignModelManager Design => _managersContexts.DesignModelManager;

    private TimerManager Timer => _managersContexts.GlobalTimersManagers.TimerManager;

    /// <summary>The look of the season's furniture: 1 while no season is current, 0 for a season without a look of its own.</summary>
    public int GetRenovationStyleIndex()
    {
        if (CurrentEventSchedule is not { } entry)
            return 1;

        if (_renovationIndexMap.TryGetValue(entry.Type, out var style))
            return style;

        Log.Error($"Mapper doesn't contains {entry.Type} key");
        return 0;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Init may still be waiting, if the manager goes before the content has loaded.
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(Init);
        StopTimers();
        _managersContexts.Match2BridgeManager.OnLevelCompleteWithScore -= OnLevelComplete;
        _managersContexts.CheatsManager.OnStarsChange -= OnLevelComplete;
        _managersContexts.PurchasingManager.onPurchaseComplete -= OnPurchaseComplete;
        Design.OnModelLoaded.Remove(OnDesignModelLoaded);
    }

    protected override void Initialize()
    {
        base.Initialize();
        _renovationIndexMap = new()
        {
            [SeasonEventType.Halloween] = 2, [SeasonEventType.ThanksgivingDay] = 3,
            [SeasonEventType.Christmas] = 4, [SeasonEventType.ValentineDay] = 5,
        };
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Add(Init);
        _managersContexts.Match2BridgeManager.OnLevelCompleteWithScore += OnLevelComplete;
        _managersContexts.CheatsManager.OnStarsChange += OnLevelComplete;
        Design.OnModelLoaded.Add(OnDesignModelLoaded);

        // For the whole life of the manager: the store may deliver a pass at any start, long after the tap that bought it.
        _managersContexts.PurchasingManager.onPurchaseComplete += OnPurchaseComplete;
    }

    /// <summary>
    /// The cast cuts off fractions, so 0.9 seconds left gives 0; this is why callers compare with
    /// 1. The clamp keeps distant dates within an int.
    /// </summary>
    private static int SecondsTo(DateTime date) => (int)Math.Clamp((date - DateHelper.TimeUtcNow).TotalSeconds, int.MinValue, int.MaxValue);

    private void Init()
    {
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(Init);
        // The season comes first, since the active stage is looked up among the stages of its
        // schedule.
        ValidateActiveEvent();
        ValidateCurrentActiveChest();
    }

    private void ValidateActiveEvent()
    {
        // With seasons switched off, a client that is too old or no star chest opened yet, saved
        // progress is dropped and no timer starts.
        if (!Design.SeasonEventEnable || AppUtils.IsAppVersionSmaller(DeviceInfo.AppVersion, Design.SeasonEventMinClientVersion)
            || _managersContexts.StarChestManager.OpenedChestsCount == 0)
        {
            Reset();
            return;
        }

        // A season whose schedule is gone from the design is dropped here too, as both its times
        // are then long past. One that can still be bought from is kept, and it holds back a new
        // season until a start after that time.
        if (RemainingTime < 1 && RemainingTimeForBuyUniqueElements < 1 && EventExist)
            Reset();

        if (Data.ActiveEventId == Guid.Empty)
            TrySrartNewActiveEvent();
        else
            TryStartTimer();
    }

    private void Reset()
    {
        // Stars, claims, purchases and the pass go together, as they all live in this one object.
        Data = new SeasonEventProgress();
        DataUpdated();
    }

    private void TrySrartNewActiveEvent()
    {
        if (Design.GetSeasonActiveSchedule() is not { } entry)
            return;

        _managersContexts.BuildingDataManager.OpenInactiveRoom(EVENT_ROOM_ID);
        // A new object, so nothing from an earlier season carries over.
        Data = new SeasonEventProgress { ActiveEventId = entry.Id, Premium = new SeasonEventPremiumStatus { Id = entry.Id } };
        DataUpdated();
        if (AdvertisementManagerTest.SeasonEventTest)
        {
            TotalStars = AdvertisementManagerTest.SeasonEventTestStarsCount;
            ClaimAllFreePossibleRewards();
            ClaimAllPremumPossibleRewards();
        }

        Match2AnalyticsEvents.OnEventAvailable(GemeEventsNames.SeasonEvent, (int)entry.Type);
        // Needed after the id and the stars are set, as both decide which stage is active.
        ValidateCurrentActiveChest();
        DataUpdated();
        TryStartTimer();
    }

    /// <summary>
    /// Starts the tick that fits the season's time. If the season is already over, listeners are
    /// told so at once, and the buying tick starts only if time for it is left.
    /// </summary>
    private void TryStartTimer()
    {
        if (!EventExist || RemainingTime < 1)
        {
            OnEventEnded.Invoke();
            if (EventExist && RemainingTimeForBuyUniqueElements >= 1)
                StartBuyTick();
            return;
        }

        // Called directly, so that listeners get the time without waiting a second. The time is
        // read again afterwards, because this call may itself find the season over and start the
        // buying tick.
        OnTick();
        if (RemainingTime >= 1)
        {
            _ticking = true;
            Timer.ONE_SECOND_TICK += OnTick;
        }
    }

    private void OnTick()
    {
        OnTimeToUpdateChanged.Invoke(RemainingTime);
        if (RemainingTime >= 1)
            return;

        // Not hooked yet when TryStartTimer makes the first call.
        if (_ticking)
            Timer.ONE_SECOND_TICK -= OnTick;
        _ticking = false;
        // Started without a look at the time left: if there is none, the first buying tick reports
        // that and unhooks itself.
        StartBuyTick();
        OnEventEnded.Invoke();
    }

    private void StartBuyTick()
    {
        _buyTicking = true;
        Timer.ONE_SECOND_TICK += OnByElementsTick;
    }

    private void OnByElementsTick()
    {
        // The last value, below 1, is reported before the tick stops, so listeners see the end.
        OnBuyElementsTimeChanged.Invoke(RemainingTimeForBuyUniqueElements);
        if (RemainingTimeForBuyUniqueElements >= 1)
            return;

        Timer.ONE_SECOND_TICK -= OnByElementsTick;
        _buyTicking = false;
    }

    private void StopTimers()
    {
        if (_ticking)
            Timer.ONE_SECOND_TICK -= OnTick;
        if (_buyTicking)
            Timer.ONE_SECOND_TICK -= OnByElementsTick;
        (_ticking, _buyTicking) = (false, false);
    }

    /// <summary>
    /// Also hooked to the cheats' star change. Stars that come after the running time are not
    /// credited, even while furniture can still be bought.
    /// </summary>
    private void OnLevelComplete(int stars)
    {
        if (!EventExist || RemainingTime <= 0)
            return;

        // Set before the total, whose setter reports the change, so that both numbers fit together
        // by then.
        WinedStars = stars;
        // Added as long, because an int sum near the maximum would wrap to a negative number
        // before it could be held within bounds.
        TotalStars = Bounds.Saturated((long)TotalStars + stars);
    }
}
