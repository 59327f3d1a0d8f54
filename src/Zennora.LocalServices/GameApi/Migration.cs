/*
 * Builds a ClientProfile from the data of the old save format, section by section. Convert is the
 * entry point; it passes each section through From, which skips a missing one, and on to a small
 * converter for that section. The converters also bring old representations into the new form,
 * such as seconds into DateTime and TimeSpan and enums into numbers. Nothing is read or written
 * here, and there is no state, so the result depends on the argument alone.
 */
using Zennora.Game.Net.Deprecated;
using Zennora.Game.Net.Profile;

namespace Zennora.LocalServices.GameApi;

/// <summary>Turns the save files of the old format into a profile. A missing file leaves its section out.</summary>
internal static class Migration
{
    /// <summary>
    /// Missing data has two forms in the result: a missing section stays null, while a missing list
    /// inside an existing section becomes empty. A room without furnitureData, for instance, is
    /// kept with no renovations. A treasure chest whose EventId is not a Guid keeps its progress
    /// under Guid.Empty. Lists and dictionaries taken over with "?? []" are the old objects
    /// themselves and not copies, so changing the old data afterwards would change the profile too.
    /// </summary>
    public static ClientProfile Convert(AllGameDataContract old) => new()
    {
        General = From(old.PlayerSyncData, Identity),
        GameProgress = From(old.GameValuesData, Values),
        QuestsProgress = From(old.QuestsData, Quests),
        DailyTasks = From(old.DailyTasks, Tasks),
        Analytics = From(old.AnalyticsData, Analytics),
        MultiOffer = From(old.MultiOfferData, Offer),
        Rooms = old.RoomData?.ConvertAll(
            room => new Room { Id = room.roomId, Renovations = room.furnitureData?.ConvertAll(Piece) ?? [] }),
        Diary = old.DiaryData?.Select(day => new DiaryDay { Id = day.Key, Notes = day.Value?.ConvertAll(Note) ?? [] }).ToList(),
        Characters = old.charactersMemory?.Select(known => Whereabouts((int)known.Key, known.Value)).ToList(),
        LivesInbox = old.LivesInboxData?.Items?.ConvertAll(
            item => new InboxItem { Type = item.Type, Count = item.Count, Source = item.Source }),
        TutorialProgress = From(old.TutorialData, tutorial => new TutorialProgress
        {
            CurrentTutorialAct = tutorial.currentTutorialAct,
            TaskWindowCompleted = tutorial.taskWindowCompleted,
            Steps = tutorial.Steps ?? [],
        }),
        TreasureChest = From(old.TreasureChestData, chest => new TreasureChestProgress
        {
            EventId = Guid.TryParse(chest.EventId, out var id) ? id : Guid.Empty,
            CurrentLevel = chest.CurrentLevel,
            ChestLevelReadyToOpen = chest.ChestLevelReadyToOpen,
            EventStartLevel = chest.EventStartLevel,
            EventWasShown = chest.EventWasShown,
            EventWasPassed = chest.EventWasPassed,
        }),
        StarChest = From(old.StarChestData, chest => new StarChestProgress
        {
            TotalStars = chest.TotalStars,
            OpenedChestsCount = chest.OpenedChestsCount,
            ClaimAllRewards = chest.ClaimAllRewards,
        }),
        WheelOfFortune = From(old.WheelOfFortune, wheel => new WheelOfFortune
        {
            LastCompletedTime = Date(wheel.LastCompletedTime),
            WasPaid = wheel.WasPaid,
            PaidSpinAvailable = wheel.PaidSpinAvailable,
            SpinsByConfigId = wheel.SpinsByConfigId ?? [],
        }),
        StarterPack = From(old.StarterPacksData, pack => new StarterPack
        {
            Id = pack.id,
            StartTime = Date(pack.startTime),
            Duration = TimeSpan.FromSeconds(pack.duration),
        }),
        PromoPack = From(old.PromoPacksData, pack => new PromoPack
        {
            Id = pack.id,
            StartTime = Date(pack.startTime),
            Duration = TimeSpan.FromSeconds(pack.duration),
            NextPackId = pack.nextPackId,
            PrevPackId = pack.prevPackId,
            Status = pack.status,
        }),
        PaymentStatus = From(old.PayerStatusData, payer => new PaymentStatus
        {
            PromoPayer = payer.promoPayerStatus,
            MaxPayAmount = payer.maxPayAmount,
            LastPayAmount = payer.lastPayAmount,
            PaymentsCount = payer.paymentsCount,
        }),
    };

    /// <summary>
    /// Keeps the null check in one place, so a converter can rely on its argument being there. A
    /// new section should go through here as well, or a missing file would end in a
    /// NullReferenceException.
    /// </summary>
    private static TNew? From<TOld, TNew>(TOld? old, Func<TOld, TNew> convert) where TOld : class where TNew : class =>
        old == null ? null : convert(old);

    /// <summary>Old times are Unix seconds, with 0 or -1 for "never".</summary>
    private static DateTime Date(int seconds) => seconds > 0 ? DateTime.UnixEpoch.AddSeconds(seconds) : DateTime.MinValue;

    private static DiaryNote Note(SimpleNote old) => new() { Id = old.id, Time = old.time };

    /// <summary>
    /// The old enums are stored as their numbers, here and in Piece, so renumbering their members
    /// would change what a converted profile means.
    /// </summary>
    private static Character Whereabouts(int id, CharacterMemory old) =>
        new() { Id = id, RoomId = old.lastRoom, State = (int)old.workingType };

    /// <summary>
    /// Only levelVersionDate is in Unix seconds and goes through Date; the three app times are
    /// taken over as they are.
    /// </summary>
    private static General Identity(PlayerSyncData old) => new()
    {
        Name = old.PlayerName,
        IconName = old.PlayerIconName,
        LevelVersion = old.levelVersion,
        LevelVersionDate = Date(old.levelVersionDate),
        FbRewardTaken = old.FbRewardWasGot,
        RatePopupShown = old.RateWasShown,
        AppStartTime = old.appStartTime,
        AppInstallDate = old.appInstallDateTime,
        AppLastSeenDate = old.appLastSeenDateTime,
    };

    /// <summary>
    /// Without LivesData both unlimited-lives dates fall back to 0, which Date turns into
    /// DateTime.MinValue, the value for "never". Without a booster dictionary the list is empty. A
    /// negative booster count becomes 0, while the booster's unlimited time is still carried over:
    /// a count of -1 with a duration of 3600 gives no pieces and one hour.
    /// </summary>
    private static GameProgress Values(GameValuesData old) => new()
    {
        Keys = old.Keys,
        Coins = old.Coins,
        CurrentLevel = old.CurrentLevel,
        UnfinishedLevel = old.UnfinishedLevel,
        UnfinishedLevelStartTime = Date(old.UnfinishedLevelStartTime),
        Lives = old.Lives,
        LivesRestoringTime = Date(old.LivesRestoringTime),
        UnlimitedLivesAddedDate = Date(old.LivesData?.UnlimitedLivesAddedDate ?? 0),
        UnlimitedLivesExpirationDate = Date(old.LivesData?.UnlimitedLivesExpirationDate ?? 0),
        Boosters =
        [
            .. (old.Match2BoosterDictionary ?? []).Select(booster => new Booster
            {
                Type = booster.Key,
                Count = Math.Max(0, booster.Value.count),
                UnlimStartTime = Date(booster.Value.startUnlimTime),
                Duration = TimeSpan.FromSeconds(booster.Value.duration),
            }),
        ],
    };

    /// <summary>
    /// The quest day is at least 1, so an old value of 0 or below starts at the first day; 5 stays
    /// 5. The completed quests are taken over without being checked against that day.
    /// </summary>
    private static QuestsProgress Quests(QuestsDayData old) => new()
    {
        CurrentQuestDayId = Math.Max(1, old.currentQuestDayId),
        LastCompletedQuestId = old.lastQuestCompleteId,
        NewQuests = old.newQuestsList ?? [],
        Quests = old.questsList?.ConvertAll(
            quest => new QuestStatus { DayId = quest.dayId, QuestId = quest.questId, IsCompleted = quest.isComplete }) ?? [],
    };

    /// <summary>
    /// A piece with no list of bought views gets an empty one, so readers of the profile need no
    /// null check for it.
    /// </summary>
    private static Renovation Piece(RenovationData old) => new()
    {
        Id = old.id,
        Status = (int)old.state,
        Index = old.renovationIndex,
        Level = old.renovationLevel,
        BoughtViews = old.buyedView ?? [],
    };

    /// <summary>
    /// A task type that the enum does not define becomes 0 and the task stays in the list, so the
    /// number of tasks does not change. The offset is in seconds: 7200 becomes two hours. StartTime
    /// goes through Date, but the claim and refresh times are added to the epoch directly, so a 0
    /// there becomes the start of 1970 and not DateTime.MinValue.
    /// </summary>
    private static DailyTasksProgress Tasks(DailyTasksData old) => new()
    {
        StartTime = Date(old.startTime),
        TimeZoneOffset = TimeSpan.FromSeconds(old.timeZone),
        Tasks = old.tasks?.ConvertAll(task => new DailyTask
        {
            Type = Enum.IsDefined(task.type) ? (int)task.type : 0,
            State = task.state,
            Progress = task.progress,
            ClaimTime = DateTime.UnixEpoch.AddSeconds(task.claimTime),
            RefreshTime = DateTime.UnixEpoch.AddSeconds(task.refreshTime),
            IsRewardClaimed = task.isRewardClaimed,
        }) ?? [],
    };

    // The counters of a level that was left unfinished under the old version are not worth carrying over.
    private static AnalyticsReport Analytics(AnalyticsData old) => new()
    {
        AttemptSequenceNumber = old.attemptSequenceNumber,
        IsNewDepositor = old.isNewDepositor,
        SevenDayRetention = old.sevenDayRetention,
        ThirtyDayRetention = old.thirtyDayRetention,
        LastLoadedStageName = old.lastLoadedStageName,
        PassedTutorialSteps = old.tutorialStepsPassed ?? [],
        LoadedStages = old.loadedStagesData ?? [],
        DailyTaskProgress = old.dailyTaskProgressEventsData?.ConvertAll(type => (int)type) ?? [],
    };

    /// <summary>
    /// The three dates are copied without Date because they are not Unix seconds in the old data.
    /// Only the list of packs needs a replacement when it is missing.
    /// </summary>
    private static MultiOffer Offer(MultiOfferLocalData old) => new()
    {
        ShownCount = old.ShownCount,
        MaxPayment = old.MaxPayment,
        PaymentsDuringOffer = old.PaymentsDuringOffer,
        MaxPaymentDecreased = old.MaxPaymentDecreased,
        CooldownStarted = old.CooldownStarted,
        CurrentMultiOfferId = old.CurrentMultiOfferId,
        PacksToAchieve = old.PacksToAchieve ?? [],
        MaxPaymentDate = old.MaxPaymentDate,
        MultiOfferStartDate = old.MultiOfferStartDate,
        MultiOfferStartReloadingDate = old.MultiOfferStartReloadingDate,
    };
}
