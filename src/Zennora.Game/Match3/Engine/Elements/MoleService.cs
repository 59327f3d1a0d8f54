namespace Zennora.Game.Match3.Engine.Elements;

public sealed class MoleService : ConsistentMatchableServiceBase;
