namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Counts cubes into detonators, and opens their walls.</summary>
public class WallService : BaseService;
