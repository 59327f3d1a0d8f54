namespace Zennora.Game.Renovation.Story;

public sealed class QuestManager : BaseManager;
