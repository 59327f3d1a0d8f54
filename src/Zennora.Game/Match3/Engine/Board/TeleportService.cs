namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Passes items from entries to exits.</summary>
public sealed class TeleportService : BaseService;
