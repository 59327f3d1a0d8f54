namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Shuffles the cubes of a board that has no move.</summary>
public sealed class CubeShuffleService : BaseService;
