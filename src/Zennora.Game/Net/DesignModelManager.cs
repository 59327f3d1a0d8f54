/*
 * Holds one DesignModelData, read from local storage and refreshed from the server, and answers
 * from it about settings, schedules, leagues and rewards. LoadDesignModel sends the request. The
 * answer comes in through Parse, which stores the model with its ETag, or through ParseError,
 * which leaves the stored one, and both end by calling the listeners. InitializeData has to run
 * first, because the Data property throws until it has. The lookups share a few generic helpers
 * that search by id, by place or by the clock, and a miss gives null, an empty list, a blank
 * object or a fixed default.
 */
using System.Text.RegularExpressions;
using Zennora.Game.Features.Clubs;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Net;

/// <summary>
/// Keeps the server's design model, and answers questions about it. No question fails for something that the model lacks.
/// </summary>
public sealed class DesignModelManager : BaseDataManager
{
    /// <summary>
    /// The name length serves until the data is read, and the rush level when the model lists no
    /// levels. BonusStageStart is an index that counts from 0, so the bonus begins with the sixth
    /// stage.
    /// </summary>
    private const int DefaultNameLength = 13, DefaultRushLevel = 36, BonusStageStart = 5;
    private const string BlankOnly = " ";

    /// <summary>Raised after every fetch, also one that leaves the stored model in place.</summary>
    public OneListener OnModelLoaded = new();

    /// <summary>
    /// Holds the callbacks of callers that wait for a single load, apart from the lasting listeners
    /// of OnModelLoaded.
    /// </summary>
    private readonly OneListener _onNextLoad = new();
    private DesignModelData? _data;

    public override string DATA_NAME => "DesignModel";

    public string ETag => Data.ETag;

    public bool IsExistModel => ETag != "";

    /// <summary>
    /// Made at the first read around the holder that Data gives then, and kept. Parse fills that
    /// same holder and does not replace it.
    /// </summary>
    public ClubDesignModelSettings Club => field ??= new ClubDesignModelSettings(Data);

    /// <summary>
    /// Reads the field and not Data, so it can be asked before InitializeData has run and then
    /// gives 13.
    /// </summary>
    public int PlayerNameMaxLength => _data?.Model.PlayerNameSettings.MaxLength ?? DefaultNameLength;

    /// <summary>
    /// Matches the characters allowed besides letters and digits: only the blank, if the model has no pattern that can be used.
    /// </summary>
    public Regex PlayerNameRegexPattern
    {
        get
        {
            try
            {
                // Each read builds a new Regex, so code that tests many names should keep the
                // result.
                return new Regex(Model.PlayerNameSettings.RegexPattern ?? BlankOnly, RegexOptions.Singleline);
            }
            catch (RegexParseException)
            {
                return new Regex(BlankOnly);
            }
        }
    }

    public bool TopScoreEnabled => TopScore.Enabled;
    public int TopScoreRequiredLevel => TopScore.RequiredLevel;
    public int TopScoreGroupSize => TopScore.GroupSize;
    public TimeSpan TopScoreRemainTimeToShow => TopScore.RemainTimeToShow;
    public string? TopScoreMinClientVersion => TopScore.MinClientVersion;

    public bool TopTeamEnabled => TopTeam.Enabled;
    public int TopTeamGroupSize => TopTeam.GroupSize;
    public int MinTeamSizeToPlay => TopTeam.MinTeamSizeToPlay;
    public TimeSpan TopTeamRemainTimeToShow => TopTeam.RemainTimeToShow;
    public string? TopTeamMinClientVersion => TopTeam.MinClientVersion;

    public bool RoyalRushEnabled => Rush.Enabled;
    public int RoyalRushGroupSize => Rush.GroupSize;
    public TimeSpan RoyalRushRemainTimeToShow => Rush.RemainTimeToShow;
    public string? RoyalRushMinClientVersion => Rush.MinClientVersion;
    public int RoyalRushLevelsLeftToNotify => Rush.LevelsLeftToNotify;
    public List<RoyalRushReward> RoyalRushRewards => Rush.Rewards;

    public bool SeasonEventEnable => Season.Enabled;
    public string? SeasonEventMinClientVersion => Season.MinClientVersion;

    private DesignModelData Data => _data ?? throw new InvalidOperationException("The model is read in the first pass.");
    /// <summary>
    /// Looked up anew at each use, as are the settings below, so the properties built on them
    /// follow a new model as soon as Parse has stored it.
    /// </summary>
    private DesignModel Model => Data.Model;
    private TopScoreSettings TopScore => Model.TopScoreSettings;
    private TopTeamSettings TopTeam => Model.TopTeamSettings;
    private RoyalRushSettings Rush => Model.RoyalRushSettings;
    private SeasonEventSettings Season => Model.SeasonEventSettings;

    /// <param name="callback">Called once, when there is a model to go on with.</param>
    public void LoadDesignModel(Action? callback)
    {
        // Queued before the request goes out, so that no answer can come too early for the
        // callback.
        _onNextLoad.Add(callback);
        LoadDesignModel();
    }

    public void LoadDesignModel() => _managersContexts.NetManager.GetDesignModel();

    public void Parse(DesignModel model, string eTag)
    {
        // The stage methods below pick by position, so the order must be settled before the model
        // is stored. Stages that arrive as 3, 1, 2 are kept as 1, 2, 3.
        foreach (var season in model.SeasonEventSettings.Events)
            season.Stages = [.. season.Stages.OrderBy(stage => stage.OrdinalId)];

        (Data.ETag, Data.Model) = (eTag, model);
        DataUpdated();
        // Comes last, so that listeners who query this manager already see the new model.
        RaiseLoaded();
    }

    /// <summary>
    /// Callers that wait for a load are released after a failure too, and go on with the model that
    /// was stored before.
    /// </summary>
    public void ParseError() => RaiseLoaded();

    /// <summary>Unlike the other events, a chest is not yet active at the very instant of its start.</summary>
    public TreasureChestSchedule? GetActiveTreasureChest() => Active(Model.TreasureChestSettings.Schedule, includesStart: false);

    public bool IsActiveTreasureChest() => GetActiveTreasureChest() != null;

    public TopScoreEventSchedule? GetTopScoreEvent(Guid id) => WithId(TopScore.Schedule, id);

    public TopScoreEventSchedule? GetTopScoreActiveEvent() => Active(TopScore.Schedule);

    public TopScoreLeague GetTopScoreLeague(int order) => TopScore.Leagues.Find(league => league.Order == order) ?? new();

    /// <summary>
    /// Searches the rewards of every league, so the caller needs only the id. An unknown id gives
    /// an empty list.
    /// </summary>
    public List<Reward> GetTopScoreRewards(Guid rewardId) =>
        WithId(TopScore.Leagues.SelectMany(league => league.Rewards), rewardId)?.Items ?? [];

    public List<Reward> GetTopScoreRewards(int leagueOrder, int place) =>
        ForPlace(GetTopScoreLeague(leagueOrder).Rewards, place).Items;

    public TopTeamEventSchedule? GetTopTeamEvent(Guid id) => WithId(TopTeam.Schedule, id);

    public TopTeamEventSchedule? GetTopTeamActiveEvent() => Active(TopTeam.Schedule);

    public TopTeamLeague GetTopTeamLeague(int order) => TopTeam.Leagues.Find(league => league.Order == order) ?? new();

    public List<Reward> GetTopTeamRewards(Guid rewardId) =>
        WithId(TopTeam.Leagues.SelectMany(league => league.Rewards), rewardId)?.Items ?? [];

    public List<Reward> GetTopTeamRewards(int leagueOrder, int place) =>
        ForPlace(GetTopTeamLeague(leagueOrder).Rewards, place).Items;

    public RoyalRushEventSchedule? GetRoyalRushEvent(Guid id) => WithId(Rush.Schedule, id);

    public RoyalRushEventSchedule? GetRoyalRushActiveEvent() => Active(Rush.Schedule);

    /// <summary>
    /// Wraps round when the event outlasts the list: with 4 levels, index 6 gives 2. The remainder
    /// keeps the sign of the index, so callers must pass 0 or more.
    /// </summary>
    public int GetRoyalRushLevelIndex(int index) => Rush.Levels is { Length: > 0 } levels ? index % levels.Length : 0;

    /// <summary>
    /// With levels 10, 20 and 30, index 4 wraps to 1 and gives 20. With no levels it gives 36.
    /// </summary>
    public int GetRoyalRushMatch2Level(int index) =>
        Rush.Levels is { Length: > 0 } levels ? levels[GetRoyalRushLevelIndex(index)] : DefaultRushLevel;

    public RoyalRushReward GetRoyalRushRewards(Guid rewardId) => WithId(Rush.Rewards, rewardId) ?? new();

    public RoyalRushReward GetRoyalRushRewards(int place) => ForPlace(Rush.Rewards, place);

    public SeasonEventSchedule? GetSeasonActiveSchedule() => Active(Season.Schedule);

    public SeasonEventSchedule? GetSeasonEventSchedule(Guid id) => WithId(Season.Schedule, id);

    public SeasonEventInfo? GetSeasonEventInfo(SeasonEventType type) => Season.Events.Find(info => info.Type == type);

    public DateTime GetSeasonStartTime(SeasonEventType type) => ScheduleOf(type)?.StartTime ?? DateTime.MinValue;

    /// <summary>
    /// A type with no schedule gives TimeSpan.MinValue, which is negative and not zero, so a caller
    /// must rule it out before adding it to a start time.
    /// </summary>
    public TimeSpan GetSeasonDuration(SeasonEventType type) => ScheduleOf(type)?.Duration ?? TimeSpan.MinValue;

    public TimeSpan GetSeasonTimeForBuyUniqueElements() => Season.RenovationPurchaseOvertime;

    public int GetBonusStageStartIndex() => BonusStageStart;

    /// <summary>
    /// The last stage is the reward for completing the event. Of 8 stages this is index 7, the
    /// chests are 0 to 6 and the bonus is 5 to 7, so the bonus overlaps both others.
    /// </summary>
    public SeasonEventStage GetSeasonEventCompleteReward(SeasonEventType type) => StagesOf(type).LastOrDefault() ?? new();

    public List<SeasonEventStage> GetSeasonChestRewards(SeasonEventType type) => [.. StagesOf(type).SkipLast(1)];

    /// <summary>
    /// Empty when the event has five stages or fewer, or is not in the model.
    /// </summary>
    public List<SeasonEventStage> GetSeasonBonusRewards(SeasonEventType type) => [.. StagesOf(type).Skip(BonusStageStart)];

    /// <summary>
    /// With nothing stored, an empty holder takes its place, so that Data can be read from here on.
    /// </summary>
    protected override void InitializeData() => _data = LoadData<DesignModelData>(DATA_NAME) ?? new DesignModelData();

    protected override void OnSaveData() => SaveData(Data);

    /// <summary>With type names, without which the promotions' triggers could not be read back.</summary>
    protected override string SerializeData<T>(T data) => LocalDataManager.SerializeWithBinder(data);

    private static T? WithId<T>(IEnumerable<T> entities, Guid id) where T : DesignEntity =>
        entities.FirstOrDefault(entity => entity.Id == id);

    /// <summary>
    /// Matches the exact place. A miss gives a blank reward instead of null, so callers can read
    /// its Items without a check.
    /// </summary>
    private static T ForPlace<T>(List<T> rewards, int place) where T : PlaceReward, new() =>
        rewards.Find(reward => reward.Place == place) ?? new T();

    /// <summary>
    /// Takes the first entry in list order whose time is running, also when several overlap. The
    /// end is exclusive: an entry from 10:00 that lasts 2 hours is active at 11:59 but not at
    /// 12:00, and one that lasts no time is not active at all.
    /// </summary>
    private T? Active<T>(List<T> schedule, bool includesStart = true) where T : EventSchedule
    {
        var now = _managersContexts.NetManager.Time;
        foreach (var entry in schedule)
        {
            // Subtracting DateTime values ignores their Kind, so both sides must stand for the
            // same time zone.
            var passed = now - entry.StartTime.AsUtc();
            if ((passed > TimeSpan.Zero || (includesStart && passed == TimeSpan.Zero)) && passed < entry.Duration)
                return entry;
        }

        return null;
    }

    /// <summary>
    /// Takes the first entry of the type whatever the time, so it may be past or still to come,
    /// unlike the one from GetSeasonActiveSchedule.
    /// </summary>
    private SeasonEventSchedule? ScheduleOf(SeasonEventType type) => Season.Schedule.Find(entry => entry.Type == type);

    private List<SeasonEventStage> StagesOf(SeasonEventType type) => GetSeasonEventInfo(type)?.Stages ?? [];

    private void RaiseLoaded()
    {
        // Lasting listeners run before the one-time callbacks, so whatever they refresh is ready
        // when a waiting caller goes on.
        OnModelLoaded.Invoke();
        _onNextLoad.InvokeOnce();
    }
}
