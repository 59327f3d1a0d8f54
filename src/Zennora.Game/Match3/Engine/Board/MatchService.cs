namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Finds groups of neighbours.</summary>
public sealed class MatchService : BaseService;
