namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Turns rockets between across and upright.</summary>
public class RotateRocketService : BaseService;
