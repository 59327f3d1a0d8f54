namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Owns the pool of item views, each paired with its entity.</summary>
public sealed class ItemViewsService : BaseService;
