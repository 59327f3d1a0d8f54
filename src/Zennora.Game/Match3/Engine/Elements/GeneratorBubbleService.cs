namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>Lets each bubble generator blow once a move.</summary>
public sealed class GeneratorBubbleService : BaseService;
