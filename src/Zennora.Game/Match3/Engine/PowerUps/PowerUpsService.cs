namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>What compasses and combinations do to the board.</summary>
public class PowerUpsService : BaseService;
