namespace Zennora.Game.Match3.Engine.Elements;

public class SuitCaseService : ConsistentMatchableServiceBase;
