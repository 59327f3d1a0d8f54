/*
 * Follows a level through the data kept by DataManager. LevelStart resets and saves that data and
 * sends the start; the move, goal, power-up and ability handlers then add to it. LevelEnd closes
 * it, and SendLevelEndEvents builds the end and attempt records from it and clears the used
 * boosters. OnLevelComplete handles a win: attempt count, level info, level-up and milestones.
 * LevelEnd and OnLevelComplete are not tied to an event here, so they have to be called. Royal
 * Rush has its own start and end records and no level-up.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Flow;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.Player;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using static Zennora.Game.Analytics.AnalyticsEventsConstant;

namespace Zennora.Game.Analytics.Handlers;

/// <summary>Follows one level from its start to its end, and reports its start, its end, the attempt and the level-up.</summary>
public sealed class AnalyticsLevelProgressHandler(
    ManagersContexts managersContexts, BackOfficeAnalyticsManager backOffice, SdkAnalyticsManager devToDev,
    AttributionAnalyticsManager appsFlyer, FaceBookAnalyticsManager facebook, AnalyticsBaseEventConstructor eventConstructor)
    : BaseAnalyticsHandler(managersContexts, backOffice, devToDev)
{
    private readonly AttributionAnalyticsManager _appsFlyer = appsFlyer;
    private readonly FaceBookAnalyticsManager _facebook = facebook;
    private readonly AnalyticsBaseEventConstructor _eventConstructor = eventConstructor;

    /// <summary>
    /// Makes a new reader on each access. LevelStart and SendLevelEndEvents keep one in a local for
    /// the whole report.
    /// </summary>
    private LiveEventValues Events => new(_managersContexts);

    private static int ColorConfig => Match2Events.ConfigIndex + 1;

    public override void SubscribeForEvents()
    {
        Match2AnalyticsEvents.OnLevelStartEvent += LevelStart;
        Match2AnalyticsEvents.OnMoveUseEvent += OnMoveUse;
        Match2AnalyticsEvents.OnGoalsChangedEvent += OnGoalsChanged;
        Match2AnalyticsEvents.OnAddMovesEvent += OnAddMoves;
        Match2AnalyticsEvents.OnPowerUpCreatedEvent += OnPowerUpCreated;
        Match2AnalyticsEvents.OnLevelAbilityActivatedEvent += OnLevelAbilityActivated;
        Match2AnalyticsEvents.OnSkipAnimationEvent += OnSkipAnimation;
    }

    /// <summary>
    /// Has to name the same handlers as SubscribeForEvents, since one left attached would count
    /// twice after a new subscription.
    /// </summary>
    public override void UnSubscribeFromEvents()
    {
        Match2AnalyticsEvents.OnLevelStartEvent -= LevelStart;
        Match2AnalyticsEvents.OnMoveUseEvent -= OnMoveUse;
        Match2AnalyticsEvents.OnGoalsChangedEvent -= OnGoalsChanged;
        Match2AnalyticsEvents.OnAddMovesEvent -= OnAddMoves;
        Match2AnalyticsEvents.OnPowerUpCreatedEvent -= OnPowerUpCreated;
        Match2AnalyticsEvents.OnLevelAbilityActivatedEvent -= OnLevelAbilityActivated;
        Match2AnalyticsEvents.OnSkipAnimationEvent -= OnSkipAnimation;
    }

    public void LevelStart() => Safely(() =>
    {
        var events = Events;
        DataManager.AddGameStartedInfo(true);
        // Reopens the counting: OnMoveUse and OnGoalsChanged ignore their events while the game is
        // marked completed.
        DataManager.AddIsGameCompleted(false);
        DataManager.AddIsTopScoreAvailable(_managersContexts.OneTimeOfferManager.OfferAvailable);
        DataManager.AddIsTopTeamAvailable(events.TopTeamEventActive);
        DataManager.AddIsRoyalRush(events.RoyalRushIsActive);
        DataManager.AddAttemptCount(false);
        DataManager.AddDiamonds(events.RoyalRushScore);
        // Saved before anything is sent, so a failure in a report below comes too late to lose the
        // start data.
        SaveAnalyticsData();
        UpdateLevelInfo();

        // Royal Rush sends its own start and returns, so one level never sends both kinds of
        // start.
        if (IsRoyalRushActive)
        {
            _backOffice.RoyalRushLevelStart(ColorConfig, Flag(events.TopScoreEventActive), events.RoyalRushScore);
            _devToDev.RoyalRushLevelStart(ColorConfig, events.RoyalRushScore);
            return;
        }

        _backOffice.LevelStart(ColorConfig, Flag(events.TopScoreEventActive), Flag(events.TopTeamEventActive));
        _devToDev.LevelStart(ColorConfig);
    });

    public void LevelEnd(TypeFinishMatch2 result, int stars, int score)
    {
        // Marked completed before the reports are built, so moves and goal changes that arrive
        // later no longer alter the counts.
        DataManager.AddIsGameCompleted(true);
        DataManager.AddGameStartedInfo(false);
        // Refreshes the diamonds with the current score, because the Royal Rush end record reads
        // them from the progress report and not from the events.
        DataManager.AddDiamonds(Events.RoyalRushScore);
        SendLevelEndEvents(result, stars, score);
    }

    public void SendLevelEndEvents(TypeFinishMatch2 result, int stars, int score)
    {
        var events = Events;
        // Relies on LastOpenedLevel having moved on already after a win. With 41 open, a win
        // reports level 40, the one just played, while any other result reports 41.
        var level = LastOpenedLevel - (result == TypeFinishMatch2.Complete ? 1 : 0);
        // A negative count is reported as 0.
        var movesUsed = Math.Max(0, DataManager.GetMovesUsedPercentCount());
        // Holds an entry for each BoosterType value, used or not. Two enum names with the same
        // value would make ToDictionary throw on the duplicate key.
        var usedBoosters = Enum.GetValues<BoosterType>().ToDictionary(type => type, DataManager.GetUsedBoosterByType);

        if (IsRoyalRushActive)
        {
            var info = new RoyalRushLevelEndInfo
            {
                data = Data, level = level, movesUsedPercentCount = movesUsed, result = result.ToString(),
                topScoreAvailable = Flag(events.TopScoreEventActive), configIndex = ColorConfig, usedBoosters = usedBoosters,
                diamonds = Data.ProgressReport.Diamonds,
            };
            _backOffice.RoyalRushLevelEnd(info);
            _devToDev.RoyalRushLevelEnd(info);
        }
        else
        {
            // Carries stars, score and the top-team flag, which the Royal Rush record does not;
            // that one carries diamonds instead.
            var info = new DefaultLevelEndInfo
            {
                data = Data, level = level, movesUsedPercentCount = movesUsed, result = result.ToString(),
                topScoreAvailable = Flag(events.TopScoreEventActive), topTeamAvailable = Flag(events.TopTeamEventActive),
                configIndex = ColorConfig, usedBoosters = usedBoosters, stars = stars, score = score,
            };
            _backOffice.LevelEnd(info);
            _devToDev.LevelEnd(info);
        }

        var progress = Data.ProgressReport;
        // Sent after either kind of end record. Its top-score and top-team flags come from the
        // stored progress report, while the end records ask the live events now, so the two can
        // differ when an event ends during the level.
        var attempt = new LevelAttemptsInfo
        {
            data = progress, level = level, gold = DataManager.GetItemsSpendingsInGold(), basicMovesCount = progress.MovesBase,
            configIndex = ColorConfig, topScoreAvailable = Flag(progress.TopScoreAvailable), topTeamAvailable = Flag(progress.TopTeamAvailable),
            isRoyalRush = Flag(IsRoyalRushActive), levelWin = result == TypeFinishMatch2.Complete, isNewDepositor = Data.IsNewDepositor,
            isDepositorClient = _managersContexts.PayerStatusManager.PaymentsCount > 0,
        };
        _backOffice.EventsLevelAttempts(attempt);
        _devToDev.EventsLevelAttempts(attempt);
        // Comes last because the booster counts must be read and both records sent before this
        // data is emptied for the next level.
        DataManager.ClearAnalyticsUsedBoostersData();
    }

    public void OnLevelComplete()
    {
        DataManager.AddAttemptCount(true);
        UpdateLevelInfo();
        // A Royal Rush win stops here: its attempt is counted and the level info renewed, but no
        // level-up or milestone is sent.
        if (IsRoyalRushActive)
            return;

        var values = _managersContexts.GameValuesManager;
        // Keeps the order of insertion: gold, keys, then the boosters in the order of BoosterKeys.
        var resources = new OrderedDictionary<string, int>
        {
            [BALANCE_GOLD] = values.GetValueCount(GameValueType.coins),
            [BALANCE_KEY] = values.GetValueCount(GameValueType.keys),
        };
        foreach (var (key, type) in BO_BaseAnalytics.BoosterKeys)
            resources[key] = values.GetMatch2BoosterCount(type);
        _backOffice.LevelUp(LastOpenedLevel, resources);
        _devToDev.LevelUp(LastOpenedLevel, resources);

        // Compared by equality after UpdateLevelInfo, so a milestone goes out when the open level
        // is exactly 100 or 200; 101 sends nothing.
        if (LastOpenedLevel == 100)
        {
            _appsFlyer.Reached100Level();
            _facebook.Reached100Level();
        }
        else if (LastOpenedLevel == 200)
        {
            _appsFlyer.Reached200Level();
            _facebook.Reached200Level();
        }
    }

    private static int Flag(bool value) => value ? 1 : 0;

    private void UpdateLevelInfo()
    {
        // The user's level info is renewed first, then handed to the constructor, so that events
        // built afterwards carry the new level.
        UserManager.AddLevelInfo();
        _eventConstructor.UpdateLevelInfo(LastOpenedLevel, LevelVersion, LevelVersionDateTime);
    }

    private void OnMoveUse() => Safely(() =>
    {
        // Moves made once the level is marked completed are left out of the moves used and the
        // closeness rate.
        if (!Data.ProgressReport.IsGameCompleted)
            DataManager.AddMovesUsedInfoAndClosenessRate();
    });

    private void OnGoalsChanged() => Safely(() =>
    {
        if (!Data.ProgressReport.IsGameCompleted)
            DataManager.AddGoalsProgressData();
    });

    private void OnAddMoves(bool isReward) => Safely(() =>
    {
        // Reward moves and other added moves go to separate counters, so one event raises just one
        // of them.
        if (isReward)
            DataManager.AddExtraMovesAsReward();
        else
            DataManager.AddExtraMovesCount();
    });

    /// <summary>
    /// This counter, the ability counter and the skip mark have no completed check, unlike moves
    /// and goals, so they also take events that come after LevelEnd.
    /// </summary>
    private void OnPowerUpCreated() => Safely(DataManager.AddPowerUpCreatedCount);

    private void OnLevelAbilityActivated() => Safely(DataManager.AddLevelAbilityCreatedCount);

    private void OnSkipAnimation() => Safely(DataManager.AddIsAnimationSkipped);
}
