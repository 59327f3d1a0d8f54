namespace Zennora.Game.Match3.Engine.Elements;

public sealed class ZNGeneratorService : GeneratorService;
