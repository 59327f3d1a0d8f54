namespace Zennora.Game.Match3.Engine.PowerUps;

public sealed class ZNRotateRocketService : RotateRocketService;
