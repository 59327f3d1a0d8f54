namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>Draws the colours and obstacles that a level leaves to chance.</summary>
public sealed class RandomServices : BaseService;
