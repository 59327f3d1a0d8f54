using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story;

public sealed class QuestManager : BaseManager
{
    /// <summary>With the scenario of the day's last quest.</summary>
    public OneListener<Scenario> OnLastQuestDayComplete = new();

    public void OpenQuest(int day, int questId)
    {
        _managersContexts.QuestDataManager.OpenQuest(day, questId);
        DataHandler.InvokeSaveData();
    }
}
