namespace Zennora.Game.Match3.Engine.PowerUps;

public sealed class ZNPowerUpFxService : PowerUpFXService;
