namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>For elements whose layers grow back unless they are hit on moves in a row.</summary>
public abstract class ConsistentMatchableServiceBase : BaseService;
