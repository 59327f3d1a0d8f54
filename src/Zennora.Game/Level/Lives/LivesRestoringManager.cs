namespace Zennora.Game.Level.Lives;

public sealed class LivesRestoringManager : IBehaviour;
