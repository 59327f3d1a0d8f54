namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Plays the effects that an item's animation asks for.</summary>
public sealed class ParticleAnimatorService : BaseService;
