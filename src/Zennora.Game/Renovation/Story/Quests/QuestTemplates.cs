using Zennora.Game.Renovation.Story.Dialogue;

namespace Zennora.Game.Renovation.Story.Quests;

/// <summary>The story's windows: the conversations, and the small windows of the quest days.</summary>
public static class QuestTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<DialogueWindowView>(WindowType.Dialogue);
        WindowsProvider.Register<EarnKeysWindowView>(WindowType.EarnKeys);
        WindowsProvider.Register<FinishDayWindowView>(WindowType.FinishDay);
        WindowsProvider.Register<GetRewardWindowView>(WindowType.GetReward);
    }
}
