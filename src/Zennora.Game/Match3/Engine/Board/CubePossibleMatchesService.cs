namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Hints at the largest group.</summary>
public sealed class CubePossibleMatchesService : BaseService;
