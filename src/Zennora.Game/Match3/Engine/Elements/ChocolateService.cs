namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>Spreads chocolate after a move that broke none.</summary>
public sealed class ChocolateService : BaseService;
