/*
 * Decides whether a placement's video may be offered and which service would play it.
 * IsAvailablePlacement is the gate: it rolls the day over, finds the placement's config, then
 * tests activity, progress, view limits, cooldown and readiness. Configs come from the list that
 * matches PayerType, so a placement's limits can change when the payer type moves. The counts live
 * in _data and are raised after a reward; CheckActivity has to run before they are read, or
 * yesterday's views still count against today's limits.
 */
using System.Text;
using Zennora.Game.Content.Settings;
using Zennora.Game.Debug.QaStart;
using Zennora.Game.Features.Adverts.Providers;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Adverts;

/// <summary>The rules of the player's payer type: levels, days, views a day, cooldowns and which service plays.</summary>
public sealed partial class AdvertisementManager
{
    /// <summary>Worked out anew each time: the payer status and the install's age move.</summary>
    public PayerType PayerType
    {
        get
        {
            // A user not marked expensive is Broad whether or not they have paid; IsPayer only
            // splits the others.
            var payer = _managersContexts.PayerStatusManager;
            var type = !payer.IsUserExpensive ? PayerType.Broad : payer.IsPayer ? PayerType.Payer : PayerType.NonPayer;
            // The override holds up to and including change.Days, in fractional days, and only for
            // the type it names: with From NonPayer, To Payer and Days 7, a NonPayer of 6.5 days
            // reads as Payer, and at 7.1 days as NonPayer again.
            if (GeneralConfig.FirstTimeChangeStatus is { } change && HowOldUser.TotalDays <= change.Days && type == change.From)
            {
                Info($"Payer change status from : {change.From} to {change.To}\n User {HowOldUser.TotalDays} days, Payer Status config value : {change.Days}");
                return change.To;
            }

            return type;
        }
    }

    public AdvertisementSettings GeneralConfig => _managersContexts.ContentManager.ContentStorage.GetGameSettings().Advertisements;

    public AdvertisementPlacement TotalConfig => PayerType switch
    {
        PayerType.Payer => GeneralConfig.TotalPayerData,
        PayerType.NonPayer => GeneralConfig.TotalNotPayerData,
        _ => GeneralConfig.TotalBroadData,
    };

    public List<AdvertisementPlacement>? PlacementsConfigs => PayerType switch
    {
        PayerType.Payer => GeneralConfig.PayerData,
        PayerType.NonPayer => GeneralConfig.NotPayerData,
        _ => GeneralConfig.BroadData,
    };

    /// <summary>The install date is the device's local time, so it is measured against that clock.</summary>
    public TimeSpan HowOldUser => DateHelper.DateTimeNow - _managersContexts.UserManager.AppInstallDateTime;

    /// <summary>May the placement's video be offered now. Starts a new day of counts when the calendar day has changed.</summary>
    public bool IsAvailablePlacement(ShowingPlacement placement)
    {
        CheckActivity();
        if (GetConfig(placement) is not { } config)
            return false;

        // Logged ahead of the tests, so a refusal also leaves the figures behind it in the log.
        Info(Describe(placement, config));
        if (!GeneralConfig.Active)
            return false;
        if (!IsPlacementActive(placement) || !HasAvailableViewsCount(placement) || !IsValidCooldown(placement) || !IsVideoReady(placement))
            return false;

        var sdk = GetVideoSdk(config, placement)!;
        Match2AnalyticsEvents.RewardVideoAvailable(placement.ToString(), sdk.AdvertisementType, 0);
        return true;
    }

    public AdvertisementPlacement? GetConfig(ShowingPlacement placement) =>
        PlacementsConfigs?.FirstOrDefault(config => config.Placement == placement);

    /// <summary>
    /// One is added to CurrentLevel, so Match2Level 5 is met from CurrentLevel 4; the scenario day
    /// is compared as it stands.
    /// </summary>
    public bool IsPlacementActive(ShowingPlacement placement) => GetConfig(placement) is { Active: true } config
        && _managersContexts.GameValuesManager.CurrentLevel + 1 >= config.Match2Level
        && _managersContexts.QuestDataManager.CurrentQuestDayId >= config.ScenarioDay;

    /// <summary>
    /// Both limits are strict: with MaxAmount 3, a video is offered at a count of 2 and refused at
    /// 3. The second limit sums all placements, so views elsewhere can close this one too.
    /// </summary>
    public bool HasAvailableViewsCount(ShowingPlacement placement) =>
        GetViewsCount(placement) < GetMaxViewsCount(placement) && _data.ViewsCount.Values.Sum() < TotalConfig.MaxAmount;

    /// <summary>
    /// A placement with no recorded view passes. Otherwise more than Cooldown minutes must have
    /// gone by, so exactly 10 of 10 still waits.
    /// </summary>
    public bool IsValidCooldown(ShowingPlacement placement) =>
        !_data.RecentViewTime.TryGetValue(placement.ToString(), out var last)
        || (DateHelper.DateTimeNow - last).TotalMinutes > (GetConfig(placement)?.Cooldown ?? 0);

    public bool IsVideoReady(ShowingPlacement placement) =>
        GetVideoSdk(GetConfig(placement), placement) is { } sdk && AdvertisementManagerTest.IsReady(sdk.AdvertisementType);

    public int GetViewsCount(ShowingPlacement placement) => _data.GetViews(placement.ToString());

    public int GetMaxViewsCount(ShowingPlacement placement) => GetConfig(placement)?.MaxAmount ?? 0;

    public int GetSdkViewsCount(ShowingPlacement placement, AdvertisementType type) => _data.GetSdkViews(placement.ToString(), type);

    /// <summary>
    /// A service that the placement does not target gets 0, which no count is below, so it cannot
    /// be chosen.
    /// </summary>
    public int GetSdkMaxViewsCount(ShowingPlacement placement, AdvertisementType type) =>
        GetConfig(placement)?.TargetAdvertisements.FirstOrDefault(target => target.Type == type)?.MaxViewsPerDay ?? 0;

    public bool HasAvailableSdkViewsCount(ShowingPlacement placement, AdvertisementType type) =>
        GetSdkViewsCount(placement, type) < GetSdkMaxViewsCount(placement, type);

    /// <summary>The rewards take turns with every view of the day; without any, no coins.</summary>
    public AdvertisementReward GetPlacementReward(ShowingPlacement placement) =>
        GetConfig(placement) is { Rewards.Length: > 0 } config
            ? config.Rewards[GetViewsCount(placement) % config.Rewards.Length]
            : new AdvertisementReward { Type = RewardType.Coins, Count = 0 };

    public IReadOnlyList<AdvertisementReward>? GetPlacementRewards(ShowingPlacement placement) => GetConfig(placement)?.Rewards;

    /// <summary>The first target in the rule's order whose service has views left today and a video ready.</summary>
    private BaseVideoAdvertisementManager? GetVideoSdk(AdvertisementPlacement? config, ShowingPlacement placement)
    {
        foreach (var target in config?.TargetAdvertisements ?? [])
        {
            // The desktop build skips the service's readiness but keeps its daily limit. A service
            // that is unregistered, used up or not ready passes the turn to the next target.
            if (_videoPlatforms.TryGetValue(target.Type, out var sdk)
                && GetSdkViewsCount(placement, target.Type) < GetSdkMaxViewsCount(placement, target.Type)
                && (BaseVideoAdvertisementManager.IsDesktopBuild || sdk.IsVideoReady(placement)))
                return sdk;
        }

        return null;
    }

    // The per-service counts are limits of a day too, so they go with the day's views.
    private void CheckActivity()
    {
        var now = DateHelper.DateTimeNow;
        // Dates are compared, not elapsed hours: 23:59 to 00:01 is a new day, and a clock set back
        // to another date resets the counts as well.
        if (_data.LastActivity.Year == now.Year && _data.LastActivity.DayOfYear == now.DayOfYear)
            return;

        _data.LastActivity = now;
        // RecentViewTime is left alone, so a cooldown runs on over midnight.
        _data.ViewsCount.Clear();
        _data.SdkViews.Clear();
        Save();
    }

    /// <summary>
    /// Not a pure read: asking for the counts adds missing entries to _data with 0.
    /// </summary>
    private string Describe(ShowingPlacement placement, AdvertisementPlacement config)
    {
        var text = new StringBuilder($"[{placement}]\n")
            .AppendLine($"Active: {GeneralConfig.Active}")
            .AppendLine($"Level: {_managersContexts.GameValuesManager.CurrentLevel + 1} of {config.Match2Level}")
            .AppendLine($"Day: {_managersContexts.QuestDataManager.CurrentQuestDayId} of {config.ScenarioDay}")
            .AppendLine($"Views: {GetViewsCount(placement)} of {config.MaxAmount}")
            .AppendLine($"Total views: {_data.ViewsCount.Values.Sum()} of {TotalConfig.MaxAmount}")
            .AppendLine($"Cooldown passed: {IsValidCooldown(placement)}")
            .AppendLine($"Video ready: {IsVideoReady(placement)}");
        foreach (var type in _videoPlatforms.Keys)
            text.AppendLine($"{type} views: {GetSdkViewsCount(placement, type)} of {GetSdkMaxViewsCount(placement, type)}");
        foreach (var line in AdvertisementManagerTest.Describe())
            text.AppendLine(line);
        return text.ToString();
    }
}
