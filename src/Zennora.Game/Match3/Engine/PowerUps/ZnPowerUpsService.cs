namespace Zennora.Game.Match3.Engine.PowerUps;

public sealed class ZnPowerUpsService : PowerUpsService;
