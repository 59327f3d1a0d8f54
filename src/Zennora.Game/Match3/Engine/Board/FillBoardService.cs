namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Says how far an item can fall.</summary>
public sealed class FillBoardService : BaseService;
