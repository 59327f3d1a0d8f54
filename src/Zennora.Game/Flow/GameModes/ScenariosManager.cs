namespace Zennora.Game.Flow.GameModes;

public sealed class ScenariosManager : BaseManager;
