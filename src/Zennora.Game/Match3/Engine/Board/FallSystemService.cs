namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Tells whether anything can still fall.</summary>
public sealed class FallSystemService : BaseService;
