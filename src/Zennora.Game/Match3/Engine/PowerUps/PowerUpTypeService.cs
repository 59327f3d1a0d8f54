namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Says which power-up a kind of element is.</summary>
public sealed class PowerUpTypeService : BaseService;
