/*
 * Shows or hides one season decoration by setting EnableFx. TryShowFx checks that the running
 * season is the kind this effect stands for, copies the season's IconEnabled and subscribes to
 * later changes, which OnIconEnabled then carries over. The subscription ends in Dispose, or after
 * a change that arrives when no season exists. Init has to run first, because it fills the map
 * EventActive reads.
 */
using Zennora.Game.Net.Design;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Events.Season;

/// <summary>A decoration of the main screen for one kind of season: it shows while such a season exists and its item is shown.</summary>
public sealed class SeasonEventWithFx(FxEventType type, Node? fxObject) : BaseEventWithFx(type, fxObject)
{
    private Dictionary<FxEventType, SeasonEventType> _typesMap = [];
    /// <summary>
    /// Keeps repeated TryShowFx calls from adding the handler twice; Unsubscribe resets it, so a
    /// later call can subscribe again.
    /// </summary>
    private bool _subscribed;

    private SeasonEventManager? Season => _managersContexts?.SeasonEventManager;

    public override void Init(ManagersContexts managersContexts)
    {
        base.Init(managersContexts);
        _typesMap = new()
        {
            [FxEventType.SeasonEvent_Christmas] = SeasonEventType.Christmas,
            [FxEventType.SeasonEvent_ChineseNewYear] = SeasonEventType.ChineseNewYear,
            [FxEventType.SeasonEvent_ValentineDay] = SeasonEventType.ValentineDay,
            [FxEventType.SeasonEvent_ThanksgivingDay] = SeasonEventType.ThanksgivingDay,
            [FxEventType.SeasonEvent_StPatrickDay] = SeasonEventType.StPatrickDay,
            [FxEventType.SeasonEvent_Easter] = SeasonEventType.Easter,
            [FxEventType.SeasonEvent_IndependenceDay] = SeasonEventType.IndependenceDay,
            [FxEventType.SeasonEvent_Halloween] = SeasonEventType.Halloween,
        };
    }

    /// <summary>
    /// An effect type missing from the map counts as inactive, and so does a season of another
    /// kind: an Easter effect stays off while Halloween runs.
    /// </summary>
    public override bool EventActive() =>
        _typesMap.TryGetValue(Type, out var season) && Season is { EventExist: true } manager && manager.SeasonEventType == season;

    public override void TryShowFx()
    {
        if (!EventActive() || Season is not { } season)
        {
            EnableFx = false;
            return;
        }

        EnableFx = season.IconEnabled;
        if (_subscribed)
            return;

        season.OnIconEnabled += OnIconEnabled;
        _subscribed = true;
    }

    public override void Dispose()
    {
        EnableFx = false;
        Unsubscribe();
    }

    private void OnIconEnabled(bool isActive)
    {
        EnableFx = isActive;
        if (Season is not { EventExist: true })
            Unsubscribe();
    }

    private void Unsubscribe()
    {
        if (_subscribed && Season is { } season)
            season.OnIconEnabled -= OnIconEnabled;
        _subscribed = false;
    }
}
