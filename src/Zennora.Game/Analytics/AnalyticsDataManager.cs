/*
 * Keeps the analytics record in the player's profile and updates it as a level is played.
 * SetGameStarted takes the level's goals, moves and unlimited flags at the start; the Add methods
 * then raise counters, most of them through Change, which applies the edit and marks the record
 * for saving. Nearly all level figures live in ProgressReport, while attempts, stages, tutorial
 * steps and deposits sit in the report itself and outlast a progress clear. Counters are clamped
 * instead of overflowing, and the analytics manager can force a save through CALL_SAVE_DATA.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Model;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Analytics;

/// <summary>
/// What analytics must remember across runs: the counters of the level in play, the markers of attempts and deposits, and
/// what is still to be reported. Every change marks it for the next save.
/// </summary>
public sealed class AnalyticsDataManager() : ProfileSectionManager<AnalyticsReport>(profile => profile.Analytics)
{
    /// <summary>
    /// The number of tile counters a fresh record starts with; SetLevelTileToData adds more for
    /// levels with more goals.
    /// </summary>
    private const int GoalSlots = 4;
    /// <summary>
    /// The moves that one count of MovesAddedSequenceNumber stands for when the moves left are
    /// worked out.
    /// </summary>
    private const int MovesPerPack = 5;

    public override string DATA_NAME => "Analytics";

    private AnalyticsReport _data => Data;

    private ProgressReport Progress => Data.ProgressReport;

    /// <summary>
    /// Null until a level's configuration is loaded. Callers then fall back to no goals and 0 moves
    /// instead of failing.
    /// </summary>
    private static LevelConfigService? Level => LevelConfigService.Instance is { IsLoaded: true } level ? level : null;

    public override T? OldData<T>() where T : class => OldData<T>("AnalyticsData");

    public override void Dispose()
    {
        base.Dispose();
        _managersContexts.AnalyticsManager.CALL_SAVE_DATA -= ForceSave;
    }

    /// <summary>Writes the record now.</summary>
    public void ForceSave()
    {
        OnSaveData();
        // The record has just been written with all its changes, so nothing is left pending.
        IsDataUpdated = false;
    }

    public AnalyticsReport GetAnalyticsData() => Data;

    public ProgressReport GetProgressData() => Progress;

    /// <summary>
    /// The sum is made as a long, so a counter at the top of int is clamped by Saturated and
    /// doesn't wrap to a negative number.
    /// </summary>
    public void AddAttemptCount(bool clear) => Change(() => _data.AttemptSequenceNumber = clear ? 0 : Bounds.Saturated((long)_data.AttemptSequenceNumber + 1));

    /// <summary>
    /// True only for deposit number 1 made while a game is running. Each call overwrites the
    /// marker, so deposit number 2 turns it off again.
    /// </summary>
    public void CheckIsNewDepositor(int depositSequenceNum) =>
        Change(() => _data.IsNewDepositor = depositSequenceNum == 1 && _data.IsGameStarted);

    public void AddGameStartedInfo(bool value)
    {
        var values = _managersContexts.GameValuesManager;
        SetGameStarted(value, values.IsUnlimitedLives, values.IsMatch2BoosterUnlimited(BoosterType.LinePowerUp),
            values.IsMatch2BoosterUnlimited(BoosterType.RadialBomb), values.IsMatch2BoosterUnlimited(BoosterType.ColorCompass));
    }

    /// <summary>
    /// Starting takes a snapshot of the level; ending only lowers the flag, so the figures can
    /// still be reported afterwards. MovesUsed and the booster counts aren't reset here, which is
    /// the work of ClearAnalyticsProgressData.
    /// </summary>
    public void SetGameStarted(bool value, bool isUnlimLives, bool isUnlimLinePU, bool isUnlimRB, bool isUnlimCC)
    {
        if (value)
        {
            GenerateGoalsList();
            // With 25 basic moves and one element on the board that gives 5, the base is 30.
            // Without a loaded level it is 0.
            Progress.MovesBase = Counter((long)(Level?.GetMoves().Basic ?? 0) + GetLevelAdditionalMovesCount());
            InitTilesData();
            _data.IsGameStarted = true;
            // Both times start equal, so the level lasts 0 seconds until a move or SetLevelEndTime
            // advances the end.
            Progress.LevelStartTime = Progress.LevelEndTime = DateHelper.UnixTimeNow();
            Progress.IsUnlimLivesActive = isUnlimLives;
            Progress.IsUnlimLinePowerUpActive = isUnlimLinePU;
            Progress.IsUnlimRadialPowerUpActive = isUnlimRB;
            Progress.IsUnlimColorPowerUpActive = isUnlimCC;
        }
        else
        {
            _data.IsGameStarted = false;
        }

        DataUpdated();
    }

    public void AddIsTutorial() => Change(() => Progress.IsTutorial = true);

    public void SetRetention(int day)
    {
        // Only days 7 and 30 are kept; any other day changes nothing and marks nothing.
        if (day == 30)
            Change(() => _data.ThirtyDayRetention = true);
        else if (day == 7)
            Change(() => _data.SevenDayRetention = true);
    }

    public void AddLastLoadedStageName(StageNames stageName) => Change(() => _data.LastLoadedStageName = stageName);

    public void AddIsAnimationSkipped() => Change(() => Progress.IsAnimationSkipped = true);

    public void AddIsGameCompleted(bool value) => Change(() => Progress.IsGameCompleted = value);

    public void AddIsTopScoreAvailable(bool value) => Change(() => Progress.TopScoreAvailable = value);

    public void AddIsTopTeamAvailable(bool value) => Change(() => Progress.TopTeamAvailable = value);

    public void AddIsRoyalRush(bool value) => Change(() => Progress.IsRoyalRush = value);

    public void AddMovesUsedInfoAndClosenessRate() => Change(() =>
    {
        // MovesUsed goes up first because the next line subtracts it. With a base of 25, one added
        // pack and 12 moves used, 25 + 5 × 1 - 12 leaves 18. ClosenessRate is not updated here but
        // in AddGoalsProgressData.
        Progress.MovesUsed = Counter(Progress.MovesUsed + 1L);
        Progress.MovesNotUsed = Counter(Progress.MovesBase + (long)MovesPerPack * Progress.MovesAddedSequenceNumber - Progress.MovesUsed);
        Progress.LevelEndTime = DateHelper.UnixTimeNow();
    });

    /// <summary>
    /// The place a purchase starts from: neither the bank, nor the dialogue, nor the loading window that every purchase shows
    /// over the place it started from.
    /// </summary>
    public void AddLastOpenedWindowToData(WindowType windowName)
    {
        if (windowName is not (WindowType.Bank or WindowType.Dialogue or WindowType.LoadingAnimationWindow))
            Change(() => _data.LastOpenedWindowTypeBeforeBank = (int)windowName);
    }

    public void AddCoinsSpent(int value) => Change(() => Progress.CoinsSpent = Counter((long)Progress.CoinsSpent + value));

    public void AddPowerUpCreatedCount() => Change(() => Progress.PowerUpCreatedCount = Counter(Progress.PowerUpCreatedCount + 1L));

    public void AddLevelAbilityCreatedCount() => Change(() => Progress.LevelAbilityCreatedCount = Counter(Progress.LevelAbilityCreatedCount + 1L));

    /// <summary>Counts every goal of the level, though the reports carry only the first four.</summary>
    public void AddGoalsProgressData()
    {
        if (Level is not { } level)
            return;

        var goals = level.GetGoals();
        var live = Match2Events.LevelGoal;
        // The live list holds what is still to be collected, so a goal of 20 with 6 left is stored
        // as 14. A goal without a live entry counts as 0 collected.
        for (var i = 0; i < goals.Count; i++)
            SetLevelTileToData(i, goals[i].Count - (i < live.Count ? live[i].CountGoal : goals[i].Count));
        // Has to follow the loop, as the rate is computed from the tile counters just written.
        Progress.ClosenessRate = Counter(GetClosenessRatePercentCount());
        DataUpdated();
    }

    public void AddExtraMovesCount() => Change(() => Progress.MovesAddedSequenceNumber = Counter(Progress.MovesAddedSequenceNumber + 1L));

    public void AddExtraMovesAsReward() => Change(() => Progress.MovesAddedAsReward = Counter(Progress.MovesAddedAsReward + 1L));

    /// <summary>
    /// Replaces the stored number rather than adding to it, so count is the whole amount.
    /// </summary>
    public void AddDiamonds(int count) => Change(() => Progress.Diamonds = Counter(count));

    public void AddLoadedStageToData(StageNames stageName) => Change(() => Added(_data.LoadedStages, stageName));

    public void AddDailyTaskProgressToData(DailyTaskTypeEvent taskProgress)
    {
        // A task is kept once, and a repeat doesn't mark the record. Loaded stages and tutorial
        // steps have no such check and may repeat.
        if (!_data.DailyTaskProgress.Contains((int)taskProgress))
            Change(() => Added(_data.DailyTaskProgress, (int)taskProgress));
    }

    public void AddTutorialStepToData(AnalyticsTutorialStepsIds tutorialStep) =>
        Change(() => Added(_data.PassedTutorialSteps, tutorialStep.ToString()));

    /// <summary>
    /// One use counts twice: under the booster's type, which feeds GetItemsSpendingsInGold, and in
    /// the total for uses before the level.
    /// </summary>
    public void AddUsedBoosterBeforeLevelToData(UsedBooster booster) => Change(() =>
    {
        CountUse(booster);
        Progress.UsedBoostersBeforeLevel = Counter(Progress.UsedBoostersBeforeLevel + 1L);
    });

    public void AddUsedBoosterOnLevelToData(UsedBooster booster) => Change(() =>
    {
        CountUse(booster);
        Progress.UsedBoostersOnLevel = Counter(Progress.UsedBoostersOnLevel + 1L);
    });

    public void AddEventsPurchaseToData(double purchasePrice)
    {
        // Purchases outside a running level aren't part of its takings and are left out.
        if (_data.IsGameStarted)
            Change(() => Progress.Gross = Gross(Progress.Gross, purchasePrice));
    }

    public void ClearAnalyticsDailyTaskProgressEventsData() => Change(() => _data.DailyTaskProgress.Clear());

    /// <summary>
    /// Clears the two totals but not the counts by type, so GetItemsSpendingsInGold gives the same
    /// result afterwards.
    /// </summary>
    public void ClearAnalyticsUsedBoostersData() => Change(() => Progress.UsedBoostersBeforeLevel = Progress.UsedBoostersOnLevel = 0);

    public void ClearLoadedStagesData() => Change(() => _data.LoadedStages.Clear());

    public void ClearAnalyticsProgressData() => Change(SetDefaultValues);

    /// <summary>
    /// Called from Initialize, so the last stage, the last window and a game marked as running
    /// don't carry over from the previous run.
    /// </summary>
    public void ClearLoadingsData()
    {
        _data.LastLoadedStageName = StageNames.None;
        _data.LastOpenedWindowTypeBeforeBank = (int)WindowType.None;
        _data.IsGameStarted = false;
    }

    public void SetLevelStartTime() => Progress.LevelStartTime = DateHelper.UnixTimeNow();

    public void SetLevelEndTime() => Progress.LevelEndTime = DateHelper.UnixTimeNow();

    /// <summary>
    /// Fills the list with zeros up to the index, which must not be negative: with four slots,
    /// index 5 adds two zeros and then sets the second.
    /// </summary>
    public void SetLevelTileToData(int index, int value)
    {
        InitTilesData();
        while (Progress.LevelTileRecs.Count <= index)
            Progress.LevelTileRecs.Add(0);
        Progress.LevelTileRecs[index] = Counter(value);
    }

    public void InitTilesData()
    {
        // Acts on an empty list only, so calling it during a level doesn't wipe what has been
        // counted.
        if (Progress.LevelTileRecs.Count == 0)
            Progress.LevelTileRecs = [.. new int[GoalSlots]];
    }

    public bool IsTutorialStepPassed(AnalyticsTutorialStepsIds tutorialStep) => _data.PassedTutorialSteps.Contains(tutorialStep.ToString());

    /// <summary>What the help bought in the level is worth in coins. A booster without a price is worth nothing.</summary>
    public int GetItemsSpendingsInGold()
    {
        var prices = _managersContexts.GameConfigs.match2.Match2.Prices;
        var gold = Progress.MovesAddedSequenceNumber * prices.Moves.Price;
        // All in whole numbers, with the division last so that it rounds down once per type: two
        // uses at a price of 200 add 400 / 3 = 133, where dividing first would give 132.
        foreach (var (type, count) in Progress.BoostersUses)
            if (count != 0)
                gold += count * (prices.Boosters.Find(price => price.Id == type)?.Price ?? 0) / 3;
        return gold;
    }

    public int GetLevelAdditionalMovesCount()
    {
        if (Level?.GetFillElements() is not { } grid)
            return 0;

        var moves = 0;
        // An element counts for its own moves or, if it is of another type, for those of its
        // direct child, but not for both. Empty cells and deeper children add nothing.
        for (var row = 0; row < grid.GetLength(0); row++)
            for (var column = 0; column < grid.GetLength(1); column++)
                if (grid[row, column] is { } element)
                    moves += element.Type == ElementTypes.AdditionalMoves ? element.CountValue
                        : element.ChildElement?.Type == ElementTypes.AdditionalMoves ? element.ChildElement.CountValue : 0;
        return moves;
    }

    /// <summary>
    /// Adds all goals up before dividing: goals of 20 and 10 with 14 and 1 collected give 15 of 30,
    /// or 50. The required counts are those stored at the start of the level. A goal without a tile
    /// counter counts as 0 collected, and a level without goals gives 0.
    /// </summary>
    public int GetClosenessRatePercentCount()
    {
        var goals = Progress.LevelsGoals;
        int collected = 0, required = 0;
        for (var i = 0; i < goals.Count; i++)
        {
            required += goals[i];
            collected += i < Progress.LevelTileRecs.Count ? Progress.LevelTileRecs[i] : 0;
        }

        return GetPercentCounter(required, collected);
    }

    /// <summary>
    /// Passes 100 when added moves are spent, since the base leaves them out: 25 moves used on a
    /// base of 20 give 125.
    /// </summary>
    public int GetMovesUsedPercentCount() => GetPercentCounter(Progress.MovesBase, Progress.MovesUsed);

    /// <summary>endCount as a whole percentage of startCount, computed in single precision.</summary>
    public static int GetPercentCounter(int startCount, int endCount) => startCount == 0
        ? endCount switch { 0 => 0, > 0 => int.MaxValue, _ => int.MinValue }
        : (int)((float)endCount / startCount * 100f);

    public IReadOnlyList<int> GetTileRecsData() => Progress.LevelTileRecs;

    public IReadOnlyList<StageNames> GetLoadedStagesData() => _data.LoadedStages;

    /// <summary>
    /// The record stores plain ints, so this builds a new list of enum values; the stage and tile
    /// getters return the stored lists themselves.
    /// </summary>
    public IReadOnlyList<DailyTaskTypeEvent> GetDailyTaskProgressEventsData() =>
        [.. _data.DailyTaskProgress.Select(task => (DailyTaskTypeEvent)task)];

    public int GetLevelStartTimeInSeconds() => Progress.LevelStartTime;

    public int GetLevelEndTimeInSeconds() => Progress.LevelEndTime;

    public int GetUsedBoosterByType(BoosterType boosterType) => Progress.BoostersUses.GetValueOrDefault(boosterType);

    protected override void Initialize()
    {
        base.Initialize();
        // Paired with the removal in Dispose; without that, the analytics manager would go on
        // calling a disposed object.
        _managersContexts.AnalyticsManager.CALL_SAVE_DATA += ForceSave;
        ClearLoadingsData();
    }

    /// <summary>
    /// Fixes the required counts at the start of the level, and leaves an empty list when no level
    /// is loaded.
    /// </summary>
    private void GenerateGoalsList() => Progress.LevelsGoals = [.. Level?.GetGoals().Select(goal => Counter(goal.Count)) ?? []];

    // A counter may run below 0, as moves left over do, and stays within what the report may hold either way.
    private static int Counter(long value) => Bounds.Saturated(value, -Bounds.Count, Bounds.Count);

    // A price that is not a number leaves the takings as they were, and they stay finite and at least 0.
    private static double Gross(double gross, double price) =>
        gross + price is var sum && !double.IsNaN(sum) ? Math.Clamp(sum, 0, double.MaxValue) : gross;

    /// <summary>
    /// Adds first and trims afterwards, so these saved lists stay bounded and the oldest entries
    /// are the ones to go.
    /// </summary>
    private static void Added<T>(List<T> list, T item)
    {
        list.Add(item);
        Bounds.KeepNewest(list);
    }

    /// <summary>
    /// A type not used before reads as 0, so its first use stores 1.
    /// </summary>
    private void CountUse(UsedBooster booster) =>
        Progress.BoostersUses[booster.boosterType] = Counter(Progress.BoostersUses.GetValueOrDefault(booster.boosterType) + 1L);

    private void SetDefaultValues() => Progress.Clear();

    /// <summary>
    /// The edit runs before the mark, so one that throws doesn't mark the record.
    /// </summary>
    private void Change(Action change)
    {
        change();
        DataUpdated();
    }
}
