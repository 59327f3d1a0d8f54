/*
 * Fills a running game with progress in its sections, so that a test can tell whether any of it
 * was lost or changed. The current state is gathered, copied, filled in, handed back to the
 * managers and then saved. It needs a booted game, since it builds on sections that the managers
 * supply.
 */
using Zennora.Game.Flow;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Storage;
using Profile = Zennora.Game.Net.Profile;

namespace Zennora.Game.Tests.Net;

/// <summary>A player with something of their own in every section: a room under way, lessons, quests of a day, chests, purchases.</summary>
internal static class PlayerWithEverything
{
    /// <summary>
    /// Fixed ids, so that two runs write the same profile.
    /// </summary>
    private static readonly Guid Season = new("5ea50000-0000-0000-0000-000000000001"), Reward = new("5ea50000-0000-0000-0000-000000000002");

    /// <summary>The player's own profile, with progress set in each section; taken as the game takes a whole answer.</summary>
    public static ClientProfile Give(ManagersContexts managers)
    {
        // Writing and reading back gives a copy that shares no objects with the gathered profile,
        // so the changes below reach the managers only through `Adopt`.
        var profile = Json.Read<ClientProfile>(Json.Write(ProfileSections.Gather(managers)))!;
        profile.General!.Name = "Ada";
        profile.General.LevelVersion = 3;
        profile.General.NameChanged = true;
        // A section assigned whole, like this one, loses what was gathered for it, and members not
        // named here take their defaults. Sections edited member by member keep the rest.
        profile.GameProgress = new GameProgress
        {
            CurrentLevel = 12, Coins = 4321, Keys = 3, TotalStars = 17, Lives = 5, UnfinishedLevel = -1,
            Boosters = [new Booster { Type = BoosterType.Hammer, Count = 2 }],
        };
        profile.TutorialProgress = new TutorialProgress { TaskWindowCompleted = true, Steps = [-1, -2, -3, -4, -5, -6, 1, 2] };
        // The numbers agree with each other: quest 4 belongs to the current day 2, follows the
        // last completed quest 3, and is both new and unfinished.
        profile.QuestsProgress = new QuestsProgress
        {
            CurrentQuestDayId = 2, LastCompletedQuestId = 3, NewQuests = [4],
            Quests = [new QuestStatus { DayId = 2, QuestId = 4, IsCompleted = false }],
        };
        // The type is stored as a number, and the same number is listed in the analytics progress
        // below.
        profile.DailyTasks!.Tasks = [new DailyTask { Type = (int)DailyTaskTypeEvent.CollectRedItems, Progress = 3 }];
        profile.TreasureChest = new TreasureChestProgress { CurrentLevel = 4, ChestLevelReadyToOpen = 2, EventStartLevel = 8, EventWasShown = true };
        profile.StarChest = new StarChestProgress { TotalStars = 9, OpenedChestsCount = 1 };
        profile.WheelOfFortune!.WasPaid = true;
        profile.WheelOfFortune.SpinsByConfigId = new() { ["wheel"] = 2 };
        profile.PaymentStatus = new PaymentStatus { PromoPayer = PromoPayerStatus.Payer, MaxPayAmount = 4.99f, LastPayAmount = 1.99f, PaymentsCount = 2 };
        profile.Analytics!.AttemptSequenceNumber = 2;
        profile.Analytics.PassedTutorialSteps = ["first_level"];
        profile.Analytics.DailyTaskProgress = [(int)DailyTaskTypeEvent.CollectRedItems];
        profile.Analytics.ProgressReport.LevelTileRecs = [4];
        profile.Analytics.ProgressReport.LevelsGoals = [10];
        // The character further down refers to this room by its id.
        profile.Rooms = [new Room { Id = 1, Renovations = [new Profile.Renovation { Id = 1, Status = 2, Index = 1, Level = 1, BoughtViews = [0, 1] }] }];
        profile.Diary = [new DiaryDay { Id = 1, Notes = [new DiaryNote { Id = 1, Time = "09:05" }] }];
        profile.Characters = [new Character { Id = 1, RoomId = 1, State = 1 }];
        profile.LivesInbox = [new InboxItem { Type = RewardType.Lives, Count = 1, Source = "Bo" }];
        profile.MultiOffer!.ShownCount = 1;
        profile.MultiOffer.PacksToAchieve = ["pack_a"];
        // The premium status carries the id of the active event, so the two belong to the same
        // season.
        profile.SeasonEvent = new SeasonEventProgress
        {
            TotalStars = 5, ActiveEventId = Season, Premium = new SeasonEventPremiumStatus { Id = Season, Active = true }, PurchasedRewards = [Season],
            ClaimedRewards = [Reward],
        };
        profile.Club = new Club { Introduced = true };

        ProfileSections.Adopt(managers, profile);
        // Saving has to come after `Adopt`, or the state from before it would be written.
        DataHandler.InvokeSaveData();
        return profile;
    }
}
