/*
 * Keeps one starter pack running for players who are not promo payers. After content loads, Init
 * waits for a fitting game state, TryInit then starts a tick each second, and the tick moves to
 * the next pack whenever the time is used up. A change to payer stops all of this and resets the
 * record; a change back starts the wait for a fitting state again if no pack is stored. Views read
 * PackId and TimeToUpdate and follow the three events.
 */
using System.Globalization;
using Zennora.Game.Content.Configs;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.States;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>
/// The timed packs for players who have not yet paid, from level 12 on. When one runs out, the next of the chain follows; the
/// first purchase of any kind hands over to the promo packs.
/// </summary>
public sealed class StarterPackManager() : ProfileSectionManager<StarterPack>(profile => profile.StarterPack)
{
    public const int STARTER_PACK_INIT_LEVEL = 12;

    public OneListener<int> OnTimeToUpdateChanged = new();
    public OneListener<StarterPackData> OnStarterPackChanged = new();
    public OneListener OnStarterPackRemoved = new();

    public override string DATA_NAME => "StarterPack";

    public string? PackId => Data.Id;

    /// <summary>Whole seconds, cut towards zero.</summary>
    public int TimeToUpdate => Seconds(Data.StartTime + Data.Duration - DateHelper.TimeUtcNow);

    public bool ExistEnabled => Configs.configs.Any(pack => pack.enable);

    /// <summary>
    /// Level 12 passes and level 11 does not, in step with STARTER_PACK_INIT_LEVEL; the two numbers
    /// must change together.
    /// </summary>
    public bool EventNowAvailable => ExistEnabled && !Payers.IsPromoPayer && _managersContexts.GameValuesManager.CurrentLevel > 11;

    /// <summary>
    /// Stricter than EventNowAvailable: the player may qualify while no pack has been chosen yet.
    /// </summary>
    public bool EventAvailable => EventNowAvailable && GetPackData(PackId) != null;

    /// <summary>
    /// True at level 12 exactly, not above it.
    /// </summary>
    public bool EventStartAvailable => EventNowAvailable && _managersContexts.GameValuesManager.CurrentLevel == STARTER_PACK_INIT_LEVEL;

    private StarterPackConfigs Configs => _managersContexts.GameConfigs.starterPacks;

    private PayerStatusManager Payers => _managersContexts.PayerStatusManager;

    private TimerManager Ticks => _managersContexts.GlobalTimersManagers.TimerManager;

    private GameStateManager States => _managersContexts.GameStateManager;

    public StarterPackData? GetPackData(string? id) => Configs.GetConfig(id);

    public override T? OldData<T>() where T : class => OldData<T>("StarterPackData");

    public override void Dispose()
    {
        base.Dispose();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(Init);
        States.STATE_CHANGED.Remove(TryInit);
        Ticks.ONE_SECOND_TICK -= OnTimerTick;
        Payers.OnPromoPayerStatusChanged.Remove(CheckPromoPayerStatus);
    }

    /// <summary>
    /// Clamps before the cast, since a double outside the int range has no defined int value. The
    /// cast drops the fraction, so 59.9 gives 59 and -0.5 gives 0. PromoPackManager uses it too.
    /// </summary>
    internal static int Seconds(TimeSpan left) => (int)Math.Clamp(left.TotalSeconds, int.MinValue, int.MaxValue);

    /// <summary>The number after the last underscore of the id, as analytics names the pack.</summary>
    internal static string Number(string id)
    {
        // Without an underscore LastIndexOf gives -1, so the slice starts at 0 and takes the whole
        // id. An ending of "03" becomes "3", while "gold" is no number and stays as it is.
        var digits = id[(id.LastIndexOf('_') + 1)..];
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number.ToString(CultureInfo.InvariantCulture)
            : digits;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Add(Init);
    }

    private void Init()
    {
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(Init);
        Payers.OnPromoPayerStatusChanged.Add(CheckPromoPayerStatus);
        // The status listener is already attached, so a payer who later becomes a non-payer still
        // gets starter packs.
        if (Payers.IsPromoPayer)
            return;

        States.STATE_CHANGED.Add(TryInit);
    }

    private void TryInit(GameState state)
    {
        // The listener stays on while this fails, so a player who reaches level 12 is picked up at
        // the next change to one of these states.
        if ((state != GameState.Startup && state != GameState.Renovation) || !EventNowAvailable)
            return;

        States.STATE_CHANGED.Remove(TryInit);
        // Taken off before it is added again, so that a second start cannot leave two ticks a
        // second.
        Ticks.ONE_SECOND_TICK -= OnTimerTick;
        OnTimerTick();
        Ticks.ONE_SECOND_TICK += OnTimerTick;
    }

    private void OnTimerTick()
    {
        var seconds = TimeToUpdate;
        OnTimeToUpdateChanged.Invoke(seconds);
        if (seconds <= 0)
            SetNextBundle();
    }

    // A chain whose next pack is switched off keeps the one that ran out, and tries again each second. A next pack that
    // does not exist starts the chain again.
    private void SetNextBundle()
    {
        var next = GetPackData(GetPackData(PackId)?.nextPackId) ?? Configs.configs.FirstOrDefault();
        // Also catches null, when the list is empty. Nothing is written then, so the time left
        // stays at or below zero and the next tick comes back here.
        if (next is not { enable: true })
            return;

        Match2AnalyticsEvents.OnPromoAvailable($"StarterPacks_{Number(next.id)}");
        Data.Id = next.id;
        Data.Duration = Bounds.Saturated(TimeSpan.FromSeconds(next.duration));
        Data.StartTime = DateHelper.TimeUtcNow;
        DataUpdated();
        // Raised last, because listeners read the pack and its time back from the record.
        OnStarterPackChanged.Invoke(next);
    }

    private void CheckPromoPayerStatus(PromoPayerStatus status)
    {
        if (status == PromoPayerStatus.Payer)
        {
            RemoveStarterPack();
        }
        else if (string.IsNullOrEmpty(PackId))
        {
            States.STATE_CHANGED.Add(TryInit);
            // Tries the present state at once, as the next change may be far off. The listener is
            // added first, so that a successful try removes it.
            TryInit(States.Current);
        }
    }

    private void RemoveStarterPack()
    {
        States.STATE_CHANGED.Remove(TryInit);
        // The tick does not check the payer status itself; left running, it would put a new pack
        // into the fresh record.
        Ticks.ONE_SECOND_TICK -= OnTimerTick;
        Data = new StarterPack();
        DataUpdated();
        OnStarterPackRemoved.Invoke();
    }
}
