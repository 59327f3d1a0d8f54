namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>Switches the generators off once their goal is met.</summary>
public class GeneratorService : BaseService;
