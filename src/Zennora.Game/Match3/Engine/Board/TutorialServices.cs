namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Limits taps to the cells that a lesson allows.</summary>
public sealed class TutorialServices : BaseService;
