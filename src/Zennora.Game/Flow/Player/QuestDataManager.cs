using System.IO;
using Newtonsoft.Json.Linq;
using Zennora.Game.Content;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Platform.Storage;

namespace Zennora.Game.Flow.Player;

/// <summary>Which story day the player is on, and how far into it. Each day has a file of its own; only today's is in memory.</summary>
public sealed class QuestDataManager : BaseDataManager, ISectionOwner
{
    private const string CurrentDayFile = "CurrentDay", DayFilePrefix = "QuestDay_";
    private const int LastMigratedDay = 998;

    private QuestsProgress _questDayData = new();

    public override string DATA_NAME => "QuestData/";

    public QuestsProgress CurrentDay => _questDayData;

    public int CurrentQuestDayId => _questDayData.CurrentQuestDayId;

    public int LastCompletedQuest => _questDayData.LastCompletedQuestId;

    /// <summary>Opened since the task list was last shown. An id may repeat.</summary>
    public List<int> NewQuests => _questDayData.NewQuests;

    private List<QuestStatus> Quests => _questDayData.Quests;

    private string Folder => Path.Combine(PROFILE_PATH, DATA_NAME);

    private ContentLoader ContentLoader => _managersContexts.ContentManager.ContentLoader;

    /// <summary>The quests that are open and not completed.</summary>
    public List<QuestStatus> GetCurrentQuestDayData() => Quests.FindAll(quest => !quest.IsCompleted);

    /// <summary>The ids of the open quests, and of this one even if it is completed.</summary>
    public List<int> GetCurrentQuestDayIds(int includeQuestId) =>
        [.. Quests.Where(quest => !quest.IsCompleted || quest.QuestId == includeQuestId).Select(quest => quest.QuestId)];

    public int GetCurrentCompletedQuestCount() => CountCompleted(_questDayData);

    /// <summary>Whether today's quests are all done. It is always the current day that is asked about.</summary>
    public bool CheckNewDay(int currentDayId) => HasCompleted(QuestLoader.GetQuestIndayCount);

    /// <inheritdoc cref="CheckNewDay"/>
    public bool CheckNewDayMin(int currentDayId) => HasCompleted(QuestLoader.GetMinQuestInDayCount);

    public int GetCompletedQuestsCountInFile(int dayId)
    {
        if (LoadData<QuestsProgress>(DayFile(dayId)) is { } day)
            return CountCompleted(day);

        Log.Info(Channel.Renovation, $"[QuestsDayModel][GetCompletedQuestsCountInFile] QuestDay_{dayId} day data i null");
        return 0;
    }

    public bool CheckComplete(int dayId, int questId) =>
        dayId == CurrentQuestDayId ? CheckCompleted(questId) : dayId < CurrentQuestDayId;

    /// <summary>It is an error to ask about a quest that was never opened.</summary>
    public bool CheckCompleted(int questId)
    {
        if (Find(questId) is { } quest)
            return quest.IsCompleted;

        Log.Error(Channel.Error, $"[QuestsDayData][CheckCompleted] QUEST DATA [ID:{questId}] NOT FOUND");
        return false;
    }

    /// <summary>Whether the quest is open and not completed.</summary>
    public bool CheckQuestState(int questId) => Find(questId) is { IsCompleted: false };

    public string GetQuestsJson() => SerializeData(_questDayData);

    public void OpenQuest(int dayId, int questId) => OpenQuest(new QuestStatus { DayId = dayId, QuestId = questId });

    /// <summary>A quest of another day moves the story to that day. A day or a quest past what a save holds stops there.</summary>
    public void OpenQuest(QuestStatus data)
    {
        var (day, quest) = (Day(data.DayId), Quest(data.QuestId));
        if (day != CurrentQuestDayId)
            (_questDayData.CurrentQuestDayId, _questDayData.Quests) = (day, []);

        SetNewQuest(quest);
        AddQuest(day, quest, data.IsCompleted);
        DataUpdated();
    }

    /// <summary>A quest that is there already stays as it is.</summary>
    public void AddQuest(int dayId, int questId, bool isCompleted)
    {
        (dayId, questId) = (Day(dayId), Quest(questId));
        if (Find(dayId, questId) == null)
            Quests.Add(new QuestStatus { DayId = dayId, QuestId = questId, IsCompleted = isCompleted });
    }

    public void CompleteQuest(int dayId, int questId)
    {
        if (Find(dayId, questId) is { } quest)
        {
            quest.IsCompleted = true;
            SetLastCompletedQuest(questId);
            return;
        }

        AddQuest(dayId, questId, isCompleted: true);
        DataUpdated();
    }

    public void SetLastCompletedQuest(int id)
    {
        _questDayData.LastCompletedQuestId = Bounds.Saturated(id, -1, Bounds.Id);
        DataUpdated();
    }

    public void ResetLastCompletedQuest() => SetLastCompletedQuest(-1);

    /// <summary>Until they are looked at, the newest are kept.</summary>
    public void SetNewQuest(int newQuest)
    {
        NewQuests.Add(Bounds.Saturated(newQuest, 0, Bounds.Id));
        Bounds.KeepNewest(NewQuests);
    }

    public void ResetNewQuests()
    {
        NewQuests.Clear();
        DataUpdated();
    }

    /// <summary>
    /// Replaces the record by the profile's section, keeping only the current day's quests. Without a section, a migrated save
    /// works the day out from the keys spent; any other profile leaves the record as it is.
    /// </summary>
    public void Parse(ClientProfile profile, bool isMigrated = false)
    {
        if (profile.QuestsProgress == null && !isMigrated)
            return;

        _questDayData = profile.QuestsProgress ?? new QuestsProgress();
        _questDayData.Quests = Quests.FindAll(quest => quest.DayId == CurrentQuestDayId);
        if (profile.QuestsProgress == null)
            CheckMigrationQuests();

        ContentLoader.OnLoadingComplete -= CheckExistsQuests;
        ContentLoader.OnLoadingComplete += CheckExistsQuests;
        DataUpdated();
    }

    void ISectionOwner.Parse(ClientProfile profile) => Parse(profile);

    public Action Remember()
    {
        var (data, isUpdated) = (_questDayData, IsDataUpdated);
        return () => (_questDayData, IsDataUpdated) = (data, isUpdated);
    }

    public override T? OldData<T>() where T : class =>
        int.TryParse(ReadDayText(Path.Combine(ConstPath.APPLICATION, DATA_NAME)), out var day) ? OldData<T>(DayFile(day)) : null;

    public override void Dispose()
    {
        base.Dispose();
        ContentLoader.OnLoadingComplete -= CheckExistsQuests;
    }

    protected override void Initialize()
    {
        base.Initialize();
        if (LoadDayNumber() is { } day)
        {
            _questDayData = LoadDay(day) ?? new QuestsProgress { CurrentQuestDayId = day };
            ContentLoader.OnLoadingComplete += CheckExistsQuests;
        }

        DataUpdated();
    }

    protected override void OnSaveData()
    {
        // The day's number names its file, so it is brought within bounds first.
        var day = Guarded(_questDayData);
        SaveData(Path.Combine(PROFILE_PATH, DayFile(day.CurrentQuestDayId)), SerializeData(day));
        SaveData(Path.Combine(Folder, CurrentDayFile), $"{day.CurrentQuestDayId}");
        SaveDataForAnalytics();
    }

    // A day's file that names another day is not the day's. One that names no day, as a writer that leaves members out may
    // have made it, is the day's that its name gives, rather than the default day 1.
    private QuestsProgress? LoadDay(int day)
    {
        var read = LoadData<QuestsProgress>(DayFile(day));
        if (read == null || read.CurrentQuestDayId == day)
            return read;

        if (!NamesDay(DayFile(day)))
        {
            read.CurrentQuestDayId = day;
            return read;
        }

        SetAside(DayFile(day), $"It holds day {read.CurrentQuestDayId}.");
        return null;
    }

    // Only read when the file's day is not its name's, which a sound save never has.
    private bool NamesDay(string fileName) =>
        JObject.Parse(LocalDataManager.LoadData(Path.Combine(PROFILE_PATH, fileName), fullpath: true))
            .GetValue(nameof(QuestsProgress.CurrentQuestDayId), StringComparison.OrdinalIgnoreCase) != null;

    private static int CountCompleted(QuestsProgress day) => day.Quests.Count(quest => quest.IsCompleted);

    private static string ReadDayText(string folder) => LocalDataManager.LoadData(Path.Combine(folder, CurrentDayFile), fullpath: true);

    private string DayFile(int day) => $"{DATA_NAME}{DayFilePrefix}{day}";

    private QuestStatus? Find(int questId) => Quests.Find(quest => quest.QuestId == questId);

    private QuestStatus? Find(int dayId, int questId) => Quests.Find(quest => quest.DayId == dayId && quest.QuestId == questId);

    private bool HasCompleted(Func<int, int> questsInDay) =>
        GetCurrentCompletedQuestCount() is > 0 and var completed && completed == questsInDay(CurrentQuestDayId);

    private void SaveDataForAnalytics() => Preferences.SetInt("PlayerCurrentDay", CurrentQuestDayId);

    /// <summary>Null for a new player. The day files still tell the day when the file that names it is damaged.</summary>
    private int? LoadDayNumber()
    {
        var text = ReadDayText(Folder);
        // Days count from 1: anything outside the days a save can hold is as damaged as a text that is no number.
        if (int.TryParse(text, out var day) && day is >= 1 and <= Bounds.Day)
            return day;
        if (string.IsNullOrWhiteSpace(text))
            return HighestSavedDay();

        LocalDataManager.SetAside(Path.Combine(Folder, CurrentDayFile), $"It holds no day; the last saved day is used.");
        return HighestSavedDay() ?? 1;
    }

    private int? HighestSavedDay() => !Directory.Exists(Folder)
        ? null
        : Directory.GetFiles(Folder, $"{DayFilePrefix}*.json")
            .Max(file => int.TryParse(Path.GetFileNameWithoutExtension(file)[DayFilePrefix.Length..], out var day) && day is >= 1 and <= Bounds.Day
                ? day
                : (int?)null);

    private static int Day(int day) => Bounds.Saturated(day, 1, Bounds.Day);

    private static int Quest(int quest) => Bounds.Saturated(quest, 1, Bounds.Id);

    private void CheckExistsQuests()
    {
        ContentLoader.OnLoadingComplete -= CheckExistsQuests;
        if (Quests.Count == 0 && QuestLoader.QuestDayIsExsist(CurrentQuestDayId))
            OpenQuest(CurrentQuestDayId, 1);
    }

    private void CheckMigrationQuests()
    {
        // Each won level paid one key, so those that are gone were spent on the story.
        var values = _managersContexts.GameValuesManager;
        var (spent, day) = (values.CurrentLevel - values.Keys, 0);
        while (spent > 0)
        {
            if (++day > LastMigratedDay || QuestLoader.LoadQuestDayConfigurationMin(day) is not { } config)
                return;
            spent -= config.questQueue.Sum(quest => quest.cost);
        }

        if (day <= 1)
            return;

        _questDayData.CurrentQuestDayId = day;
        _managersContexts.BuildingDataManager.Reset();
        new InstructionProgressPlayerFacade().Play(day, 0);
    }
}
