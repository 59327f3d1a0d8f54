using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Platform.Storage;

namespace Zennora.Playtest.Story;

/// <summary>Where a player stands in the story, as text that two runs of the game can compare.</summary>
public static class StoryProgress
{
    private static ManagersContexts Managers => Context.Managers;

    /// <summary>Level, keys, coins, the day's quests, the living room's looks and the diary's length.</summary>
    public static string Standing()
    {
        var room = Managers.BuildingDataManager.GetRoomData(1);
        var pieces = string.Join(' ', Enumerable.Range(1, 11).Select(id => room.GetRenovationData(id))
            .Select(piece => $"{piece.renovationIndex}:{piece.state}:[{string.Join(',', piece.buyedView)}]"));
        var quests = $"{Managers.QuestDataManager.GetCurrentCompletedQuestCount()} done, open {string.Join(',', Managers.QuestDataManager.GetCurrentQuestDayData().Select(quest => quest.QuestId))}";
        var notes = Managers.DiaryManager.GetData().Sum(day => day.Notes.Count);
        return $"level {Managers.GameValuesManager.CurrentLevel} keys {Managers.GameValuesManager.Keys} coins {Managers.GameValuesManager.Coins} "
            + $"day {Managers.QuestDataManager.CurrentQuestDayId} quests {quests} room {pieces} notes {notes}";
    }

    /// <summary>Whether the quest has been completed, on its day or on a day gone by.</summary>
    public static bool IsCompleted(int day, int quest) => Managers.QuestDataManager.CurrentDay is var progress
        && (progress.CurrentQuestDayId > day || (progress.CurrentQuestDayId == day && progress.Quests.Exists(status => status.QuestId == quest && status.IsCompleted)));

    /// <summary>
    /// What a replay of progress builds: the rooms, the diary, the characters' memories and the quests. A diary note keeps
    /// the time of day at which it was written, which a replay cannot know. A memory that holds nothing yet, which a character
    /// gets when the house first loads it, is left out: a replay loads no characters.
    /// </summary>
    public static string House()
    {
        var quests = Managers.QuestDataManager;
        return $"room {Json.Write(Managers.BuildingDataManager.GetRoomData(1))}\n"
            + $"diary {string.Join(' ', Managers.DiaryManager.GetData().Select(day => $"{day.Id}:[{string.Join(',', day.Notes.Select(note => note.Id))}]"))}\n"
            + $"memory {Json.Write(Managers.CharactersManager.GetCharactersMemory().Where(memory => memory.RoomId != 0 || memory.State != 0).ToList())}\n"
            + $"day {quests.CurrentQuestDayId}, {quests.GetCurrentCompletedQuestCount()} done, open {string.Join(',', quests.GetCurrentQuestDayData().Select(quest => quest.QuestId))}";
    }
}
