namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Owns the pool of particle effects.</summary>
public sealed class ParticleViewsService : BaseService;
