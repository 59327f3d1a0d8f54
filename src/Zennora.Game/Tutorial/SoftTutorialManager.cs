namespace Zennora.Game.Tutorial;

public sealed class SoftTutorialManager : BaseManager;
