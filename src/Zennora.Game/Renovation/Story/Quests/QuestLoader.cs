namespace Zennora.Game.Renovation.Story.Quests;

public static class QuestLoader
{
    public static QuestDayConfigMin? LoadQuestDayConfigurationMin(int day) =>
        Resources.LoadRecord<QuestDayConfigMin>($"GameConfiguration/Renovation/Quests/Quest_{day:000}_min");

    public static bool QuestDayIsExsist(int day) => LoadQuestDayConfigurationMin(day) != null;

    public static int GetQuestIndayCount(int day) => GetMinQuestInDayCount(day);

    public static int GetMinQuestInDayCount(int day) => LoadQuestDayConfigurationMin(day)?.questQueue.Count ?? 0;
}
