namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Turns a level's elements into entities with views.</summary>
public sealed class ItemEntityService : BaseService;
