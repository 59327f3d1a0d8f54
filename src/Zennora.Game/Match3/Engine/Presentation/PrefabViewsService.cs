namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Owns the pool of effect objects.</summary>
public sealed class PrefabViewsService : BaseService;
