namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Lists the cells that no entity holds.</summary>
public sealed class EmptyCellService : BaseService;
