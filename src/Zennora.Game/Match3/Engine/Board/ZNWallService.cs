namespace Zennora.Game.Match3.Engine.Board;

public sealed class ZNWallService : WallService;
