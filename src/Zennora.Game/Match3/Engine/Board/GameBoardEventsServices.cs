namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Tells when items move and power-ups play.</summary>
public sealed class GameBoardEventsServices : BaseService;
