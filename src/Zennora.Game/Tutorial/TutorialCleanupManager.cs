namespace Zennora.Game.Tutorial;

public sealed class TutorialCleanupManager : BaseManager;
