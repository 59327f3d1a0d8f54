using Zennora.Game.Content;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story;

public sealed class QuestManager : BaseManager
{
    /// <summary>With the scenario of the day's last quest.</summary>
    public OneListener<Scenario> OnLastQuestDayComplete = new();

    /// <summary>With the numbers of the scenarios that a quest plays when it starts.</summary>
    public OneListener<List<int>> OnQuestPerformStart = new();

    private ContentLoader ContentLoader => _managersContexts.ContentManager.ContentLoader;

    public void OpenQuest(int day, int questId)
    {
        _managersContexts.QuestDataManager.OpenQuest(day, questId);
        DataHandler.InvokeSaveData();
    }

    public override void Dispose() => ContentLoader.OnLoadingComplete -= LoadCurrentDay;

    protected override void Initialize()
    {
        base.Initialize();
        ContentLoader.OnLoadingComplete += LoadCurrentDay;
    }

    // The story day's scenarios and pictures come from its bundle, which the content has loaded by now.
    private void LoadCurrentDay() => DayAssetConfigManager.InitializeBundle(_managersContexts.QuestDataManager.CurrentQuestDayId);
}
