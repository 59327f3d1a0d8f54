namespace Zennora.Game.Level;

public sealed class Match2BoosterManager : BaseManager;
