namespace Zennora.Game.Renovation.Story;

public sealed class DialogManager : BaseManager;
